namespace Zumi.Minigames.Vaduzev;

public sealed partial class BoardManager
{
    private const float TimeBetweenBalls = .5f;
    private const float PortalSeconds = 1;
    private const float ShotForce = 28000;

    private static readonly Vector3 SpawnLocation = new(5.65f, 2.6f, 0);

    private int extraBallCount;

    public required BallPool BallPool { get; init; }

    public required CameraFollow CameraFollow { get; init; }

    /// <summary>None while it is inside a portal, or lost.</summary>
    public Ball? MainBall { get; private set; }

    public void RespawnBall()
    {
        if (GameManager.LivesManager.Lives <= 0)
        {
            GameManager.EndingGame();
            return;
        }

        GameManager.LivesManager.DecreaseLives();
        CameraFollow.Ball = SpawnBall(isMain: true, SpawnLocation);
    }

    public void Drain(Ball ball)
    {
        MoveBallToPool(ball);
        if (ball.IsMainBall)
        {
            Sfx.Play("vaduzev_drain");
            RespawnBall();
        }
        else if (--extraBallCount == 0)
        {
            CameraFollow.Ball = MainBall;
        }
    }

    /// <summary>Parks the main ball and shoots it again from an exit of the table. A ball inside a portal is left to come out.</summary>
    public void ShootForTest(string exit)
    {
        if (MainBall is { } ball)
        {
            MoveBallToPool(ball);
            Shoot(isMain: true, Table.Child(exit));
            CameraFollow.Ball = MainBall;
        }
    }

    /// <summary>The board keeps the time, so a ball comes back even if its portal has closed meanwhile.</summary>
    public void Teleport(Ball ball, Node exit) => Run(RespawnFromPortal(ball, exit));

    private IEnumerator<Wait> RespawnFromPortal(Ball ball, Node exit)
    {
        bool isMain = ball.IsMainBall;
        Sfx.Play("Portal");
        MoveBallToPool(ball);
        yield return Wait.Seconds(PortalSeconds);
        Sfx.Play("Portal");
        Shoot(isMain, exit);
        if (extraBallCount == 0)
        {
            CameraFollow.Ball = MainBall;
        }
    }

    private IEnumerator<Wait> SpawnExtraBall(int numberOfBalls)
    {
        CameraFollow.Ball = null;
        CameraFollow.ResetCameraPosition();
        for (int i = 0; i < numberOfBalls; i++)
        {
            extraBallCount++;
            Shoot(isMain: false, Table.Child("RightExit"));
            yield return Wait.Seconds(TimeBetweenBalls);
        }
    }

    private void Shoot(bool isMain, Node from)
    {
        // A little spread, so that no shot can lead back into its own portal for ever.
        SpawnBall(isMain, from.Position).Kick((from.Up + (from.Right * Rng.Range(-.1f, .1f))) * ShotForce);
        SparklesParticles.Spawn(from.Position + Vector3.Back);
    }

    private Ball SpawnBall(bool isMain, Vector3 position)
    {
        var ball = BallPool.GetBall(position);
        ball.IsMainBall = isMain;
        MainBall = isMain ? ball : MainBall;
        return ball;
    }

    private void MoveBallToPool(Ball ball)
    {
        BallPool.BallToPool(ball);
        MainBall = MainBall == ball ? null : MainBall;
        CameraFollow.Ball = CameraFollow.Ball == ball ? null : CameraFollow.Ball;
    }
}
