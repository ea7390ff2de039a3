namespace Zumi.Minigames.BilliardGolf;

/// <summary>Builds a piece's look at the size that its scale gives, under a part that the stretch does not reach.</summary>
public sealed class StretchedLook : Component
{
    public required Func<Vector3, Node> Build { get; init; }

    protected override void OnCreated() => TableLook.Unscale(Node, new Node("Look", Build(Vector3.Abs(Node.WorldScale))));
}
