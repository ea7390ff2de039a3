namespace Zumi.Game.Progression.FunBar.FunMode;

/// <summary>Fun mode's factor on a minigame's coins: "2X".</summary>
public sealed class CoinTextMultiplier : TextMultiplierView
{
    protected override string GetViewText() => $"{MathF.Floor(FunBar.FunBarConfig.MinigameCoinsMultiplier)}X";
}
