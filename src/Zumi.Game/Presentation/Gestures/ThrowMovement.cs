namespace Zumi.Game.Presentation.Gestures;

/// <summary>Measures a flick over about its last half second and turns it into a force. Forward is a constant push.</summary>
public sealed class ThrowMovement(Vector3 forceMultiplier)
{
    private const double SampleSeconds = .1;
    private const int MostSamples = 5;

    private readonly List<(Vector2 Position, double Time)> positionsQueue = [];

    public void Start(double time, Vector2 position)
    {
        positionsQueue.Clear();
        positionsQueue.AddRange((position, time), (position, time));
    }

    public void UpdateStack(double time, Vector2 position)
    {
        if (time - positionsQueue[^1].Time > SampleSeconds)
        {
            positionsQueue.Add((position, time));
        }

        if (positionsQueue.Count > MostSamples)
        {
            positionsQueue.RemoveAt(0);
        }
    }

    public Vector3 End()
    {
        var (oldest, newest) = (positionsQueue[0], positionsQueue[^1]);
        var seconds = (float)(newest.Time - oldest.Time);
        var viewportsPerSecond = seconds > 0 ? (newest.Position - oldest.Position) / Screen.Size / seconds : Vector2.Zero;
        return viewportsPerSecond.WithZ(1) * forceMultiplier;
    }

    /// <summary>Frees the body and gives it the flick.</summary>
    public void Throw(Body body)
    {
        body.IsKinematic = false;
        body.AddForce(End());
    }
}
