namespace Zumi.Game.Arcade.Popups;

/// <summary>The settings of the popup at the end of a run.</summary>
[Config]
public sealed class MinigameEndConfig
{
    public static MinigameEndConfig Shared => Content.Load<MinigameEndConfig>("arcade/MinigameEndConfig");

    /// <summary>What an ad multiplies the run's coins by.</summary>
    public required int CoinAdBonusMultiplier { get; init; }
}
