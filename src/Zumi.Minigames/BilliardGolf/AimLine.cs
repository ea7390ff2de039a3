namespace Zumi.Minigames.BilliardGolf;

/// <summary>Shows where a shot will go: a row of dots that follows up to two rebounds, as long as the drag's power allows.</summary>
public sealed class AimLine : Component
{
    public const string ObstacleTag = GolfTags.Obstacle;

    private const float ObstacleBackOff = .5f;
    private const float MissLength = 10;

    private Vector3 prePos;
    private int count;

    public required DottedLineRenderer LineRenderer { get; init; }

    /// <summary>The number of rebounds drawn.</summary>
    public int MaxIteration { get; init; } = 2;

    /// <summary>The length of each aiming ray.</summary>
    public float MaxDistance { get; init; } = 100;

    public int LayerMask { get; init; } = Layers.Mask(GolfTags.ObstacleLayer);

    /// <summary>The share of its speed that the ball keeps at a rebound, and so of the roll that the row still shows after one.</summary>
    public float Bounciness { get; init; } = 1;

    public void SetPower(float percent) => LineRenderer.SetPower(percent);

    public void SetDirection(Vector3 direction, bool isInactive)
    {
        count = 0;
        prePos = Node.Position;
        LineRenderer.ClearDots();
        if (isInactive)
        {
            LineRenderer.CurrentColor = LineRenderer.Color2;
        }

        LineRenderer.Visible = Probe.Ray(new Ray(prePos, direction), out _, MaxDistance, LayerMask, triggers: false);
        Cast(prePos, direction);
    }

    private bool Cast(Vector3 origin, Vector3 direction)
    {
        if (count >= MaxIteration || !Probe.Ray(new Ray(origin, direction), out var hit, MaxDistance, LayerMask, triggers: false))
        {
            if (count < MaxIteration)
            {
                LineRenderer.DrawDottedLine(prePos, prePos + (MissLength * direction));
            }

            return false;
        }

        var point = hit.Point;
        if (hit.Node.Tag == ObstacleTag)
        {
            point -= direction * ObstacleBackOff;
        }

        count++;
        var normal = hit.Normal with { Y = 0 };
        var bounced = (direction - (2 * Vector3.Dot(direction, normal.Normalized) * normal.Normalized)) with { Y = 0 };
        LineRenderer.DrawDottedLine(prePos, point);
        LineRenderer.Rebound(Bounciness);
        prePos = point;
        Cast(point, bounced.Normalized);
        return true;
    }
}
