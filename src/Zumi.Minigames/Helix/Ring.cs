namespace Zumi.Minigames.Helix;

/// <summary>A built ring of the tower, or its ending platform, which has no pieces.</summary>
public sealed class Ring : Component
{
    private const float StepDestroyTime = .9f;

    public required float RotationSpeed { get; init; }

    public bool[] IsObstacleArray { get; init; } = [];

    public float Yaw { get; set; }

    public float Height => Node.Position.Y;

    /// <summary>Whether the piece at the front, where the ball is, is an obstacle, now or after some sixtieths of a second.</summary>
    public bool HasObstacleInFront(float framesAhead = 0)
    {
        int count = IsObstacleArray.Length;
        return count > 0 && IsObstacleArray[(int)MathF.Round(Scalar.Wrap(180 - Yaw - (RotationSpeed * framesAhead), 360) * count / 360) % count];
    }

    public void Turn(float frames) => Node.Turned(0, Yaw = Scalar.Wrap(Yaw + (RotationSpeed * frames), 360), 0);

    /// <summary>Throws its pieces up and to the sides.</summary>
    public void Shatter(float strength)
    {
        foreach (var piece in Node.Children)
        {
            float side = piece.Forward.X < 0 ? -1 : 1;
            piece.Add(new FreeBody { GravityScale = 3, Velocity = new(side * 7 * strength, 9, 3), Spin = new(0, 0, -side * Rng.Range(1f, 6f)) });
        }

        Node.TweenScale(0, StepDestroyTime).WithEase(Ease.InBack).OnComplete(() => Node.Destroy());
    }
}
