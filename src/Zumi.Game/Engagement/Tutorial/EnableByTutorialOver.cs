namespace Zumi.Game.Engagement.Tutorial;

/// <summary>Hides nodes during the tutorial. The reload at its end brings them back.</summary>
public sealed class EnableByTutorialOver : Component
{
    public required Node[] Objects { get; init; }

    protected override void OnEnabled() => Array.ForEach(Objects, node => node.Active = Services.Get<TutorialWrapper>().IsTutorialOver);
}
