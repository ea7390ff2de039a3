namespace Zumi.Minigames.BilliardGolf;

/// <summary>How the ball answers a drag, and how the camera moves between levels.</summary>
[Config]
public sealed class GolfSettings
{
    /// <summary>The speed of a shot at full power.</summary>
    public float MaxForce { get; init; } = 100;

    /// <summary>A drag over the screen's width and height divided by this gives full power.</summary>
    public float MaxForceOffset { get; init; } = 2;

    /// <summary>The squared length in canvas pixels of a drag at full power.</summary>
    public float MaxDragDistance
    {
        get
        {
            float width = Screen.Width / MaxForceOffset;
            float height = Screen.Height / MaxForceOffset;
            return (width * width) + (height * height);
        }
    }

    /// <summary>The ball comes to rest when half its speed squared falls below this.</summary>
    public float SleepThreshold { get; init; } = 15;

    /// <summary>The share of its speed that the ball keeps at each rebound.</summary>
    public float Bounciness { get; init; } = .5f;

    /// <summary>The share of its speed that the rolling ball loses in a second.</summary>
    public float BallDrag { get; init; } = 1.6f;

    /// <summary>
    /// How far a shot of full power rolls on open felt before it comes to rest. The drag takes the same share of the speed every step,
    /// so the roll is the speed lost over the drag, and a shot of any power rolls that share of this.
    /// </summary>
    public float FullReach => (MaxForce - MathF.Sqrt(2 * SleepThreshold)) / BallDrag;

    /// <summary>Roughly the seconds that the camera takes to reach the next level.</summary>
    public float CameraSmoothTime { get; init; } = .1f;
}
