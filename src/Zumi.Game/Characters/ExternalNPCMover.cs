using Zumi.Engine.Navigation;

namespace Zumi.Game.Characters;

/// <summary>Walks a character round its routes, pausing between them, while its graph lets it.</summary>
public sealed class ExternalNPCMover : Component
{
    public const string MovingTrigger = "moving";
    public const string IdleTrigger = "idle";

    private const float MovingSpeed = .1f;

    private NavigationAgent navMeshAgent = null!;
    private Animator? npcAnimator;
    private WayPointsData[] wayPointsData = [];
    private int currentWayPointIndex;
    private int currentPointIndex;
    private Routine? patrol;
    private bool isMoving;
    private bool mayWalk;
    private bool awaitsPet;

    /// <summary>The agent is held still until a graph lets it go.</summary>
    public void Setup(NavigationAgent agent, Animator? animator, WayPointsData[] routes)
    {
        (navMeshAgent, npcAnimator, wayPointsData) = (agent, animator, routes);
        StopMovement();
        patrol?.Stop();
        patrol = routes.Length > 0 ? Run(Patrol()) : null;
    }

    public void StartMovement()
    {
        mayWalk = true;
        navMeshAgent.IsStopped = awaitsPet;
    }

    public void StopMovement()
    {
        mayWalk = false;
        navMeshAgent.IsStopped = true;
    }

    /// <summary>
    /// Stands where it is while the pet comes to it, whatever its graph says meanwhile: the pet, called by a tap on it or on its
    /// balloon, finds it where the player saw it, and not walked off behind a stall or out of the view.
    /// </summary>
    public void AwaitPet(bool awaits)
    {
        awaitsPet = awaits;
        navMeshAgent.IsStopped = awaits || !mayWalk;
    }

    private IEnumerator<Wait> Patrol()
    {
        navMeshAgent.GoTo(wayPointsData[0].WaysPoints[0]);
        while (Node.IsLive)
        {
            UpdateTrigger();
            if (!navMeshAgent.IsStopped && HasReached())
            {
                var (point, pause) = NextPoint();
                for (var waited = 0f; waited < pause; waited += Time.Delta)
                {
                    yield return Wait.NextFrame;
                    UpdateTrigger();
                }

                navMeshAgent.GoTo(point);
            }

            yield return Wait.NextFrame;
        }
    }

    private void UpdateTrigger()
    {
        bool moving = !navMeshAgent.IsStopped && navMeshAgent.Velocity.Length() > MovingSpeed;
        if (moving != isMoving)
        {
            isMoving = moving;
            npcAnimator?.SetTrigger(moving ? MovingTrigger : IdleTrigger);
        }
    }

    private bool HasReached() =>
        navMeshAgent.RemainingDistance <= navMeshAgent.StoppingDistance && (!navMeshAgent.HasPath || navMeshAgent.Velocity == Vector3.Zero);

    /// <summary>The pause belongs to the route entered, not to the one left.</summary>
    private (Vector3 Point, float Pause) NextPoint()
    {
        currentPointIndex++;
        if (currentPointIndex < wayPointsData[currentWayPointIndex].WaysPoints.Length)
        {
            return (wayPointsData[currentWayPointIndex].WaysPoints[currentPointIndex], 0);
        }

        (currentWayPointIndex, currentPointIndex) = ((currentWayPointIndex + 1) % wayPointsData.Length, 0);
        var route = wayPointsData[currentWayPointIndex];
        return (route.WaysPoints[0], route.WaitTimeEnd);
    }
}
