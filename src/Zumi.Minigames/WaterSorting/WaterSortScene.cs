/*
 * Builds the node tree of the sorting game. The managers are made first and handed what they need,
 * then the same objects are placed in the tree, so what TubeManager switches on the shelf is what
 * the scene shows. Depth grows away from the camera, which stands at -10, towards the cabinet at
 * 9.
 */
using Zumi.Game.Pet.Appearance;

namespace Zumi.Minigames.WaterSorting;

/// <summary>Water sort: a cabinet of potions at night, with the Zumi watching from the floor.</summary>
[Scene("WaterSort")]
public sealed class WaterSortScene : SceneBuilder
{
    /// <summary>
    /// Half of the height seen, so 16 units fit from top to bottom. TestTubeManager works out its
    /// Ceiling from it too.
    /// </summary>
    public const float ViewHalfHeight = 8;

    private const string Bundle = "minigames/water-sort";

    public override Node Build()
    {
        var settings = Content.Load<WaterSortSettings>($"{Bundle}/settings");
        var handler = new InterfaceHandler();
        var pet = ZumiModel.Build().At(-3.1f, -7.8f, -3).Turned(0, -18, 0).Scaled(.72f);
        var moves = Kit.Card(Kit.Row(Kit.Heading("water_moves"), Kit.Text(out var movesText, "0", 84).Named("Moves").Wide(130)).Gap(16))
            .Wide(460).At(Anchor.BottomRight, -Kit.Margin, 36);
        // Spread into an array so that each ornament is built once: TubeManager and the Shelf node
        // must hold the same nodes.
        Node[] ornaments = [.. Enumerable.Range(0, TestTubeManager.Rows).Select(Ornament)];
        var game = new GameManager
        {
            Settings = settings,
            TubeManager = new TestTubeManager { Settings = settings, Ornaments = ornaments },
            TextManager = new TextManager { TextDelayTime = settings.TextDelayTime, TimeToVanish = settings.TimeToVanish, ChecksSpam = true, Height = 1 },
            ParticlePool = new ParticlePool("effects/stars"),
            AudioHelper = new AudioHelper { InterfaceHandler = handler },
            MovesText = movesText,
            Pet = pet.Get<Animator>(),
        };
        return new Node(
            "WaterSort",
            new Node("Camera", new Camera { Orthographic = true, OrthographicSize = ViewHalfHeight, Background = Palette.Ink }).At(0, 0, -10),
            Piece("cabinet", 9, 16).At(0, 0, 9),
            pet,
            new Node("Shelf", game.TubeManager).With(ornaments),
            new Node("TextManager", game.TextManager),
            new Node("Particles", game.ParticlePool),
            new Node("GameManager", game, handler, game.AudioHelper, new PlayScreenBGM("music_water_sort")),
            MinigameHud.Build(moves));
    }

    internal static Node Piece(string name, float width, float height) => Cutout.Of(Bundle, name, width, height);

    /// <summary>
    /// The middle row gets books, the others herbs. Row 0 puts its piece at 2.1 + 1.2 = 3.3, where
    /// 1.2 is half the piece's height.
    /// </summary>
    private static Node Ornament(int row) => Piece(row == 1 ? "books" : "herbs", 7.6f, 2.4f).At(0, TestTubeManager.ShelfHeight(row) + 1.2f, 5);
}
