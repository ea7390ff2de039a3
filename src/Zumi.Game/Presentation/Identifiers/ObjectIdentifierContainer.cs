namespace Zumi.Game.Presentation.Identifiers;

/// <summary>The catalogue of the ids that content may refer to, with the components found under each.</summary>
[Config]
public sealed class ObjectIdentifierContainer
{
    public static ObjectIdentifierContainer Instance =>
        BundleResources.LoadAsset<ObjectIdentifierContainer>("scriptable-obj/object-identifier/container", nameof(ObjectIdentifierContainer))!;

    public List<ObjectIdentifierData> ObjectIdentifierDatas { get; init; } = [];

    /// <summary>The names of the bits of a context mask.</summary>
    public string[] ObjectIdentifierContexts { get; init; } = [];

    public int Size => ObjectIdentifierDatas.Count;

    public ObjectIdentifierData Get(int index) => ObjectIdentifierDatas[index];

    public ObjectIdentifierData? GetObjectIdentifierData(string objectId) => ObjectIdentifierDatas.Find(data => data.ObjectIdentifierID == objectId);
}
