namespace Zumi.Minigames.Vaduzev;

/// <summary>Pushes the ball off its face, never twice quite alike, so that no rally repeats for ever.</summary>
public sealed class BumperWall : Element
{
    private const float Force = 10000;

    protected override void React(Ball ball, Vector3 away)
    {
        Bump();
        Sfx.Play("vaduzev_spring");
        ball.Kick(away * Force * Rng.Range(.8f, 1.2f));
    }
}

/// <summary>Throws the ball to the right.</summary>
public sealed class Spring : Element
{
    private const float Force = 20000;

    protected override void React(Ball ball, Vector3 away)
    {
        Bump();
        Sfx.Play("vaduzev_spring");
        ball.Kick(Vector3.Right * Force);
    }
}

/// <summary>Hurries a ball the way it points, more weakly than gravity pulls, so that none can hover on it.</summary>
public sealed class SpeedArrow : Component, IContactListener
{
    private const float ForcePower = 14;

    public void OnTriggerStayed(Collider other) => other.Node.Find<Ball>()?.Body.Accelerate(Node.Up * ForcePower);
}

/// <summary>Swallows the ball, which is shot from its exit a second later.</summary>
public sealed class MagicPortal(Node portalSpawn) : Element
{
    protected override void React(Ball ball, Vector3 away)
    {
        Bump();
        Board.Teleport(ball, portalSpawn);
    }
}

/// <summary>The drain below the flippers.</summary>
public sealed class BallCollector : Element
{
    protected override void React(Ball ball, Vector3 away) => Board.Drain(ball);
}
