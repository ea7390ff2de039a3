using System.Runtime.InteropServices;

namespace Zumi.Engine.Rendering;

/// <summary>A streak behind a moving node. Its first point is the head; by default it narrows toward the tail.</summary>
public sealed class Trail : Ribbon
{
    private static readonly Curve Narrowing = new(new(0, 1), new(1, 0));

    private readonly List<Vector3> points = [];
    private readonly List<double> times = [];

    public Trail() => WidthAlong = Narrowing;

    /// <summary>How long a point of it lasts, in game time.</summary>
    public float Seconds { get; set; } = .4f;

    public bool Emitting { get; set; } = true;

    /// <summary>Call it after moving the node by a jump.</summary>
    public void Clear()
    {
        points.Clear();
        times.Clear();
    }

    public override void Draw(DrawBatch batch) => DrawThrough(batch, CollectionsMarshal.AsSpan(points));

    protected override void OnLateUpdate()
    {
        while (times.Count > 0 && Time.Scaled - times[^1] > Seconds)
        {
            points.RemoveAt(points.Count - 1);
            times.RemoveAt(times.Count - 1);
        }

        if (Emitting && (points.Count == 0 || Vector3.Distance(points[0], Node.Position) > Width / 8))
        {
            points.Insert(0, Node.Position);
            times.Insert(0, Time.Scaled);
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }
}
