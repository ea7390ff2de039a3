namespace Zumi.Game.Presentation.Identifiers;

/// <summary>The id of a node that a scene is built with. It is registered at the end of the scene's first frame, active or not.</summary>
public sealed class ObjectIdentifier(string objectIdentifierID) : Component, IObjectIdentifier
{
    public string ObjectIdentifierID => objectIdentifierID;

    /// <summary>For tools only.</summary>
    public string UniqueIdentifer { get; set; } = "";

    /// <summary>For tools only: its bits are named by <see cref="ObjectIdentifierContainer.ObjectIdentifierContexts"/>.</summary>
    public int ObjectIdentifierContextMask { get; init; }

    public void SendSignal() => ObjectIdentifierService.Instance.ReceiveSignal(this);

    protected override void OnDestroyed()
    {
        if (Services.TryGet(out ObjectIdentifierService? service))
        {
            service.RemoveObjectIdentifier(this);
        }
    }
}
