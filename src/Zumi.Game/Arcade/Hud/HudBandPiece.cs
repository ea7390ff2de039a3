namespace Zumi.Game.Arcade.Hud;

/// <summary>Marks a part of a minigame's HUD that the <see cref="HudBand"/> keeps clear of play.</summary>
public sealed class HudBandPiece : Component;
