/*
 * Assembles the node tree for a run. PlayerLogic, Shaper and RunView are created first and wired
 * by reference, then hung in the tree, so the instance a component refers to is the one the scene
 * runs. The jelly, the camera and the road guides hang under the player node, while the gates and
 * the roadside scenery are its siblings.
 */
namespace Zumi.Minigames.ShiftShape;

/// <summary>Shift shape: the Zumi, turned to jelly, slides down a road through a land of sweets.</summary>
[Scene("ShiftShape")]
public sealed class ShiftShapeScene : SceneBuilder
{
    private const string Bundle = "minigames/shift-shape";

    public override Node Build()
    {
        var haze = Color.Hex(0xFFE3D6);
        // The fog takes the background's haze colour, so distant things fade into it.
        var camera = new Camera { FieldOfView = RunView.SlowestFieldOfView, Far = 400, Background = haze, BackgroundTop = Color.Hex(0xFFB8D0), Fog = new(haze, 70, 190) };
        var jelly = Model.Build($"{Bundle}/jelly");
        var block = new PlayerLogic
        {
            Balancing = Content.Load<ShiftShapeMinigameBalancing>($"{Bundle}/balancing"),
            Shaper = new Shaper(),
            Jelly = jelly.Add(new Animator($"{Bundle}/jelly")),
            ObstaclesParent = new Node("Gates"),
            Texts = new TextManager { ZOffset = 0, Height = .62f, MaxWidth = 3.4f },
        };
        var view = new RunView
        {
            Block = block,
            Camera = camera,
            Path = Guide(Meshes.Plane(1, 1)),
            PathEnd = Guide(Meshes.Quad(1, 1)),
            SpeedLines = new ParticleEmitter($"{Bundle}/speed-lines"),
            Dust = new Node("Dust", new ParticleEmitter($"{Bundle}/dust")),
        };
        // Shaper scales its own node, so only "Cube" and the jelly inside it stretch; the camera,
        // texts and land are siblings and keep their size.
        var player = new Node(
            "player",
            block,
            view,
            new Node("Cube", block.Shaper, jelly),
            new Node("Camera", camera).At(0, 6.5f, -14).Turned(12, 0, 0),
            new Node("Path", view.Path),
            new Node("PathEnd", view.PathEnd),
            new Node("SpeedLines", view.SpeedLines).At(0, 5, 25),
            // Words rise on the road in front of the jelly, below it on the screen, clear of the next gate's hole.
            new Node("Texts", block.Texts).At(0, 1, -4),
            view.Dust,
            Model.Build($"{Bundle}/land"));
        // TreeGenerator compares its items' Z with the player's Z, so its nodes stay at the origin
        // beside the player and not under it. The stripes have no Side and lie evenly, 170 / 17 =
        // 10 units apart.
        return new Node(
            "ShiftShape",
            player,
            block.ObstaclesParent,
            new Node("Trees", new TreeGenerator { Block = player, Item = $"{Bundle}/tree", Amount = 18, Side = 6.2f }),
            new Node("Bushes", new TreeGenerator { Block = player, Item = $"{Bundle}/bush", Amount = 22, Side = 5 }),
            new Node("Stripes", new TreeGenerator { Block = player, Item = $"{Bundle}/stripe", Amount = 17 }),
            new Node("Music", new PlayScreenBGM("music_shift")),
            MinigameHud.Build().PromptAt(120));
    }

    private static MeshRenderer Guide(Mesh mesh) => new() { Mesh = mesh, SharedMaterial = new Material { Lit = false, Color = Palette.Go.WithAlpha(.5f) } };
}
