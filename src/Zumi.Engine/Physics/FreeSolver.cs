/*
 * Runs the bodies that move in three dimensions through a Jitter2 world. The base class decides
 * when a twin or shape is made, placed or dropped, and this class carries it out. In each step
 * Push writes velocities into the twins, Advance steps the world, and Pull copies the outcome back
 * to the nodes and bodies. While the world steps it calls Filter, which notes hits in the contact
 * book passed to the constructor.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Zumi.Engine.Physics;

/// <summary>Moves the free bodies.</summary>
internal sealed class FreeSolver : Solver<RigidBody, RigidBodyShape>, INarrowPhaseFilter, IDisposable
{
    private readonly ContactBook contacts;
    private readonly World world;

    public FreeSolver(ContactBook contacts)
    {
        this.contacts = contacts;
        // The world's gravity is zero because Push adds each body's own share. Twins never fall
        // asleep here.
        world = new World { Gravity = JVector.Zero, AllowDeactivation = false, NarrowPhaseFilter = this };
    }

    public void Dispose() => world.Dispose();

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var (a, b) = (((ColliderShape)shapeA).Collider, ((ColliderShape)shapeB).Collider);
        // Returning false drops the pair, so it neither bounces nor counts as a hit.
        if (!a.Meets(b))
        {
            return false;
        }

        contacts.NoteHit(new Contact(b, a, pointA, normal));
        return true;
    }

    /// <summary>
    /// Solid colliders of bodies that fail this test still obstruct, as static twins of their own.
    /// </summary>
    protected override bool Moves(Body body) => body is FreeBody { IsMoved: true };

    protected override bool Obstructs(Collider collider) => true;

    protected override RigidBody CreateBody(Body? body, Node node)
    {
        var twin = world.CreateRigidBody();
        twin.MotionType = body is null ? MotionType.Static : MotionType.Dynamic;
        twin.Damping = (0, 0);
        return twin;
    }

    protected override void RemoveBody(RigidBody twin) => world.Remove(twin);

    protected override void Place(RigidBody twin, Node node) => (twin.Position, twin.Orientation) = (node.Position, node.Rotation);

    protected override RigidBodyShape CreateShape(RigidBody twin, Collider collider)
    {
        // The carrier must be the node at which the twin is placed: the body's if this solver
        // moves it, otherwise the collider's own.
        var shape = new ColliderShape(collider, collider.Body is { } body && Moves(body) ? body.Node : collider.Node);
        // Preserve leaves the mass alone, because Push sets it whenever the shapes have changed.
        twin.AddShape(shape, MassInertiaUpdateMode.Preserve);
        (twin.Friction, twin.Restitution) = (collider.Friction, collider.Bounce);
        return shape;
    }

    protected override void RemoveShape(RigidBody twin, RigidBodyShape shape) => twin.RemoveShape(shape, MassInertiaUpdateMode.Preserve);

    protected override void Push(Body body, RigidBody twin, bool reweigh)
    {
        if (reweigh)
        {
            // Nothing here needs true inertia: that of a cube as wide as the body tumbles well enough.
            var widthSquared = twin.Shapes.Count == 0 ? 1 : MathF.Max(((ColliderShape)twin.Shapes[0]).Collider.Bounds.Size.LengthSquared() / 3, .01f);
            // A cube's inertia is mass times width squared over 6, and this is its inverse: mass 2
            // and width 1 give 3. An inverse of 0 means that no torque can turn the body.
            var inverse = body.KeepsUpright ? 0 : 6 / (body.Mass * widthSquared);
            twin.SetMassInertia(JSymmetricMatrix.Identity * inverse, 1 / body.Mass, setAsInverse: true);
        }

        twin.Velocity = body.Velocity + (FreeBody.Gravity * (body.GravityScale * Time.FixedDelta));
        twin.AngularVelocity = body.Spin * Scalar.ToRadians;
    }

    protected override void Advance() => world.Step(Time.FixedDelta, multiThread: false);

    protected override void Pull(Body body, RigidBody twin)
    {
        (body.Node.Position, body.Velocity, body.Spin) = (twin.Position, twin.Velocity, (Vector3)twin.AngularVelocity * Scalar.ToDegrees);
        // Without spin the node keeps the rotation it has, rather than taking a rounded copy from
        // the twin.
        if (body.Spin != Vector3.Zero)
        {
            body.Node.Rotation = twin.Orientation;
        }
    }

    /// <summary>A collider in the frame of the node that carries it, without that node's scale.</summary>
    private sealed class ColliderShape(Collider collider, Node carrier) : RigidBodyShape
    {
        public Collider Collider => collider;

        /// <summary>
        /// The library asks in the twin's frame and Farthest answers in the world, so the direction
        /// is turned out and the point is brought back.
        /// </summary>
        public override void SupportMap(in JVector direction, out JVector result) => result = ToCarrier(collider.Farthest(carrier.Rotation * (Vector3)direction));

        public override void GetCenter(out JVector point) => point = ToCarrier(collider.Bounds.Center);

        /// <summary>
        /// Undoes only position and rotation, so the node's scale stays in the point, as the twin
        /// has no scale of its own.
        /// </summary>
        private Vector3 ToCarrier(Vector3 point) => Quaternion.Conjugate(carrier.Rotation) * (point - carrier.Position);
    }
}
