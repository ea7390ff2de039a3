using Zumi.Engine.Navigation;
using Zumi.Game.Care.Wardrobe.OnPet;
using Zumi.Game.Characters.Balloons;
using Zumi.Game.Characters.Graphs;
using Zumi.Game.Outside.Walking;
using Zumi.Game.Pet.View;

namespace Zumi.Game.Characters;

/// <summary>A character of the village. It runs its graph over and over, and from the start whenever the pet comes near or leaves.</summary>
public class ExternalNPC : Component, INoticeableObject
{
    private BehaviourGraph? behaviourGraph;
    private ZumiInteractionTarget? calledBy;

    public required ExternalNPCData ExternalNpcData { get; init; }
    public required BalloonSwitcher BalloonSwitcher { get; init; }
    public required Perception Perception { get; init; }
    public required ExternalNPCMover ExternalNpcMover { get; init; }
    public required NavigationAgent NavMeshAgent { get; init; }

    /// <summary>The body's animator, told "moving" and "idle".</summary>
    public Animator? NpcAnimator { get; init; }

    public WayPointsData[] NpcWayPointsData { get; init; } = [];

    public Animator? InteractionAnimator { get; init; }

    public bool IsPlayerInsidePerception => Perception.Notices(typeof(ZumiEntityView));

    public Node SceneObject => Node;

    public Type NoticeableType => typeof(ExternalNPC);

    protected override void OnEnabled()
    {
        Perception.Init(ExternalNpcData.PerceptionRadius);
        ExternalNpcMover.Setup(NavMeshAgent, NpcAnimator, NpcWayPointsData);
        BalloonSwitcher.SetBalloonsTitles(ExternalNpcData.NpcNameKey);
        Perception.OnNoticeableEntersPerceptionZone += OnNoticeableEntersPerception;
        Perception.OnNoticeableLeavesPerception += OnNoticeableLeavesPerception;
        ListenForThePet(calledBy = Node.Find<ZumiInteractionTarget>(), listen: true);
        CreateBehaviourGraphAndRun();
    }

    protected override void OnDisabled()
    {
        Perception.OnNoticeableEntersPerceptionZone -= OnNoticeableEntersPerception;
        Perception.OnNoticeableLeavesPerception -= OnNoticeableLeavesPerception;
        ListenForThePet(calledBy, listen: false);
        ExternalNpcMover.AwaitPet(false);
        behaviourGraph?.Cancel();

        // The run loop ends on its next check, even when the character is enabled again before it; a forewoman that
        // then waits for her building must not go on with the graph of the building's last visit.
        behaviourGraph = null;
    }

    protected virtual void OnNoticeableEntersPerception(INoticeableObject noticeable) => Restart(noticeable);

    protected virtual void OnNoticeableLeavesPerception(INoticeableObject noticeable) => Restart(noticeable);

    /// <summary>The keys of the extra data that this kind of character gives its graph.</summary>
    public virtual IReadOnlyList<string> GraphInputs => ["externalNPC", "balloonSwitcher", "zumiCustomizationView"];

    protected virtual ExtraData CreateExtraData() => new()
    {
        ["externalNPC"] = this,
        ["balloonSwitcher"] = BalloonSwitcher,
        ["zumiCustomizationView"] = Stage.Find<ZumiCustomizationView>(),
    };

    /// <summary>A graph that cannot be built is logged, and leaves only this character idle.</summary>
    protected virtual void CreateBehaviourGraphAndRun()
    {
        try
        {
            behaviourGraph = new BehaviourGraph(ExternalNpcData.NpcGraph, CreateExtraData());
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Log.Error($"The graph of {ExternalNpcData.NpcId} cannot be built: {exception.Message}");
            return;
        }

        RunNodes(behaviourGraph).Forget();
    }

    /// <summary>While the pet is on its way here, the character waits for it; once it has come, or gone elsewhere, the graph leads again.</summary>
    private void ListenForThePet(ZumiInteractionTarget? target, bool listen)
    {
        if (target is null)
        {
            return;
        }

        if (listen)
        {
            target.WhenZumiStartMoving += AwaitPet;
            target.WhenZumiArrive += StopAwaitingPet;
            target.WhenZumiChangeTarget += StopAwaitingPet;
        }
        else
        {
            target.WhenZumiStartMoving -= AwaitPet;
            target.WhenZumiArrive -= StopAwaitingPet;
            target.WhenZumiChangeTarget -= StopAwaitingPet;
        }
    }

    private void AwaitPet() => ExternalNpcMover.AwaitPet(true);

    private void StopAwaitingPet() => ExternalNpcMover.AwaitPet(false);

    private static bool IsPet(INoticeableObject noticeable) => noticeable.NoticeableType == typeof(ZumiEntityView);

    private void Restart(INoticeableObject noticeable)
    {
        if (IsPet(noticeable))
        {
            behaviourGraph?.Cancel();
        }
    }

    private async Task RunNodes(BehaviourGraph graph)
    {
        while (Node.IsLive && Enabled && graph == behaviourGraph)
        {
            try
            {
                await graph.Run();
            }
            catch (Exception exception)
            {
                // A failed run ends the loop; the other characters go on.
                Log.Error($"The graph of {ExternalNpcData.NpcId} stopped: {exception.Message}");
                return;
            }

            await Wait.NextFrame;
        }
    }
}
