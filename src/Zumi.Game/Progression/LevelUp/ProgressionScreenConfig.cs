namespace Zumi.Game.Progression.LevelUp;

/// <summary>The pace of a level-up.</summary>
[Config]
public sealed class ProgressionScreenConfig
{
    public const string Address = "scriptable-obj/progression-screen-config/ProgressionScreenConfig";

    /// <summary>Seconds for which the level-up screen stands before the unlocks are shown.</summary>
    public required float ZumiLevelUpSceneLifeTime { get; init; }
}
