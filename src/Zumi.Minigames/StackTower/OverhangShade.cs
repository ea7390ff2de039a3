namespace Zumi.Minigames.StackTower;

/// <summary>Shades the part of the sliding layer that hangs past the cake, and the whole layer where a drop would miss,
/// so a narrow top warns before the tap and not after it.</summary>
public sealed class OverhangShade : Component
{
    private const float Lift = .01f;

    public required GameplayController Game { get; init; }

    public static OverhangShade Build(GameplayController game)
    {
        var shade = new OverhangShade { Game = game };
        var look = new Material { Lit = false, Color = Palette.Ink.WithAlpha(.45f) };
        _ = new Node("OverhangShade", shade, new MeshRenderer { Mesh = Meshes.Box(Vector3.One), SharedMaterial = look });
        return shade;
    }

    protected override void OnLateUpdate()
    {
        var overhang = Game.IsInputActivated ? Game.Tower.Overhang(Game.Balancing.PerfectDist) : null;
        Node.Get<MeshRenderer>().Enabled = overhang is not null;
        if (overhang is var (centre, size))
        {
            Node.At(centre + (Vector3.Up * ((Block.Height / 2) + Lift)));
            Node.LocalScale = new Vector3(size.X, Lift, size.Z);
        }
    }
}
