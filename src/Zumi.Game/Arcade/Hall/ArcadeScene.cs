/*
 * Assembles the arcade's node tree: the 3D room, the interface canvas and a second camera that
 * draws it. Build makes the sheet of tiles, the detail view, the top bar, the welcome and the
 * out-of-energy overlay first, then hands the pieces that must be controlled to one ArcadeScreen,
 * which runs the visit. Sheet sorts the minigames and returns the tiles and the scroll view, since
 * ArcadeScreen addresses tiles by index and remembers the scroll offset.
 */
using Zumi.Engine.Particles;
using Zumi.Game.Arcade.Challenges;
using Zumi.Game.Pet.Appearance;
using Zumi.Game.Presentation.Hud;
using Zumi.Game.Presentation.Identifiers;

namespace Zumi.Game.Arcade.Hall;

/// <summary>The glowing arcade room, behind a sheet of cartridges.</summary>
[Screen(ArcadeScreen.Name, IsRoot = true)]
public sealed class ArcadeScene : SceneBuilder
{
    public static readonly Color Night = Color.Hex(0x3B2F7A);

    private const int ComingSoonTiles = 2;

    public override Node Build()
    {
        var sheet = Sheet(out var tiles, out var scroll);
        var home = Kit.IconButton("icons/home", ButtonType.Warning).Named("Home")
            .With(ArcadeScreen.WayHome()).With(new BackKeyButtonOverload(), new ObjectIdentifier("Arcade_Home"));
        var detail = ArcadeDetailView.Build(out var detailView, out var back);
        // Home and the detail view's back button share one place in the bar; ArcadeScreen hides
        // Home while a game's details are open.
        var bar = new TopBar().WithLeading(Kit.Group("Ways", home, back, new ObjectIdentifier("ArcadeScreenUI")).Sized(120));
        var touchLock = Kit.Blocker().Named("TouchLock").With(new ObjectIdentifier("ArcadeUI_Touch_Lock")).Hidden();
        var welcome = ArcadeWelcome.Build(out var welcomeAction);
        var overlay = ArcadeOverlayOutOfEnergy.Build().Hidden();
        var screen = new ArcadeScreen
        {
            Tiles = tiles,
            ScrollContentPanel = scroll,
            Animator = new Animator("arcade/screen"),
            Detail = detailView,
            HomeButton = home,
            OverlayOutOfEnergy = overlay,
            TouchLock = touchLock,
            Welcome = welcomeAction,
        };
        // Later children lie over earlier ones. The touch lock therefore covers the sheet, the
        // details and the bar, while the welcome above it can still be tapped away when a
        // presentation waits for it.
        var canvas = Kit.Screen(screen, screen.Animator, sheet, detail, bar.Root, touchLock, welcome, overlay, bar.Effects());
        return new Node("Arcade", Room(), new PlayScreenBGM("music_minigame_fun"), canvas, UiCamera(canvas));
    }

    // The interface has a camera of its own over the room's, so that a popup covering everything stops drawing both.
    private static Node UiCamera(Node canvas)
    {
        var camera = new Camera { IsOverlay = true, Subject = canvas };
        var screen = canvas.Get<Canvas>();
        screen.Camera = camera;
        return new Node("UiCamera", camera, new StackCameraToMainCamera { Canvas = screen });
    }

    private static Node Room() => new(
        "Room",
        new Node("Camera", new Camera { FieldOfView = 40, Background = Night, LightTint = Color.Hex(0xF2E9FF) }, new CameraMainStackOrder { AllowCameraMainStackRenderDisable = true })
            .At(0, 4, -20).Turned(19.5f, 0, 0),
        Model.Build("arcade/room").With(new Animator("arcade/room")),
        ZumiModel.Build().At(0, 0, -.6f).Scaled(.9f),
        new Node("Twinkle", new ParticleEmitter("effects/twinkle")).At(0, 2.6f, 1).Scaled(2));

    private static Node Sheet(out MinigameCartridgeButton[] tiles, out ScrollView scroll)
    {
        // Ties in unlock level keep the catalogue's order, because OrderBy is stable.
        var configs = Services.Get<MinigamesService>().MinigameAdapterService.MinigameConfigs.OrderBy(config => config.ZumiLevelUnlock).ToList();
        var grid = Kit.Grid(2).Named("Cartridges");
        tiles = new MinigameCartridgeButton[configs.Count];
        // The last turns add tiles without a game: with 10 configs the loop runs 12 times, and i =
        // 10 and 11 give coming-soon tiles, which do not enter the array. The index given to a
        // tile must equal its place there, since ArcadeScreen uses it to look the tile up.
        for (int i = 0; i < configs.Count + ComingSoonTiles; i++)
        {
            grid.Add(i < configs.Count ? MinigameCartridgeButton.Build(configs[i], i, out tiles[i]) : MinigameCartridgeButton.BuildComingSoon());
        }

        var body = Kit.Column(MinigameChallengeView.Build(), Kit.Scroll(grid).AtMost(height: 1200).Out(out scroll)).Gap(4).Aligned(Anchor.Top);
        var plate = new Plate { Color = Night, Corner = 64, Lip = 0, BlocksPointer = true };
        var neon = Kit.Box(Palette.Special, 70).FullWidth().Tall(200).At(Anchor.Top, y: 10);
        return new Node("Sheet", neon, new Node("Plate", plate).Stretched(), body.Stretched(new Insets(Kit.Margin, 36, Kit.Margin, 64)))
            .FullWidth().Tall(1290).At(Anchor.Bottom, y: -64);
    }
}
