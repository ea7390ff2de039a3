using Zumi.Game.Presentation.House;

namespace Zumi.Game.Online.Advertising;

/// <summary>A move through the house that brings an interstitial, at once or with the next loading scene.</summary>
public sealed record ContextualInterstitialConfig(HouseContextEnum PreviousContext, HouseContextEnum NewContext, bool ShowOnLoadingScene = false);

/// <summary>Every move that brings an interstitial.</summary>
[Config]
public sealed class ContextualInterstitialConfigs
{
    public List<ContextualInterstitialConfig> Configs { get; init; } = [];
}
