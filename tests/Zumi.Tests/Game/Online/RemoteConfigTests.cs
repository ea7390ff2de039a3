/*
 * Starts the remote configuration over a source whose activation takes a chosen time, and checks
 * whether its value is served after the configuration has settled.
 */
using Zumi.Engine.Platform.Online;
using Zumi.Game.Online.Analytics.Delivery;
using Zumi.Game.Online.Configuration;

namespace Zumi.Tests.Game.Online;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// Both activations are over when the value is read at second 13. The one that took 12 seconds
    /// is still not served, so values that become active too late stay out.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(12, false)]
    public void Only_values_activated_before_the_validation_are_served(int activationSeconds, bool served)
    {
        using var save = new TestSave();
        save.Game.Host.Provide<IRemoteValues>(new SlowActivation(activationSeconds));
        // Set before Initialize, which then completes at once.
        App.Preferences.SetString(AppAnalytics.CreationDateKey, "20300312");
        var config = new RemoteConfig(new Logger(new LoggerConfig()));

        Assert.True(config.Initialize().IsCompleted, "with a creation date there is nothing to wait for");
        save.Game.Seconds(13);

        Assert.Equal(served, config.GetValue("Survey") == SlowActivation.Survey);
        Assert.Empty(save.Game.Errors);
    }

    /// <summary>
    /// Fetching succeeds immediately, so activation is the only delay.
    /// </summary>
    private sealed class SlowActivation(int seconds) : IRemoteValues
    {
        public const string Survey = """{"Version":9,"Url":"https://example.org/"}""";

        private bool isActive;

        public FetchStatus LastFetchStatus => FetchStatus.Success;

        public FetchFailureReason LastFailureReason => FetchFailureReason.None;

        public IEnumerable<string> Keys => ["Survey"];

        public Task SetDefaults(IReadOnlyDictionary<string, string> values) => Task.CompletedTask;

        public Task Fetch(TimeSpan cacheExpiration) => Task.CompletedTask;

        public async Task Activate()
        {
            await Wait.RealSeconds(seconds);
            isActive = true;
        }

        /// <summary>
        /// Until activation the key yields an empty value with a static source, afterwards the
        /// survey as a remote one.
        /// </summary>
        public RemoteValue GetValue(string key) => isActive ? new(Survey, ValueSource.Remote) : new("", ValueSource.Static);
    }
}
