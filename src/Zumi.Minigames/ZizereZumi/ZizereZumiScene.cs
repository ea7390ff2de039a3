/*
 * Builds the node tree of a flying game from the settings in its bundle. GameManager comes first,
 * because the tree takes the Mover, the airplane and the flash image from it. The camera,
 * backdrop, airplane and trigger volumes hang under that one Mover, so they keep their places to
 * each other as it moves.
 */
namespace Zumi.Minigames.ZizereZumi;

/// <summary>ZizereZumi: the Zumi flies a little airplane between balloons, under a paper sky.</summary>
[Scene("ZizereZumi")]
public sealed class ZizereZumiScene : SceneBuilder
{
    private const string Bundle = "minigames/zizere-zumi";
    private const float CameraDistance = 14.5f;
    private const float SkyDepth = 6;

    public override Node Build()
    {
        var settings = Content.Load<ZizereZumiSettings>($"{Bundle}/settings");
        var camera = new Camera { FieldOfView = 66 };
        // Half of what the camera sees at z 0, as it stands at -CameraDistance; far is the same
        // for the backdrop, SkyDepth behind.
        var half = camera.HalfSizeAt(CameraDistance);
        var far = camera.HalfSizeAt(CameraDistance + SkyDepth);
        var sky = new Sky { ColorList = settings.SkyColors, Camera = camera, Stars = Tiled("stars", far * 2), Hills = Tiled("hills", new(far.X * 2, 6)) };
        var handler = new InterfaceHandler();
        // The height given to Airplane.Create is the view's top less the HUD's top row, turned
        // into world units: a row a tenth of Screen.Height gives .8 of half.Y.
        var game = new GameManager
        {
            Settings = settings,
            StageManager = new StageManager { Settings = settings, Mover = new Node("Mover"), HalfScreen = half, Sky = sky },
            Airplane = Airplane.Create(settings, half.Y - (half.Y * 2 * MinigameHud.TopRow / Screen.Height), CameraDistance),
            TextManager = new TextManager { Height = 1.1f, ChecksSpam = true },
            AudioHelper = new AudioHelper { InterfaceHandler = handler },
            FlashImage = new Node("Flash", new Image { Color = Palette.White }).Stretched().Hidden(),
        };
        // The DeathZone is 2 high and centred 1 below -1.4 * half.Y, so its top edge lies under
        // the visible bottom, -half.Y.
        game.StageManager.Mover.With(
            new Node("Camera", camera).At(0, 0, -CameraDistance),
            new Node("Stars", sky, sky.Stars).At(0, 0, SkyDepth + .1f),
            new Node("Hills", sky.Hills).At(0, 2.85f - far.Y, SkyDepth),
            game.Airplane.Node,
            Volume("DeathZone", Airplane.FloorTag, new(half.X * 2, 2, 2)).At(0, (-half.Y * 1.4f) - 1, 0),
            Volume("Wake", Airplane.StreakBreakerTag, new(.2f, half.Y * 4, 2)).At(Airplane.InitialX - 2.5f, 0, 0),
            new Node("TextManager", game.TextManager).At(0, 2, 0));
        return new Node(
            "ZizereZumi",
            game.StageManager.Mover,
            new Node("Stage", game.StageManager),
            new Node("Scenery", new BGManager { StageManager = game.StageManager }),
            new Node("GameManager", game, handler, game.AudioHelper, new PlayScreenBGM("music_zizere")),
            MinigameHud.Build(game.FlashImage));
    }

    private static Node Volume(string name, string tag, Vector3 size) => new(name, new BoxCollider { Size = size, IsTrigger = true }) { Tag = tag };

    private static SpriteRenderer Tiled(string picture, Vector2 size) =>
        new() { Sprite = Content.Load<Sprite>($"{Bundle}/{picture}"), Fit = SpriteFit.Tiled, Size = size };
}
