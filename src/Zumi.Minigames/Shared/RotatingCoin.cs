namespace Zumi.Minigames.Shared;

/// <summary>Spins a coin in game time.</summary>
public sealed class RotatingCoin : Component
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 RotationSpeed { get; init; } = new(0, 180, 0);

    /// <summary>The coin that every game uses, one unit across.</summary>
    [Template]
    public static Node Build() => Model.Build("minigames/shared/coin").With(new RotatingCoin());

    protected override void OnLateUpdate()
    {
        var turn = RotationSpeed * Time.Delta;
        Node.Turn(turn.X, turn.Y, turn.Z);
    }
}
