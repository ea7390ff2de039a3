namespace Zumi.Minigames.Helix;

/// <summary>Removes a splash mark once it has ridden its ring across the middle of the screen three times.</summary>
public sealed class SplashDestroyer : Component
{
    private bool? wasOnTheLeft;
    private int halfTurns;

    public static void Mark(Ring ring, Vector3 ballPosition)
    {
        var piece = ring.IsObstacleArray.Length > 0 ? ring.Node.Children[0] : ring.Node;
        var mark = Model.Build("minigames/helix/splash").With(new SplashDestroyer());
        piece.Add(mark.Turned(0, Rng.Range(0f, 360f), 0)).Position = ballPosition with { Y = ring.Height - Ball.Clearance };
    }

    protected override void OnUpdate()
    {
        bool isOnTheLeft = Node.Position.X < 0;
        if (wasOnTheLeft == !isOnTheLeft && ++halfTurns == 3)
        {
            Node.Destroy();
        }

        wasOnTheLeft = isOnTheLeft;
    }
}
