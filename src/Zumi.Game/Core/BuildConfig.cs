namespace Zumi.Game.Core;

public enum BuildEnvironment
{
    Dev = 0,
    Prod = 1,
}

/// <summary>The settings that differ between builds.</summary>
[Config]
public sealed class BuildConfig
{
    public required BuildEnvironment Environment { get; init; }
    public required string InterstitialUnitIdAndroid { get; init; }
    public required string RewardedUnitIdAndroid { get; init; }

    /// <summary>The least number of seconds between two interstitials.</summary>
    public float InterstitialCooldown { get; init; }

    public float InterstitialCooldownAfterRewardedWatched { get; init; }
    public float InterstitialCooldownAfterRewardedOffer { get; init; }

    /// <summary>Only a development build sees the Dev configuration, and then prefers it.</summary>
    public static BuildConfig Get() => Host.Find<BuildConfig>() ?? Host.Current.Provide(Select());

    private static BuildConfig Select()
    {
        var configs = Resources.LoadAll<BuildConfig>(nameof(BuildConfig));
        var development = App.IsDevelopmentBuild ? configs.LastOrDefault(config => config.Environment == BuildEnvironment.Dev) : null;
        return development
            ?? configs.LastOrDefault(config => config.Environment == BuildEnvironment.Prod)
            ?? throw new ContentException("Could not find any BuildConfig. Create a config asset at the resources folder.");
    }
}
