namespace Zumi.Minigames.BilliardGolf;

/// <summary>Follows its parent's position but keeps the turn it had when enabled, as the aim line and the shadow under a rolling ball do.</summary>
public sealed class FixedLocalObject : Component
{
    private Vector3 offset;
    private Quaternion rotation;

    protected override void OnEnabled()
    {
        offset = Node.Position - (Node.Parent?.Position ?? Vector3.Zero);
        rotation = Node.Rotation;
    }

    protected override void OnLateUpdate()
    {
        Node.Position = (Node.Parent?.Position ?? Vector3.Zero) + offset;
        Node.Rotation = rotation;
    }
}
