namespace Zumi.Game.Engagement.Tutorial;

/// <summary>How far the player has come in the tutorial.</summary>
[SaveTable]
public sealed class TutorialWrapperDAO
{
    [PrimaryKey]
    public string Id { get; set; } = "";

    /// <summary>The stage to run.</summary>
    public int CurrentyRunningStepIndex { get; set; }

    /// <summary>The action of that stage to run first.</summary>
    public int StepIndex { get; set; }

    [Column("isTutorialOver")]
    public bool IsTutorialOver { get; set; }
}
