/*
 * Hands out a parked ball or builds one when none is left; each ball is in either inPlay or
 * ballsPool.
 */
namespace Zumi.Minigames.Vaduzev;

/// <summary>The balls in play, and the parked ones.</summary>
public sealed class BallPool : Component
{
    private readonly Queue<Ball> ballsPool = [];
    private readonly List<Ball> inPlay = [];

    public IReadOnlyList<Ball> InPlay => inPlay;

    public Ball GetBall(Vector3 position)
    {
        var ball = ballsPool.TryDequeue(out var parked) ? parked : Node.Add(Ball.Build().Hidden()).Get<Ball>();
        ball.Node.At(position).Active = true;
        // A reused ball would otherwise keep the speed it had when it was parked.
        ball.Body.Stop();
        inPlay.Add(ball);
        return ball;
    }

    public void BallToPool(Ball ball)
    {
        ball.Node.Active = false;
        inPlay.Remove(ball);
        ballsPool.Enqueue(ball);
    }
}
