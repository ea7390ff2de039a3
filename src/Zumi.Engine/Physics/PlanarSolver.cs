/*
 * Runs the planar bodies through a flat Aether world whose coordinates are measured from the
 * plane's origin along its right and up. The base class decides when twins and fixtures are made
 * or dropped. Push flattens velocities into that frame, Advance steps the world in parts and
 * drives the hinges before each, and Pull adds the flat movement back to the nodes. Colliders
 * become circles and polygons by their silhouette along the normal, not by their slice at the
 * plane. Each fixture's Tag holds its collider, on which the contact filter and the contact notes
 * rely.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using Flat = nkast.Aether.Physics2D.Common.Vector2;
using Touching = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
using Twin = nkast.Aether.Physics2D.Dynamics.Body;

namespace Zumi.Engine.Physics;

/// <summary>Moves the planar bodies.</summary>
internal sealed class PlanarSolver : Solver<Twin, Fixture[]>
{
    /// <summary>The library moves nothing farther than two units in one of its steps, so two of them allow 200 units a second.</summary>
    private const int SubSteps = 2;

    private const int MostCorners = 8;

    private readonly World world = new();
    /// <summary>
    /// A static body at the flat origin, to which the hinges are jointed.
    /// </summary>
    private readonly Twin ground;
    private readonly ContactBook contacts;
    private readonly List<(Hinge Hinge, RevoluteJoint Joint)> hinges = [];
    /// <summary>
    /// This frame is read once, in the constructor, whereas the plane's gravity is read in each
    /// step.
    /// </summary>
    private readonly Vector3 origin;
    private readonly Vector3 right;
    private readonly Vector3 up;
    private readonly Vector3 normal;

    public PlanarSolver(PhysicsPlane plane, ContactBook contacts)
    {
        (Plane, this.contacts) = (plane, contacts);
        (origin, right, up, normal) = (plane.Node.Position, plane.Node.Right, plane.Node.Up, plane.Node.Forward);
        ground = world.CreateBody();
        world.ContactManager.ContactFilter = static (a, b) => ((Collider)a.Tag).Meets((Collider)b.Tag);
        // Notes a contact as it begins, so that one which ends again before Advance looks through
        // the list is still heard. Returning true lets the contact take effect.
        world.ContactManager.BeginContact = touching =>
        {
            Note(touching);
            return true;
        };
    }

    public PhysicsPlane Plane { get; }

    protected override bool Moves(Body body) => body is PlanarBody { IsMoved: true };

    /// <summary>
    /// The collider must reach both sides of the plane. A ball of radius .5 centred .3 above it
    /// reaches from -.2 to .8 and counts; centred .6 above, it reaches only from .1 to 1.1 and does
    /// not.
    /// </summary>
    protected override bool Obstructs(Collider collider) =>
        Vector3.Dot(collider.Farthest(normal) - origin, normal) >= 0 && Vector3.Dot(collider.Farthest(-normal) - origin, normal) <= 0;

    protected override Twin CreateBody(Body? body, Node node)
    {
        var twin = world.CreateBody(PointOf(node.Position), HeadingOf(node), body is null ? BodyType.Static : BodyType.Dynamic);
        if (body is PlanarBody planar)
        {
            (twin.IsBullet, twin.FixedRotation) = (planar.IsFast, planar.KeepsUpright);
            if (planar.Hinge is { } hinge)
            {
                Pin(twin, hinge);
            }
        }

        return twin;
    }

    protected override void RemoveBody(Twin twin)
    {
        // Advance walks this list, so a joint must leave it along with its body.
        hinges.RemoveAll(each => each.Joint.BodyB == twin);
        world.Remove(twin);
    }

    protected override void Place(Twin twin, Node node)
    {
        // Takes the shortest way to the new heading, because a hinge's angle follows from the
        // twin's rotation and must not jump by a full turn. From 6.2 to a heading of .1 the
        // difference of -6.1 becomes about .18, and the twin goes on to 6.38.
        var turn = MathF.IEEERemainder(HeadingOf(node) - twin.Rotation, MathF.Tau);
        twin.SetTransform(PointOf(node.Position), twin.Rotation + turn);
        twin.Awake = true;
        // Sleeping neighbours may have rested on this body, and would hang in the air if they were
        // not woken.
        for (var edge = twin.ContactList; edge is not null; edge = edge.Next)
        {
            edge.Other.Awake = true;
        }
    }

    protected override Fixture[] CreateShape(Twin twin, Collider collider) =>
    [
        .. Outline(twin, collider).Select(shape =>
        {
            // The Tag must be set before the world steps again, because the filter casts it to a
            // collider without a check.
            var fixture = twin.CreateFixture(shape);
            (fixture.Tag, fixture.Friction, fixture.Restitution) = (collider, collider.Friction, collider.Bounce);
            twin.Awake = true;
            return fixture;
        }),
    ];

    protected override void RemoveShape(Twin twin, Fixture[] shape)
    {
        // Has to come before the removal, which destroys the contacts that lead to the neighbours.
        for (var edge = twin.ContactList; edge is not null; edge = edge.Next)
        {
            edge.Other.Awake = true;
        }

        Array.ForEach(shape, twin.Remove);
    }

    protected override void Push(Body body, Twin twin, bool reweigh)
    {
        if (reweigh)
        {
            Weigh(twin, body.Mass);
        }

        // The library's own gravity lets a pile fall asleep; only an unusual share of it is added by hand.
        twin.IgnoreGravity = body.GravityScale != 1;
        var pull = twin.IgnoreGravity ? Plane.Gravity * (body.GravityScale * Time.FixedDelta) : default;
        // A velocity other than zero wakes the twin, while a sleeping one is handed its zero back
        // and sleeps on.
        twin.LinearVelocity = DirectionOf(body.Velocity) + new Flat(pull.X, pull.Y);
        // Only the spin about the normal counts on the plane.
        twin.AngularVelocity = Vector3.Dot(body.Spin, normal) * Scalar.ToRadians;
    }

    protected override void Advance()
    {
        const float step = Time.FixedDelta / SubSteps;
        world.Gravity = new Flat(Plane.Gravity.X, Plane.Gravity.Y);
        for (var part = 0; part < SubSteps; part++)
        {
            foreach (var (hinge, joint) in hinges)
            {
                // Spring reads this angle, so it is refreshed before each part of the step.
                hinge.Angle = joint.JointAngle * Scalar.ToDegrees;
                // The floor keeps the division in Spring defined when the twin has no inertia, as
                // with a fixed rotation, and the hinge has neither strength nor damper.
                joint.BodyB.AngularVelocity = hinge.Spring(joint.BodyB.AngularVelocity, MathF.Max(joint.BodyB.Inertia, Scalar.Epsilon), step);
            }

            world.Step(step);
        }

        // The list is a ring whose head holds no contact, so the walk starts after the head and
        // ends on coming back to it.
        for (var touching = world.ContactList.Next; touching != world.ContactList; touching = touching.Next)
        {
            if (touching.IsTouching)
            {
                Note(touching);
            }
        }
    }

    protected override void Pull(Body body, Twin twin)
    {
        var node = body.Node;
        // Adds only the movement within the plane, so the node keeps its distance from it.
        node.Position += ToWorld(twin.Position - PointOf(node.Position));
        if (!twin.FixedRotation && twin.Awake)
        {
            // Turns the node by the difference about the normal, which preserves any tilt about
            // other axes.
            node.Rotation = Quaternion.About(normal, (twin.Rotation - HeadingOf(node)) * Scalar.ToDegrees) * node.Rotation;
        }

        body.Velocity = ToWorld(twin.LinearVelocity);
        body.Spin = normal * (twin.AngularVelocity * Scalar.ToDegrees);
    }

    private static void Weigh(Twin twin, float mass)
    {
        // The first reset finds the mass that the present densities give, and the second takes up
        // the scaled ones. A twin of mass 4 that should weigh 2 has its densities halved, and its
        // inertia follows.
        twin.ResetMassData();
        var factor = mass / twin.Mass;
        foreach (var fixture in twin.FixtureList)
        {
            fixture.Shape.Density *= factor;
        }

        twin.ResetMassData();
    }

    private void Pin(Twin twin, Hinge hinge)
    {
        var joint = new RevoluteJoint(ground, twin, twin.Position, useWorldCoordinates: true) { LimitEnabled = true };
        // Makes the joint start at the hinge's known angle. When a body is built anew at 30
        // degrees, the joint reads 30 rather than 0, so limits and spring still refer to the first
        // pose.
        joint.ReferenceAngle -= hinge.Angle * Scalar.ToRadians;
        joint.SetLimits(hinge.MinAngle * Scalar.ToRadians, hinge.MaxAngle * Scalar.ToRadians);
        world.Add(joint);
        hinges.Add((hinge, joint));
    }

    private IEnumerable<Shape> Outline(Twin twin, Collider collider)
    {
        switch (collider)
        {
            case CapsuleCollider capsule:
                var (from, to) = (Local(capsule.Node.PointToWorld(capsule.From)), Local(capsule.Node.PointToWorld(capsule.To)));
                yield return new CircleShape(capsule.WorldRadius, 1) { Position = from };
                // Ends this close together make one circle, and the division by their distance
                // below is avoided.
                if ((to - from).Length() > .02f)
                {
                    // Square to the axis and one radius long: from (0, 0) to (4, 0) with radius 1
                    // it is (0, 1), and the corners run anticlockwise from (0, -1).
                    var side = new Flat(from.Y - to.Y, to.X - from.X) * (capsule.WorldRadius / (to - from).Length());
                    yield return new CircleShape(capsule.WorldRadius, 1) { Position = to };
                    yield return new PolygonShape(new([from - side, to - side, to + side, from + side]), 1);
                }

                break;
            case SphereCollider:
            // A cylinder whose axis is within about 8 degrees of the normal appears round. Other
            // cylinders are outlined by their corners.
            case CylinderCollider when MathF.Abs(Vector3.Dot(collider.Node.Up, normal)) > .99f:
                var center = collider.Bounds.Center;
                yield return new CircleShape(Vector3.Dot(collider.Farthest(right) - center, right), 1) { Position = Local(center) };
                break;
            default:
                // Fewer than three corners enclose no area, so such a collider gets no fixture.
                if (Corners(collider).ConvertAll(twin.GetLocalPoint) is { Count: >= 3 } corners)
                {
                    yield return new PolygonShape(new(corners), 1);
                }

                break;
        }

        Flat Local(Vector3 point) => twin.GetLocalPoint(PointOf(point));
    }

    private List<Flat> Corners(Collider collider)
    {
        List<Flat> corners = [];
        // Looks in 72 directions, anticlockwise, which puts the corners in order. Starting at 1
        // avoids the plane's own axes, along which two corners of an aligned box would tie.
        for (var degrees = 1; degrees < 360; degrees += 5)
        {
            var corner = PointOf(collider.Farthest((right * Scalar.Cos(degrees)) + (up * Scalar.Sin(degrees))));
            // Neighbouring directions often find the same corner, so points within .02 of a known
            // one are skipped.
            if (corners.TrueForAll(known => (corner - known).Length() > .02f))
            {
                corners.Add(corner);
            }
        }

        var count = Math.Min(corners.Count, MostCorners);
        // Thins evenly: of 12 corners it takes 0, 1, 3, 4, 6, 7, 9 and 10. With eight or fewer it
        // takes them all.
        return [.. Enumerable.Range(0, count).Select(index => corners[index * corners.Count / count])];
    }

    private void Note(Touching touching)
    {
        touching.GetWorldManifold(out var away, out var points);
        contacts.NoteHit(new Contact((Collider)touching.FixtureB.Tag, (Collider)touching.FixtureA.Tag, origin + ToWorld(points[0]), ToWorld(away)));
    }

    private Flat PointOf(Vector3 point) => DirectionOf(point - origin);

    /// <summary>
    /// Drops the part along the normal, so ToWorld restores only directions that lie in the plane.
    /// </summary>
    private Flat DirectionOf(Vector3 direction) => new(Vector3.Dot(direction, right), Vector3.Dot(direction, up));

    private Vector3 ToWorld(Flat direction) => (right * direction.X) + (up * direction.Y);

    /// <summary>How far the node is turned about the plane's normal, in radians, whatever else it is turned about.</summary>
    private float HeadingOf(Node node)
    {
        var turn = node.Rotation;
        // Takes from the quaternion just the part about the normal. A quarter turn has .707 both
        // there and in W, which gives 2 * .785 = 1.57. Results span two full turns, so callers
        // must allow for whole turns between equal headings.
        return 2 * MathF.Atan2(Vector3.Dot(new Vector3(turn.X, turn.Y, turn.Z), normal), turn.W);
    }
}
