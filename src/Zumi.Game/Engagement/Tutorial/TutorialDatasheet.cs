namespace Zumi.Game.Engagement.Tutorial;

/// <summary>A run of tutorial actions, which several stages may share.</summary>
[Config]
public sealed class TutorialDatasheet
{
    public required ITutorialAction[] TutorialActions { get; init; }
}
