using Newtonsoft.Json;

namespace Zumi.Game.Characters.Graphs.Stored;

/// <summary>A stored behaviour graph. Every run starts at its first node.</summary>
public sealed record GraphContainer(List<SerializedNode> SerializedNodes, List<NodeLinkData> NodeLinks)
{
    [AssetReader]
    public static GraphContainer Read(BinaryReader reader) => JsonConvert.DeserializeObject<GraphContainer>(reader.ReadString())!;

    /// <summary>Builds and links the nodes. Any fault throws, except a link to a missing node, which leads nowhere.</summary>
    public static List<BehaviorNode> FromGraphContainer(GraphContainer graphContainer, ExtraData extraData)
    {
        ArgumentOutOfRangeException.ThrowIfZero(graphContainer.SerializedNodes.Count);
        var nodes = graphContainer.SerializedNodes.ConvertAll(stored => BehaviorNode.FromSerializedNode(stored, extraData));
        foreach (var node in nodes)
        {
            node.UpdateOutputNodes(graphContainer.NodeLinks
                .Where(link => link.BaseNodeGUID == node.Guid)
                .ToDictionary(link => link.PortName, link => nodes.Find(target => target.Guid == link.TargetNodeGUID)));
        }

        return nodes;
    }

    public void Write(BinaryWriter writer) => writer.Write(JsonConvert.SerializeObject(this));
}
