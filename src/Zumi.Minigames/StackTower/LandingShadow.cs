namespace Zumi.Minigames.StackTower;

/// <summary>Marks on top of the cake what the sliding layer would keep if dropped now: gold where it would fit
/// perfectly, and nothing at all where it would miss, so a narrow top warns before the tap and not after it.</summary>
public sealed class LandingShadow : Component
{
    private const float Lift = .01f;
    private static readonly Color Shade = Palette.Ink.WithAlpha(.3f);

    private readonly Material material = new() { Lit = false, Color = Shade };

    public required GameplayController Game { get; init; }

    public static LandingShadow Build(GameplayController game)
    {
        var shadow = new LandingShadow { Game = game };
        _ = new Node("LandingShadow", shadow, new MeshRenderer { Mesh = Meshes.Box(Vector3.One), SharedMaterial = shadow.material });
        return shadow;
    }

    protected override void OnLateUpdate()
    {
        var kept = Game.IsInputActivated ? Game.Tower.Kept : null;
        Node.Get<MeshRenderer>().Enabled = kept is not null;
        if (kept is not var (centre, size))
        {
            return;
        }

        bool perfect = MathF.Abs(Game.Tower.Offset) < Game.Balancing.PerfectDist;
        material.Color = perfect ? Palette.Reward.WithAlpha(.8f) : Shade;
        Node.At(centre + (Vector3.Up * ((Block.Height / 2) + Lift)));
        Node.LocalScale = new Vector3(size.X, Lift, size.Z);
    }
}
