using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zumi.Engine.Physics;

/// <summary>A convex volume that follows its node. Rays hit it; bodies bounce off it, unless it is a trigger.</summary>
public abstract class Collider : Component
{
    private (int Pose, int Shape) measured = (-1, -1);
    private Bounds bounds;

    private protected Collider() { }

    /// <summary>A trigger stops nothing and reports what overlaps it, with or without a body.</summary>
    public bool IsTrigger { get; set; }

    public float Friction { get; init; } = .4f;

    /// <summary>The share of speed kept in a bounce; the livelier of two colliders counts.</summary>
    public float Bounce { get; init; }

    /// <summary>A mask of the layers whose colliders this one neither touches nor reports.</summary>
    public int PassesThrough { get; init; }

    /// <summary>The nearest body on or above the node when the collider was enabled.</summary>
    public Body? Body { get; private set; }

    public Bounds Bounds
    {
        get
        {
            if (measured != (Node.PoseVersion, ShapeVersion))
            {
                measured = (Node.PoseVersion, ShapeVersion);
                bounds = new Bounds(
                    new Vector3(Farthest(Vector3.Left).X, Farthest(Vector3.Down).Y, Farthest(Vector3.Back).Z),
                    new Vector3(Farthest(Vector3.Right).X, Farthest(Vector3.Up).Y, Farthest(Vector3.Forward).Z));
            }

            return bounds;
        }
    }

    internal int ShapeVersion { get; private set; }

    /// <summary>Differs after each enabling, so that a collider switched off and on meets everything anew.</summary>
    internal int Appearance { get; private set; }

    internal bool IsHeard => Listens(Node) || (Body is not null && Listens(Body.Node));

    /// <summary>The factor for a radius, which cannot be scaled unevenly.</summary>
    private protected float RoundScale => Vector3.Abs(Node.WorldScale) is var scale ? MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)) : 0;

    /// <summary>The volume's farthest point along a direction, in the world.</summary>
    internal abstract Vector3 Farthest(Vector3 direction);

    internal bool Meets(Collider other) => other != this && (Body is null || Body != other.Body)
        && !Layers.Includes(PassesThrough, other.Node.Layer) && !Layers.Includes(other.PassesThrough, Node.Layer);

    /// <summary>Where the ray enters; a ray that starts inside does not.</summary>
    internal virtual bool Cast(Ray ray, out float distance, out Vector3 normal)
    {
        var hit = NarrowPhase.RayCast(new WorldShape(this), ray.Origin, ray.Direction, out distance, out JVector found);
        normal = found;
        return hit && distance > 0;
    }

    protected override void OnEnabled()
    {
        Body = Node.FindAbove<Body>();
        Appearance++;
        Host.Get<PhysicsSystem>().Colliders.Add(this);
    }

    protected override void OnDisabled() => Host.Get<PhysicsSystem>().Colliders.Remove(this);

    private protected void Reshape<T>(ref T part, T value)
    {
        part = value;
        ShapeVersion++;
    }

    /// <summary>The direction that picks the same farthest point before the node's transform as this one does after it.</summary>
    private protected Vector3 DirectionToLocal(Vector3 direction) => Vector3.TransformNormal(direction, Matrix4x4.Transpose(Node.ToWorld));

    private static bool Listens(Node node) => node.Find<IContactListener>() is not null;
}
