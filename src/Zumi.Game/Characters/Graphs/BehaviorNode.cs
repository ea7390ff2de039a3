using Zumi.Game.Characters.Graphs.Stored;

namespace Zumi.Game.Characters.Graphs;

/// <summary>One node of a built graph: its tasks, their executer, and where each port leads.</summary>
public sealed class BehaviorNode(string guid, BehaviorData[] behaviorDatas, IBehaviorExecuter behaviorExecuter)
{
    private Dictionary<string, BehaviorNode?> outputNodes = [];

    public string Guid => guid;

    /// <summary>What the last execution chose.</summary>
    public BehaviorNode? Next { get; private set; }

    public static BehaviorNode FromSerializedNode(SerializedNode serializedNode, ExtraData extraData)
    {
        var fields = serializedNode.ReadFields();
        var tasks = Array.ConvertAll(serializedNode.BehaviorDatas, ReflectionUtils.Create<BehaviorData>);
        foreach (var (index, task) in tasks.Index())
        {
            task.Init(fields[index], extraData);
        }

        var executer = serializedNode.EntryPoint
            ? new SequenceNodeExecuter()
            : ReflectionUtils.FromJsonType<IBehaviorExecuter>(serializedNode.BehaviorExecuterType);
        return new BehaviorNode(serializedNode.Guid, tasks, executer);
    }

    public void UpdateOutputNodes(Dictionary<string, BehaviorNode?> nodes) => outputNodes = nodes;

    /// <summary>True when there is a node to go on with.</summary>
    public async Task<bool> Execute(CancellationToken token)
    {
        await behaviorExecuter.Execute(behaviorDatas, token);
        Next = outputNodes.GetValueOrDefault(behaviorExecuter.NextPort);
        return Next is not null;
    }

    public void OnCancel() => behaviorExecuter.OnCancel(behaviorDatas);
}
