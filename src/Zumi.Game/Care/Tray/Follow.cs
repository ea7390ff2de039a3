namespace Zumi.Game.Care.Tray;

/// <summary>Keeps its node at an offset from another, without turning or scaling with it.</summary>
public sealed class Follow : Component
{
    public required Node CustomTop { get; init; }

    public Vector3 Offset { get; init; }

    protected override void OnLateUpdate() => Node.Position = CustomTop.Position + Offset;
}
