/*
 * Runs one storage call as a series of attempts, up to MaxRetryCount, and gives null when none
 * brought a result. Attempt starts the call, watches it for stalls through HasProgressed, and asks
 * the caller's judge what to do after a failure. Progress and the last value seen belong to the
 * agent, so one agent should serve one transfer at a time.
 */
using Zumi.Engine.Platform.Online;

namespace Zumi.Game.Online.Storage;

/// <summary>Repeats a call to storage until it succeeds: at once when it stalls, and after a growing pause when it fails.</summary>
public abstract class CloudTransferAgent(TransferProperties properties, ILogger logger)
{
    private const int DelayBaseTime = 1000;

    /// <summary>
    /// Starts below any real progress, so the first check counts as a change and renews the
    /// deadline.
    /// </summary>
    private float progressSeen = -1;

    protected enum Retry
    {
        AtOnce,
        AfterPause,
        Never,
    }

    protected ICloudStorage Storage { get; } = Host.Require<ICloudStorage>();

    protected ILogger Logger => logger;

    protected float Progress
    {
        get;
        private set
        {
            field = value;
            properties.OnProgressUpdate?.Invoke(value);
        }
    }

    public Task<RemoteFileMetadata?> GetFileMetadata(string path) =>
        Attempt(() => Storage.GetMetadata(path), $"downloading metadata for {path}", _ => Retry.AtOnce);

    /// <summary>
    /// 50 of 200 gives 0.25; an unknown or zero total gives 0 instead of a division by zero.
    /// </summary>
    protected void ReportProgress(long done, long total) => Progress = total > 0 ? (float)done / total : 0;

    protected async Task<T?> Attempt<T>(Func<Task<T>> call, string activity, Func<Exception, Retry> judge) where T : class
    {
        T? result = null;
        // The result is tested before each attempt because a call that stalled earlier may have
        // delivered it meanwhile.
        for (var attempt = 0; result is null && attempt < properties.MaxRetryCount; attempt++)
        {
            var completion = Complete();
            if (await StorageServiceUtils.CheckTimeout(completion, properties.TimeOut, HasProgressed))
            {
                logger.LogError(PackageLogTags.Storage, $"Reached Timeout while {activity}");
            }
            else if (await completion is { } failure && judge(failure) is var retry and not Retry.AtOnce)
            {
                if (retry == Retry.Never)
                {
                    break;
                }

                // The pause doubles with each attempt: 4 seconds after the first, then 8, then 16.
                await Wait.Milliseconds(DelayBaseTime * Math.Pow(2, attempt + 2));
            }
        }

        return result;

        // A call that has timed out runs on, and may still bring the result.
        async Task<Exception?> Complete()
        {
            // Exceptions come back as values, so the loop can judge them without a catch of its
            // own.
            try
            {
                result = await call();
                Progress = 1;
                return null;
            }
            catch (Exception failure)
            {
                logger.LogCauses(failure);
                return failure;
            }
        }
    }

    private bool HasProgressed()
    {
        var changed = Progress != progressSeen;
        progressSeen = Progress;
        return changed;
    }
}
