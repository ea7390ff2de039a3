/*
 * Plans a path over walkable ground, hands it to the mover and keeps two markers in step, one for
 * a goal and one for a refused tap. SetTarget relies on GetPathToTarget, which callers can also
 * use to test a way without starting a walk. A flag that the mover's events read and clear decides
 * whether stopping removes the markers.
 */
using Zumi.Engine.Navigation;
using Zumi.Game.Pet.View;
using Zumi.Game.Presentation.House.Movers;

namespace Zumi.Game.Outside.Walking;

/// <summary>Finds the pet's way through the village and marks where it is going. It sits on the pet.</summary>
public sealed class ZumiExternalAreaNavigator : Component
{
    public const int WalkableAreas = ~(1 << NavigationAreas.Blocked);

    private const float PetReach = 2;
    private const float TargetReach = 4;
    private const int WalkControlNumber = 6;

    private bool clearsMarkersOnStop;

    public required MoveToTarget MoveToTargetObject { get; init; }
    public required NavMeshTargetMarker TargetMarker { get; init; }
    public required NavMeshTargetMarker NoTargetMarker { get; init; }
    public ZumiEntityView? ZumiEntityView { get; init; }

    /// <summary>Answers where the walk will end, or none, and changes nothing, when there is no way.</summary>
    public Vector3? SetTarget(Vector3 target, bool showMarker, int targetAreaMask = WalkableAreas)
    {
        if (!GetPathToTarget(target, out var path, targetAreaMask))
        {
            return null;
        }

        MoveToTargetObject.SetPath(path);
        NoTargetMarker.ClearTarget();
        TargetMarker.ClearTarget();
        if (showMarker)
        {
            TargetMarker.SetTarget(path[^1]);
            Sfx.Play("village_go");
        }

        // Set after SetPath, because a course change raised while the path is handed over would
        // clear it again.
        clearsMarkersOnStop = true;
        ZumiEntityView?.SetControlNumber(WalkControlNumber);
        return path[^1];
    }

    public bool GetPathToTarget(Vector3 target, out List<Vector3> path, int targetAreaMask = WalkableAreas)
    {
        // The mask limits only where the walk ends; start and route may use any walkable ground.
        // No ground within 2 units of the pet or 4 of the goal leaves the path empty.
        path = Ground.Nearest(MoveToTargetObject.Position, PetReach, WalkableAreas) is { } from
            && Ground.Nearest(target, TargetReach, targetAreaMask) is { } to
            ? Ground.FindPath(from, to, WalkableAreas)
            : [];
        return path.Count > 0;
    }

    public void SetTargetWrongTap(Vector3 position)
    {
        TargetMarker.ClearTarget();
        // Aiming the mover at its own position gives up the walk in progress.
        MoveToTargetObject.SetTarget(MoveToTargetObject.Position);
        NoTargetMarker.SetTarget(position);
        Sfx.Play("village_no_way");
    }

    protected override void OnCreated()
    {
        // After a course change, a stop leaves the markers standing until SetTarget raises the
        // flag again.
        MoveToTargetObject.OnChangeCourse += _ => clearsMarkersOnStop = false;
        MoveToTargetObject.OnStoppedMoving += () =>
        {
            if (clearsMarkersOnStop)
            {
                TargetMarker.ClearTarget();
                NoTargetMarker.ClearTarget();
            }
        };
    }
}
