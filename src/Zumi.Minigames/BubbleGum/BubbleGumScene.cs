/*
 * Wires the game together: the settings are loaded first, handed to the objects that need them,
 * and the objects are then hung in one node tree. The hud node is made early and hidden, because
 * GumMachine switches it, but it gets its contents last, since LevelHud and HelixButton need the
 * finished GameManager.
 */
namespace Zumi.Minigames.BubbleGum;

/// <summary>Bubble gum: a heap of blobs inside a sweet shop's gum machine.</summary>
[Scene("BubbleGum")]
public sealed class BubbleGumScene : SceneBuilder
{
    public override Node Build()
    {
        var settings = Content.Load<BubblegumSettings>("minigames/bubble-gum/settings");
        var camera = new Camera { Orthographic = true, OrthographicSize = PlayArea.HalfHeight };
        var hud = new Node("BoardHud").Stretched().Hidden();
        var (effects, machine, display) = (new BoardEffects(settings), new GumMachine(hud), new ChainDisplay(settings));
        var board = new BubblegumManager(settings, new BubblegumPool(settings), effects);
        var game = new GameManager(settings, board, effects.Texts, machine);
        // InterfaceHandler shares a node with GameManager, which looks it up there through
        // Node.Get.
        return new Node(
            "BubbleGum",
            new Node("Main Camera", camera).At(0, 0, -10),
            machine.Build(),
            PlayArea.Build(),
            new Node("BubblegumsContainer", board, board.Pool),
            effects.Build(),
            display.Build(),
            new Node("GameManager", new InterfaceHandler(), game, new PlayerInteraction(settings, game, camera, display)),
            new Node("Music", new PlayScreenBGM("music_bubble_gum")),
            MinigameHud.Build(hud.With(LevelHud.Build(game), new HelixButton(settings, game).Build().Pinned(Anchor.Top, 410, -290))));
    }
}
