using Zumi.Game.Presentation.Identifiers;

namespace Zumi.Game.Engagement.Tutorial;

/// <summary>The base of the tutorial's actions, which are plain values.</summary>
public abstract record TutorialAction : ITutorialAction
{
    public virtual string? ObjectIdentifierID => null;

    public virtual string? TargetIdentifierID => null;

    public abstract Task DoAction(TutorialWrapper tutorialWrapper, ObjectIdentifierService objectIdentifierService);

    public ITutorialAction Copy() => this with { };
}
