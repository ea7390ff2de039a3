namespace Zumi.Game.Characters.Balloons;

/// <summary>A kind of balloon with what it shows. Equal kinds with equal arguments are the same state.</summary>
public sealed record BalloonState(BalloonType BalloonType, object? BalloonArgs)
{
    public static readonly BalloonState None = new(BalloonType.None, null);

    public bool IsNone() => BalloonType == BalloonType.None;

    public bool Equals(BalloonState? other) => other is not null && BalloonType == other.BalloonType && Equals(BalloonArgs, other.BalloonArgs);

    public override int GetHashCode() => (int)BalloonType + (16 * (BalloonArgs?.GetHashCode() ?? 0));
}
