using Zumi.Minigames.Downhill.Course;
using Zumi.Minigames.Downhill.Presentation;

namespace Zumi.Minigames.Downhill;

/// <summary>The downhill run: a cube hops down a staircase of floating tiles in the sky, seen from the foot of the slope.</summary>
[Scene("DownhillRun")]
public sealed class DownhillScene : SceneBuilder
{
    private const string Bundle = "minigames/downhill";

    // The view looks up the slope from a little below square to it, so that the staircase falls down the screen and each step shows its side.
    private const float Pitch = 28;
    private static readonly Vector3 View = Vector3.Normalize(new Vector3(MathF.Cos(Pitch * MathF.PI / 180) / MathF.Sqrt(2), -MathF.Sin(Pitch * MathF.PI / 180), MathF.Cos(Pitch * MathF.PI / 180) / MathF.Sqrt(2)));
    private static readonly Vector3 Focus = new(-1.2f, -2.4f, -1.2f);
    private const float Distance = 46;

    // The view settles on the next step soon after a landing, so that the way ahead can be read while the tiles behind keep falling.
    private const float CameraSettle = .15f;

    public override Node Build()
    {
        var levels = Content.Load<DownhillLevels>(DownhillLevels.Address);
        int environmentIndex = Rng.Range(0, levels.EnvironmentConfigs.Count);
        var sky = new Camera { FieldOfView = 32, Near = 5, Far = 140 };
        var player = Cube();
        var effects = new EffectManager();
        var coins = new CoinManager { Effects = effects };
        var pool = new PoolManager { Environment = levels.EnvironmentConfigs[environmentIndex], CoinManager = coins };
        var game = new IngameManager { Levels = levels, EnvironmentIndex = environmentIndex, Pool = pool, Player = player, Sky = sky };
        var shaken = new Node("Shake", new Node("Camera", sky).At(Focus - (View * Distance)).Turned(Pitch, 45, 0), Clouds(Focus + (View * 40)));
        var bar = Kit.Pill("minigames/downhill/flag", out Label level, 300).Named("TopBar").Pinned(Anchor.Center);
        var banner = Kit.Group("LevelBanner", bar).Sized(300, 110).Pinned(Anchor.Top, y: -330);
        var view = new PlayingViewController { TopBar = bar, CurrentLevelTxt = level, Game = game, Player = player };
        return new Node(
            "DownhillRun",
            new Node("CameraRig", new CameraController { Player = player, Shaken = shaken, SmoothTime = CameraSettle }, shaken),
            new Node("Pool", pool),
            player.Node,
            new Node("Effects", effects),
            new Node("GameManager", game, coins, view, new SoundManager(), new PlayScreenBGM("music_downhill")),
            MinigameHud.Build(banner));
    }

    private static PlayerController Cube()
    {
        var mesh = new Node("Mesh", Model.Build($"{Bundle}/cube"));
        var effect = (string address) => new ParticleEmitter(address) { PlaysWhenEnabled = false };
        var player = new PlayerController
        {
            // The tiles behind fall one a second: a short hop leaves a player who looks before each hop time to look.
            NormalJumpingPoints = 17,
            MeshRender = mesh,
            BoxCollider = new BoxCollider { Size = Vector3.One, Center = new Vector3(0, .5f, 0) },
            SmokeParticle = effect($"{Bundle}/smoke"),
            IceCube = Model.Build($"{Bundle}/ice-cube"),
            IceDustParticle = effect($"{Bundle}/ice-dust"),
            PoisonDustParticle = effect($"{Bundle}/poison"),
            CubeExplodeParticle = effect($"{Bundle}/explode"),
        };
        _ = new Node(
            "Player",
            player,
            player.BoxCollider,
            mesh,
            new BlobShadow { Radius = .62f },
            player.IceCube,
            new Node("Smoke", player.SmokeParticle).At(0, .6f, 0),
            new Node("IceDust", player.IceDustParticle).At(0, .5f, 0),
            new Node("Poison", player.PoisonDustParticle).At(0, .8f, 0),
            new Node("Explode", player.CubeExplodeParticle).At(0, .5f, 0))
        { Tag = ItemController.PlayerTag };
        return player;
    }

    /// <summary>Far behind the staircase, turned to the camera, so that the clouds drift across the sky.</summary>
    private static Node Clouds(Vector3 at) =>
        new Node("Clouds", new CloudManager { CloudTemplates = [$"{Bundle}/cloud-puffy", $"{Bundle}/cloud-long"], LimitLeft = -16, LimitRight = 16, LimitTop = 14, LimitBottom = -14 })
            .At(at).Turned(Pitch, 45, 0);
}
