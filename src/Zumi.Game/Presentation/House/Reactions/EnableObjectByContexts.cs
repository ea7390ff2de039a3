using Zumi.Game.Engagement.Tutorial;

namespace Zumi.Game.Presentation.House.Reactions;

/// <summary>Shows a node only in some contexts. It must sit on another node, or it would switch itself off for good.</summary>
public sealed class EnableObjectByContexts : ContextSwitch
{
    public required Node TargetObject { get; init; }

    /// <summary>When false, the node is left as it is until the tutorial is over.</summary>
    public bool CheckDuringTutorial { get; init; } = true;

    protected override void Switch(bool on)
    {
        if (!TargetObject.IsDestroyed && (CheckDuringTutorial || Services.Get<TutorialWrapper>().IsTutorialOver))
        {
            TargetObject.Active = on;
        }
    }
}
