namespace Zumi.Game.Progression.Unlocks;

/// <summary>The lists of a <see cref="LevelUpReward"/>.</summary>
public enum UnlockKind
{
    Food,
    Soap,
    Minigame,
    Customization,
    WorldSlot,
    Activity,
}
