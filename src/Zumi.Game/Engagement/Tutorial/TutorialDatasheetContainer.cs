namespace Zumi.Game.Engagement.Tutorial;

/// <summary>One stage of the tutorial. A restart resumes at its first action.</summary>
[Config]
public sealed class TutorialDatasheetContainer
{
    public string DatasheetContainerID { get; init; } = "";
    public required TutorialDatasheet[] TutorialDatasheets { get; init; }
}
