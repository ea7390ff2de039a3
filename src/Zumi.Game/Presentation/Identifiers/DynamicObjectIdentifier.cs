namespace Zumi.Game.Presentation.Identifiers;

/// <summary>The id of a node that is made while the game runs. It is registered from <see cref="Init"/> on.</summary>
public sealed class DynamicObjectIdentifier : Component, IObjectIdentifier
{
    private ObjectIdentifierService? objIdentifierService;

    public string ObjectIdentifierID { get; private set; } = "";

    public void Init(string objectIdentifierID)
    {
        ObjectIdentifierID = objectIdentifierID;
        objIdentifierService = ObjectIdentifierService.Instance;
        objIdentifierService.AddObjectIdentifier(this);
    }

    public void SendSignal() => objIdentifierService?.ReceiveSignal(this);

    protected override void OnDestroyed() => objIdentifierService?.RemoveObjectIdentifier(this);
}
