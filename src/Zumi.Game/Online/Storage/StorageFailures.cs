/*
 * Flattens a failure into its single causes, so that agents can log each one and recognise a
 * missing file.
 */
using Zumi.Engine.Platform.Online;

namespace Zumi.Game.Online.Storage;

/// <summary>Reads the failures of storage, which may come wrapped in an aggregate.</summary>
internal static class StorageFailures
{
    /// <summary>
    /// With several storage errors the last one decides; with none the answer is false.
    /// </summary>
    public static bool IsNotFound(this Exception failure) =>
        Causes(failure).OfType<StorageException>().LastOrDefault()?.ErrorCode == StorageException.ObjectNotFound;

    public static void LogCauses(this ILogger logger, Exception failure)
    {
        foreach (var cause in Causes(failure))
        {
            logger.LogError(PackageLogTags.Storage, cause.Message);
        }
    }

    private static IEnumerable<Exception> Causes(Exception failure) => (failure as AggregateException)?.Flatten().InnerExceptions ?? [failure];
}
