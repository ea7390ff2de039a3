/*
 * Moves the ball in one of two ways, and GameManager picks which by calling Bounce or Dive for
 * each step. Bounce follows a parabola driven by timeCounter, which runs from 0 to 1 over a hop.
 * Dive ignores that counter and drops straight down, so the next Bounce has to work the counter
 * out again from the height. Crack replaces the ball with flying shards.
 */
namespace Zumi.Minigames.Helix;

/// <summary>The ball's own motion: its bounce, its dive, and its look as a meteor.</summary>
public sealed class Ball : Component
{
    /// <summary>How far the ice lies below its ring's height.</summary>
    public const float Clearance = .12f;

    private const float RestHeight = .2f;
    private const float JumpHeight = 1.5f;
    private const float BouncesPerSecond = 1.6f;
    private const float PositionOnZAxis = -1.4f;

    private readonly Curve bounceScaleY = new(new(0, .6f), new(.15f, 1.2f), new(.5f, 1), new(.9f, 1.1f), new(1, .8f));
    private float timeCounter;
    private bool isDiving;

    public required Trail Trail { get; init; }

    public required Node Fire { get; init; }

    public static Ball Create()
    {
        var ball = new Ball
        {
            Trail = new Trail { Width = .45f, Seconds = .2f, Color = Palette.White.WithAlpha(.7f) },
            Fire = new Node("Fire", new ParticleEmitter("minigames/helix/fire")).Hidden(),
        };
        _ = new Node("Ball", ball, Model.Build("minigames/helix/ball").With(ball.Trail), ball.Fire).At(0, RestHeight, PositionOnZAxis);
        return ball;
    }

    /// <returns>Whether it landed.</returns>
    public bool Bounce(float frames)
    {
        // Solves the parabola in the last part of this method for its later half. At height 1.325
        // the root is .5 and the counter .75, which gives 1.325 again; from the rest height it
        // gives 1, so the ball lands at once. The clamp keeps the root real above the peak of 1.7.
        if (isDiving)
        {
            // Picks the bounce up on its way down, at the height that the ball has.
            timeCounter = (1 + MathF.Sqrt(Scalar.Clamp01(1 - ((Node.Position.Y - RestHeight) / JumpHeight)))) / 2;
            isDiving = Trail.Emitting = Fire.Active = false;
        }

        timeCounter += frames / 60 * BouncesPerSecond;
        bool landed = timeCounter > 1;
        timeCounter = landed ? 0 : timeCounter;
        float tall = bounceScaleY.Evaluate(timeCounter);
        Node.At(0, RestHeight + (4 * JumpHeight * timeCounter * (1 - timeCounter)), PositionOnZAxis);
        // Width heads for 2 minus the height, so a ball squashed to .6 spreads toward 1.4. The
        // limited step smooths the change from the dive's narrow shape.
        Node.LocalScale = new Vector3(Scalar.MoveTowards(Node.LocalScale.X, 2 - tall, .05f * frames), tall, 1);
        return landed;
    }

    /// <returns>Whether it is down at the ice.</returns>
    public bool Dive(float frames)
    {
        // Makes the next Bounce recompute its counter.
        isDiving = Trail.Emitting = true;
        Node.At(0, Scalar.MoveTowards(Node.LocalPosition.Y, RestHeight, .25f * frames), PositionOnZAxis);
        Node.LocalScale = Vector3.MoveTowards(Node.LocalScale, new Vector3(.85f, 1.25f, .85f), .1f * frames);
        return Scalar.Near(Node.LocalPosition.Y, RestHeight);
    }

    public void Crack(Node garbage)
    {
        Node.Active = false;
        foreach (var shard in garbage.Add(Model.Build("minigames/helix/cracked").At(Node.Position)).Children)
        {
            // Shards fly outward because their velocity is their own offset, scaled up.
            shard.Add(new FreeBody { Velocity = shard.LocalPosition * Rng.Range(14f, 22f), Spin = Rng.OnSphere() * Rng.Range(2f, 6f) });
        }
    }
}
