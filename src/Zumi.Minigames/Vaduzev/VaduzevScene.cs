/*
 * Assembles the scene and wires its components by reference, in the order in which they depend on
 * one another. The reserve row and game manager come first, then the board with its table, then
 * the buttons and the charge picture, and last the flippers and plunger, which need all of these.
 * The game manager and the board must sit on the same node, because the first looks up the second
 * there.
 */
namespace Zumi.Minigames.Vaduzev;

/// <summary>Vaduzev: a wizard's pinball table in a moonlit garden.</summary>
[Scene("Vaduzev")]
public sealed class VaduzevScene : SceneBuilder
{
    public override Node Build()
    {
        // LivesManager counts this row's children as its icons, so nothing else should be added to
        // the row.
        var lives = Kit.Row().Named("Reserve").Gap(6).At(Anchor.TopLeft, Kit.Margin, -180);
        var game = new GameManager
        {
            Settings = Content.Load<VaduzevSettings>("minigames/vaduzev/settings"),
            LivesManager = lives.Add(new LivesManager()),
            InterfaceHandler = new InterfaceHandler(),
        };
        // The picture's node goes to the HUD, while its image goes to the board.
        var key = Kit.Picture("minigames/vaduzev/key-none", 110).At(Anchor.TopRight, -Kit.Margin, -190).Out(out Image keyImage);
        var board = new BoardManager
        {
            GameManager = game,
            Table = TableLayout.Build(),
            TextManager = new TextManager { Height = .9f },
            KeyUI = keyImage,
            CenterParticle = new ParticleEmitter("minigames/vaduzev/centre"),
            BallPool = new BallPool(),
            CameraFollow = new CameraFollow(),
        };
        var left = Control("LeftFlipper", "icons/arrow-left", ButtonType.Default, Key.Left, out var leftButton).Wide(300).Pinned(Anchor.Bottom, -230, 130);
        var right = Control("RightFlipper", "icons/arrow-right", ButtonType.Default, Key.Right, out var rightButton).Wide(300).Pinned(Anchor.Bottom, 90, 130);
        var launch = Control("Launch", "icons/arrow-up", ButtonType.Warning, Key.Space, out var launchButton).Pinned(Anchor.Bottom, 405, 130);
        // Two copies of one picture: the lilac one stays whole as a backdrop, and the plunger
        // fills the other. The filled one must stay a direct child of this group, since the
        // plunger shows and hides its parent.
        var charge = Kit.Group(
            "Charge",
            Kit.Picture("minigames/vaduzev/charge", 200).Tinted(Palette.Lilac).Pinned(Anchor.Center),
            Kit.Picture("minigames/vaduzev/charge", 200).Tinted(Palette.Reward).Pinned(Anchor.Center).Out(out Image arrow)).Sized(200).Pinned(Anchor.Bottom, 405, 310);
        // A charge of 25000 out of 50000 colours the lower half.
        arrow.FillMode = FillMode.BottomToTop;
        // The flippers, balls and plunger go under the table, the node that carries the physics
        // plane and its gravity.
        board.Table.With(
            TableLayout.Flipper(-1, leftButton, game),
            TableLayout.Flipper(1, rightButton, game),
            new Node("Balls", board.BallPool),
            new Node("Plunger", new Plunger { BallPool = board.BallPool, GameManager = game, Button = launchButton, MagicArrow = arrow }));
        return new Node(
            "Vaduzev",
            game,
            board,
            game.InterfaceHandler,
            new PlayScreenBGM("music_vaduzev"),
            new Node("Camera", new Camera { FieldOfView = 54, Background = Color.Hex(0x3E8C7E) }, board.CameraFollow).Turned(-19.6f, 0, 0),
            board.Table,
            new Node("Centre", board.CenterParticle).At(0, 11.2f, 0),
            new Node("Texts", board.TextManager).At(.6f, 9, 0),
            new Node("Effects", board.NormalParticles, board.SparklesParticles, board.CoinsParticles, board.CrystalParticles),
            MinigameHud.Build(lives, key, left, right, launch, charge));
    }

    /// <summary>
    /// Returns the node for the HUD to place and hands out the component that the flipper or
    /// plunger polls; the key is a second way to press it.
    /// </summary>
    private static Node Control(string name, string icon, ButtonType type, Key key, out CanvasButton button) =>
        Kit.IconButton(icon, type, size: 160).Named(name).With(new CanvasButton(key), out button);
}
