namespace Zumi.Game.Characters.Balloons;

/// <summary>Marks a piece of the interface, such as the top bar, that no balloon may cover while it is shown.</summary>
public sealed class KeepsBalloonsClear : Component
{
    protected override void OnEnabled() => Host.Get<BalloonLayout>().KeepClearOf(Node);

    protected override void OnDisabled() => Host.Get<BalloonLayout>().StopKeepingClearOf(Node);
}
