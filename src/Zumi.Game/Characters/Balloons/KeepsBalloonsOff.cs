namespace Zumi.Game.Characters.Balloons;

/// <summary>Marks a figure, such as the pet, whose head a balloon should not hide while there is room beside it.</summary>
public sealed class KeepsBalloonsOff : Component
{
    protected override void OnEnabled() => Host.Get<BalloonLayout>().KeepOff(Node);

    protected override void OnDisabled() => Host.Get<BalloonLayout>().StopKeepingOff(Node);
}
