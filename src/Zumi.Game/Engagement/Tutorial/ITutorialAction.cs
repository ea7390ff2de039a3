using Zumi.Game.Presentation.Identifiers;

namespace Zumi.Game.Engagement.Tutorial;

/// <summary>One thing that the tutorial does or waits for.</summary>
public interface ITutorialAction
{
    /// <summary>The node it works on, if any.</summary>
    string? ObjectIdentifierID { get; }

    /// <summary>A second node that it refers to, if any.</summary>
    string? TargetIdentifierID { get; }

    /// <summary>The next action starts when this completes.</summary>
    Task DoAction(TutorialWrapper tutorialWrapper, ObjectIdentifierService objectIdentifierService);

    ITutorialAction Copy();
}
