/*
 * Drives one fixed physics step. Forces come first, then the free and the planar solver, then the
 * search for trigger overlaps at the new positions, and last the report of what the contact book
 * has gathered. The solvers leave a Trail in each body they move, pointing back to where it
 * started, and the trigger search uses it to catch what was passed on the way.
 */
namespace Zumi.Engine.Physics;

/// <summary>Steps the two solvers, finds the trigger overlaps, and tells the listeners. A solver exists only while a body needs it.</summary>
internal sealed class PhysicsSystem : FrameSystem
{
    private readonly ContactBook contacts = new();
    private FreeSolver? free;
    private PlanarSolver? planar;

    public List<Collider> Colliders { get; } = [];

    public List<Body> Bodies { get; } = [];

    protected internal override void FixedStep()
    {
        var anyFree = false;
        foreach (var body in Bodies)
        {
            // The solvers set the trail only for bodies that they move, so one that has stopped
            // would otherwise keep its old trail.
            body.Trail = Vector3.Zero;
            if (body.IsMoved)
            {
                body.ApplyForces();
                anyFree |= body is FreeBody;
            }
        }

        StepFree(anyFree);
        StepPlanar(Live<PhysicsPlane>.All is [.., var newest] ? newest : null);
        FindTriggerOverlaps();
        contacts.Report();
    }

    protected internal override void Shutdown() => free?.Dispose();

    private void StepFree(bool needed)
    {
        if (needed)
        {
            (free ??= new FreeSolver(contacts)).Step(Bodies, Colliders);
        }
        else if (Bodies.Count == 0)
        {
            free?.Dispose();
            free = null;
        }
    }

    private void StepPlanar(PhysicsPlane? plane)
    {
        // A solver is tied to one plane, so another plane needs a new solver, which builds its
        // twins afresh in its first step.
        if (planar?.Plane != plane)
        {
            planar = plane is null ? null : new PlanarSolver(plane, contacts);
        }

        planar?.Step(Bodies, Colliders);
    }

    private void FindTriggerOverlaps()
    {
        foreach (var collider in Colliders)
        {
            // A pair in which both are heard is noted twice, once from each side.
            if (!collider.IsHeard)
            {
                continue;
            }

            var reach = SweptBounds(collider);
            foreach (var other in Colliders)
            {
                // The cheap tests come first, since the exact overlap of the swept shapes costs
                // the most.
                if ((collider.IsTrigger || other.IsTrigger) && reach.Overlaps(SweptBounds(other)) && collider.Meets(other)
                    && Swept(collider).Overlaps(Swept(other)))
                {
                    contacts.NoteOverlap(collider, other);
                }
            }
        }
    }

    private static WorldShape Swept(Collider collider) => new(collider, collider.Body?.Trail ?? default);

    private static Bounds SweptBounds(Collider collider)
    {
        var bounds = collider.Bounds;
        // A body that went from x = 0 to 3 has a trail of -3, so a box from 2.5 to 3.5 grows to
        // reach from -0.5 to 3.5.
        return collider.Body is { } body ? bounds.Including(new Bounds(bounds.Min + body.Trail, bounds.Max + body.Trail)) : bounds;
    }
}
