/*
 * Moves the camera's carrier to the right on each fixed step and sets out an obstacle whenever
 * enough distance has been covered. The score, passed in through UpdateDifficulty, becomes a
 * factor that raises the speed and shrinks spacing and openings. GameManager switches the movement
 * on and off through GonnaMove. Prize events from all pooled obstacles are passed on through this
 * class, so listeners subscribe once.
 */
namespace Zumi.Minigames.ZizereZumi;

/// <summary>Scrolls the camera and the airplane, and sets out balloons ever closer and tighter as the score grows.</summary>
public sealed class StageManager : Component
{
    private float speedFactor;
    private float previousHeight;
    private float horizontalDistance;
    private int collectableIndex;

    public event Action<Collectable>? Collected;

    public event Action? Missed;

    public required ZizereZumiSettings Settings { get; init; }

    /// <summary>Carries the camera and all that rides with it.</summary>
    public required Node Mover { get; init; }

    /// <summary>Half of what is seen at the airplane's depth.</summary>
    public required Vector2 HalfScreen { get; init; }

    public required Sky Sky { get; init; }

    public bool GonnaMove { get; set; }

    public Pool<Obstacle> Obstacles => field ??= new Pool<Obstacle>(CreateObstacle);

    public float AirplaneX => Mover.Position.X + Airplane.InitialX;

    /// <summary>
    /// Three units past the right edge at the airplane's depth, so that things appear out of sight.
    /// </summary>
    public float SpawnX => Mover.Position.X + HalfScreen.X + 3;

    /// <summary>
    /// The cast keeps the fraction, so difficulty grows smoothly: 5 points out of 10 give .5, not
    /// 0.
    /// </summary>
    public void UpdateDifficulty(int score) => speedFactor = score / (float)Settings.PointsToChangeDifficulty;

    protected override void OnStarted() => previousHeight = RandomHeight();

    protected override void OnFixedUpdate()
    {
        if (!GonnaMove)
        {
            return;
        }

        float xShift = Time.FixedDelta * Settings.InitialSpeed * (1 + (speedFactor * Settings.SpeedUpPercentage));
        horizontalDistance += xShift;
        Mover.Position += Vector3.Right * xShift;
        Sky.ShiftOffset(xShift / 50);
        Obstacles.ReturnAllLeftOf(AirplaneX - (HalfScreen.X * 2));
        if (horizontalDistance >= Settings.InitialSpaceBetweenObstacles * (1 - (speedFactor * Settings.SpaceBetweenObstaclesDecreasePercentage)))
        {
            horizontalDistance = 0;
            AssignObstacle();
        }
    }

    private float RandomHeight() => Rng.Range(Settings.MinObstacleHeight, Settings.MaxObstacleHeight);

    private void AssignObstacle()
    {
        var obstacle = Obstacles.Take();
        float height = RandomHeight();
        // Averaging with the last roll softens the jump between gaps: after a roll of 2, a roll of
        // -2 gives 0. The raw roll is kept for next time, not the average.
        obstacle.Node.At(SpawnX, (height + previousHeight) / 2, 0);
        previousHeight = height;
        float opening = Settings.InitialObstacleOpening * (1 - (speedFactor * Settings.ObstaclesOpeningDecreasePercentage));
        // The opening shrinks with the score but stops at the minimum: 5 * (1 - 1.5 * .5) = 1.25
        // becomes 2 if that is the least allowed.
        obstacle.SetVerticalOpening(MathF.Max(Settings.MinObstacleOpening, opening));
        obstacle.RandomizeBalloonsColor();
        // Counted up before the division, so a frequency of 5 makes the fifth and tenth prizes
        // coins. It must not be 0.
        obstacle.Collectable.SetType(++collectableIndex % Settings.CollectableCoinFrequency == 0 ? CollectableType.Coin : CollectableType.Star);
    }

    /// <summary>
    /// Runs only when the pool has none idle, so each obstacle is subscribed to once however often
    /// it is reused.
    /// </summary>
    private Obstacle CreateObstacle()
    {
        var obstacle = Node.Add(Obstacle.Build()).Get<Obstacle>();
        obstacle.Collectable.Collected += prize => Collected?.Invoke(prize);
        obstacle.Collectable.Missed += () => Missed?.Invoke();
        return obstacle;
    }
}
