/*
 * Mirrors the scene into a physics library and back, once for each call of Step. It first syncs
 * the moving bodies, then the solid colliders, and drops whatever was not seen in this step. Then
 * it pushes velocities and masses out, advances the library's world, and pulls the results in.
 * Subclasses supply the library's part through the abstract methods. The counter, stamped on each
 * mirror and piece when it is seen, tells which ones are gone.
 */
namespace Zumi.Engine.Physics;

/// <summary>Keeps a library's world in line with the scene: one of its bodies for each moving body and for each fixed solid collider.</summary>
internal abstract class Solver<TBody, TShape>
    where TBody : class
{
    /// <summary>
    /// The key is the body for a moving twin, and the collider itself for a fixed one.
    /// </summary>
    private readonly Dictionary<Component, Mirror> mirrors = [];
    private readonly Dictionary<Collider, Piece> pieces = [];
    private int step;

    public void Step(List<Body> bodies, List<Collider> colliders)
    {
        step++;
        foreach (var body in bodies)
        {
            if (Moves(body))
            {
                SyncBody(body, body);
            }
        }

        foreach (var collider in colliders)
        {
            var body = collider.Body is { } own && Moves(own) ? own : null;
            if (!collider.IsTrigger && (body is not null || Obstructs(collider)))
            {
                // The lookup relies on the loop above having synced each moving body. A fixed
                // collider owns a static twin.
                SyncShape(collider, body is null ? SyncBody(collider, null) : mirrors[body]);
            }
        }

        // Comes before Push, so that a body which has lost a shape is weighed again in this same
        // step.
        DropWhatIsGone();
        foreach (var mirror in mirrors.Values)
        {
            if (mirror.Body is { } body)
            {
                // A new mirror has mass 0, so a body with any other mass is weighed on its first
                // push.
                Push(body, mirror.Twin, mirror.Reshaped || mirror.Mass != body.Mass);
                (mirror.Reshaped, mirror.Mass) = (false, body.Mass);
            }
        }

        Advance();
        foreach (var mirror in mirrors.Values)
        {
            if (mirror.Body is { } body)
            {
                var start = body.Node.Position;
                Pull(body, mirror.Twin);
                // Points backwards, from the new position to the old.
                body.Trail = start - body.Node.Position;
                // Records the solver's own move, so that the next step places the twin again only
                // if something else has moved the node.
                mirror.Pose = body.Node.PoseVersion;
            }
        }
    }

    protected abstract bool Moves(Body body);

    protected abstract bool Obstructs(Collider collider);

    /// <summary>A fixed one when there is no body.</summary>
    protected abstract TBody CreateBody(Body? body, Node node);

    protected abstract void RemoveBody(TBody twin);

    protected abstract void Place(TBody twin, Node node);

    protected abstract TShape CreateShape(TBody twin, Collider collider);

    protected abstract void RemoveShape(TBody twin, TShape shape);

    protected abstract void Push(Body body, TBody twin, bool reweigh);

    protected abstract void Advance();

    protected abstract void Pull(Body body, TBody twin);

    /// <summary>
    /// Allows for the rounding that creeps in when a body carries its colliders along; without it
    /// shapes would be rebuilt needlessly.
    /// </summary>
    private static bool Near(in Matrix4x4 a, in Matrix4x4 b) =>
        Vector4.Abs(a.X - b.X) + Vector4.Abs(a.Y - b.Y) + Vector4.Abs(a.Z - b.Z) + Vector4.Abs(a.W - b.W) is var gap && Vector4.Sum(gap) < 2e-3f;

    private Mirror SyncBody(Component owner, Body? body)
    {
        if (!mirrors.TryGetValue(owner, out var mirror))
        {
            mirrors[owner] = mirror = new Mirror(CreateBody(body, owner.Node), owner.Node, body);
        }

        if (mirror.Pose != owner.Node.PoseVersion)
        {
            mirror.Pose = owner.Node.PoseVersion;
            Place(mirror.Twin, owner.Node);
        }

        mirror.Seen = step;
        return mirror;
    }

    private void SyncShape(Collider collider, Mirror mirror)
    {
        // A missing entry leaves a default piece, whose Mirror is null, so it counts as changed.
        // The offsets are compared only when the collider's node has moved, which spares the
        // matrix work for things at rest.
        if (!pieces.TryGetValue(collider, out var piece) || piece.Mirror != mirror || piece.Shape != collider.ShapeVersion
            || (piece.Pose != collider.Node.PoseVersion && !Near(piece.Offset, OffsetOf(collider, mirror))))
        {
            if (piece.Mirror is not null)
            {
                Remove(piece);
            }

            piece = new Piece(CreateShape(mirror.Twin, collider), mirror, collider.ShapeVersion, OffsetOf(collider, mirror));
            mirror.Reshaped = true;
        }

        // Keeps the offset from when the shape was made, so that slow drift adds up until it is
        // noticed.
        pieces[collider] = piece with { Seen = step, Pose = collider.Node.PoseVersion };
    }

    /// <summary>
    /// Read from left to right: collider to world, then the mirror's position and rotation undone.
    /// Scale stays in, so rescaling the node also rebuilds the shape.
    /// </summary>
    private static Matrix4x4 OffsetOf(Collider collider, Mirror mirror) =>
        collider.Node.ToWorld * Matrix4x4.CreateTranslation(-mirror.Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(mirror.Node.Rotation));

    private void Remove(Piece piece)
    {
        RemoveShape(piece.Mirror.Twin, piece.Twin);
        piece.Mirror.Reshaped = true;
    }

    private void DropWhatIsGone()
    {
        // A Dictionary allows Remove while it is being enumerated, but not the adding of keys.
        foreach (var (collider, piece) in pieces)
        {
            if (piece.Seen != step)
            {
                Remove(piece);
                pieces.Remove(collider);
            }
        }

        // Twins go after their shapes, because RemoveShape still needs the twin.
        foreach (var (owner, mirror) in mirrors)
        {
            if (mirror.Seen != step)
            {
                RemoveBody(mirror.Twin);
                mirrors.Remove(owner);
            }
        }
    }

    private readonly record struct Piece(TShape Twin, Mirror Mirror, int Shape, Matrix4x4 Offset, int Pose = 0, int Seen = 0);

    private sealed class Mirror(TBody twin, Node node, Body? body)
    {
        public TBody Twin => twin;

        public Node Node => node;

        public Body? Body => body;

        /// <summary>
        /// Starts at -1 so that a new twin is placed on its first sync.
        /// </summary>
        public int Pose { get; set; } = -1;

        public int Seen { get; set; }

        public float Mass { get; set; }

        public bool Reshaped { get; set; }
    }
}
