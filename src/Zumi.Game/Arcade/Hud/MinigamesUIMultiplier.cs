using Zumi.Game.Arcade.Session;
using Zumi.Game.Progression.FunBar.FunMode;

namespace Zumi.Game.Arcade.Hud;

/// <summary>Shows fun mode's coin multiplier for as long as it counts for this run.</summary>
public sealed class MinigamesUIMultiplier : MinigameComponent
{
    public required CoinTextMultiplier CoinHolderMultiplier { get; init; }

    protected override void OnStarted() => CoinHolderMultiplier.SetState(Session.IsBoostedByFunMode);
}
