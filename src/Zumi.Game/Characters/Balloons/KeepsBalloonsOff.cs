namespace Zumi.Game.Characters.Balloons;

/// <summary>Marks a figure, such as the pet, whose head a balloon should not hide while there is room beside it.</summary>
public sealed class KeepsBalloonsOff : Component
{
    /// <summary>A character that speaks: its own balloons hang over it, and the others keep off it only where they need move little.</summary>
    public bool Speaks { get; init; }

    protected override void OnEnabled()
    {
        if (Speaks)
        {
            Host.Get<BalloonLayout>().KeepOthersOff(Node);
        }
        else
        {
            Host.Get<BalloonLayout>().KeepOff(Node);
        }
    }

    protected override void OnDisabled() => Host.Get<BalloonLayout>().StopKeepingOff(Node);
}
