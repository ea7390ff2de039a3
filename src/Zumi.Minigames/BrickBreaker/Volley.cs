/*
 * Fires the balls one after another, waits until none is flying, then slides them all to where the
 * first one came down. Reload comes before each shot: it builds the balls that Shoot sends off,
 * and only it sets IsLoaded back to true. Fly carries a shot through to Gathered, and Reload can
 * cut it short at any stage, in which case Gathered is not raised.
 */
namespace Zumi.Minigames.BrickBreaker;

/// <summary>The balls, from the shot until they have gathered where the first one landed.</summary>
public sealed class Volley : Component
{
    private const float SecondsApart = .1f;
    private const float GatherSpeed = 35;

    private readonly List<Ball> balls = [];
    private float? firstBallHitXPos;

    public event Action? Gathered;

    public bool IsLoaded { get; private set; } = true;

    public int NumberOfBalls => balls.Count;

    /// <summary>The balls of the next volley.</summary>
    public int NewBalls { get; set; } = 1;

    public Vector3 Origin { get; private set; } = new(0, Ball.Line, 0);

    public void Shoot(Vector2 direction) => Run(Fly(direction));

    /// <summary>Brings the number of balls to <see cref="NewBalls"/>, calling back any that are out.</summary>
    public void Reload()
    {
        StopRoutines();
        balls.ForEach(ball => ball.Node.DestroyNow());
        balls.Clear();
        while (balls.Count < NewBalls)
        {
            var ball = Node.Add(Ball.Build().At(Origin)).Get<Ball>();
            // Keeps the first landing alone, as ??= ignores the later ones: landings at 2 and then
            // -1 leave 2.
            ball.Landed += landed => firstBallHitXPos ??= landed.Node.Position.X;
            balls.Add(ball);
        }

        (IsLoaded, firstBallHitXPos) = (true, null);
    }

    private IEnumerator<Wait> Fly(Vector2 direction)
    {
        IsLoaded = false;
        foreach (var ball in balls)
        {
            ball.Shoot(direction);
            yield return Wait.Seconds(SecondsApart);
        }

        yield return Wait.While(() => balls.Exists(ball => ball.IsFlying));
        Origin = Origin with { X = firstBallHitXPos ?? Origin.X };
        while (!Gather())
        {
            yield return Wait.NextFrame;
        }

        Gathered?.Invoke();
    }

    private bool Gather()
    {
        bool allThere = true;
        foreach (var ball in balls)
        {
            float x = Scalar.MoveTowards(ball.Node.Position.X, Origin.X, GatherSpeed * Time.Delta);
            ball.Node.At(x, Ball.Line, 0);
            // The wait in Fly ends on exact equality, so it relies on MoveTowards stopping on the
            // target instead of stepping past it.
            allThere &= x == Origin.X;
        }

        return allThere;
    }
}
