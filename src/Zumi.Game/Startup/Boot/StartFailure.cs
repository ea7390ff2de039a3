namespace Zumi.Game.Startup.Boot;

/// <summary>What the player reads when a stage of start-up fails after the save was found sound.</summary>
public static class StartFailure
{
    public static LaunchException Of(Exception failure, string dataFolder) =>
        DiskRoom.IsFull(dataFolder)
            ? new LaunchException("refusal_disk_full", [dataFolder], failure)
            : new LaunchException("refusal_start_failed", [InnermostCause(failure)], failure);

    /// <summary>The innermost cause names what failed, rather than the stage that met it.</summary>
    private static string InnermostCause(Exception failure)
    {
        var cause = failure;
        while (cause.InnerException is { } inner)
        {
            cause = inner;
        }

        return cause.Message.ReplaceLineEndings(" ").Trim().TrimEnd('.');
    }
}
