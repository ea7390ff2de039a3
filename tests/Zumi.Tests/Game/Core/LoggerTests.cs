/*
 * Runs the logger against a host that records messages, with one package tag configured and one
 * left out, and compares what gets written with the master switch on and off.
 */
namespace Zumi.Tests.Game.Core;

public sealed class LoggerTests
{
    [Theory]
    [InlineData(true, "[Audio]a [Audio]c [Unlisted]d")]
    [InlineData(false, "")]
    public void SwitchesSilenceOneLevelOrEverything(bool masterSwitch, string written)
    {
        using var game = new TestHost();
        var logger = new Logger(new LoggerConfig
        {
            LogOnProductionEnvironment = masterSwitch,
            PackagesActiveTags = [new() { Tag = PackageLogTags.Audio, IsWarningLogActive = false }],
        });

        logger.Log(PackageLogTags.Audio, "a");
        logger.LogWarning(PackageLogTags.Audio, "b");
        logger.LogError(PackageLogTags.Audio, "c");
        // "Unlisted" has no entry among the active tags, yet its warning is expected while the
        // switch is on: a missing entry silences nothing.
        logger.LogWarning("Unlisted", "d");

        Assert.Equal(written, string.Join(' ', game.Log.Select(entry => entry.Message)));
    }
}
