using Zumi.Game.Characters.Balloons;
using Zumi.Game.Characters.Graphs;

namespace Zumi.Game.Characters;

/// <summary>A character of the village. It runs its graph over and over, and from the start whenever the pet comes near or leaves.</summary>
public class ExternalNPC : Component
{
    private BehaviourGraph? behaviourGraph;

    public required ExternalNPCData ExternalNpcData { get; init; }
    public required BalloonSwitcher BalloonSwitcher { get; init; }
    public required Node Pet { get; init; }

    public bool IsPlayerInsidePerception { get; private set; }

    /// <summary>Whether all that the graph is given exists yet.</summary>
    protected virtual bool IsReady => true;

    protected virtual ExtraData CreateExtraData() => new() { ["externalNPC"] = this, ["balloonSwitcher"] = BalloonSwitcher };

    protected override void OnUpdate()
    {
        if (behaviourGraph is null && IsReady)
        {
            behaviourGraph = new BehaviourGraph(ExternalNpcData.NpcGraph, CreateExtraData());
            RunNodes(behaviourGraph).Forget();
        }

        bool isNear = Vector3.Distance(Pet.Position, Node.Position) <= ExternalNpcData.PerceptionRadius;
        if (isNear != IsPlayerInsidePerception)
        {
            IsPlayerInsidePerception = isNear;
            behaviourGraph?.Cancel();
        }
    }

    protected override void OnDisabled()
    {
        var running = behaviourGraph;
        behaviourGraph = null;
        running?.Cancel();
    }

    private async Task RunNodes(BehaviourGraph graph)
    {
        while (graph == behaviourGraph)
        {
            await graph.Run();
            await Wait.NextFrame;
        }
    }
}
