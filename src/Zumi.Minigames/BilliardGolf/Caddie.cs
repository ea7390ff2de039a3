namespace Zumi.Minigames.BilliardGolf;

/// <summary>The Zumi watches from beside each table, walking along with the camera, and cheers a hole or sighs at a miss.</summary>
public sealed class Caddie : Component
{
    private static readonly Vector3 Beside = new(-4.6f, -(TableLook.FeltDepth + TableLook.LegHeight), 9.7f);

    public required GameManager Game { get; init; }

    public required Animator Pet { get; init; }

    public void Cheer() => Pet.SetTrigger("cheer");

    public void Sigh() => Pet.SetTrigger("sad");

    protected override void OnCreated() => Node.Position = Game.Offset + Beside;

    protected override void OnLateUpdate() => Node.Position = Vector3.Blend(Node.Position, Game.LevelOrigin + Beside, 4 * Time.Delta);
}
