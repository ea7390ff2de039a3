/*
 * Assembles the whole scene as one tree of nodes. The parts that others refer to are made first,
 * as locals, so that the game manager, the feedback, the caddie and the interface share the same
 * instances. The tree then gives each part its node and its place, and the root is returned to the
 * caller.
 */
using Zumi.Game.Pet.Appearance;

namespace Zumi.Minigames.BilliardGolf;

/// <summary>Billiard golf: toy tables in a sunny garden, one shot to sink the ball in each.</summary>
[Scene("BilliardGolf")]
public sealed class BilliardGolfScene : SceneBuilder
{
    private const float BallHeight = GolfPieces.BallRadius;
    /// <summary>
    /// The ground lies below height zero by the felt's depth and the legs' height. The caddie's own
    /// place uses the same sum, so a change to one must reach both.
    /// </summary>
    private const float GroundHeight = -(TableLook.FeltDepth + TableLook.LegHeight);

    public override Node Build()
    {
        var settings = Content.Load<GolfSettings>($"{GolfPieces.Bundle}/settings");
        var camera = new Camera { FieldOfView = 44, Background = Palette.Sky };
        var cameraController = new CameraController { SmoothTime = settings.CameraSmoothTime };
        var texts = new TextManager { Height = .36f, MaxWidth = 2.6f, Colors = [Palette.White, GolfColors.Flag] };
        var feedback = new GolfFeedback { TextManager = texts };
        // A quarter turn lays the plane flat, at the height of a ball's centre above zero; its own
        // gravity is zero.
        var plane = new Node("Plane", new PhysicsPlane { Gravity = Vector2.Zero }).At(0, BallHeight, 0).Turned(90, 0, 0);
        var scores = new ScoreManager();
        var game = new GameManager
        {
            LevelsDataTextAsset = Content.Load<TextAsset>($"{GolfPieces.Bundle}/levels"),
            ObstacleManager = new ObstacleManager { Obstacles = Obstacles.All },
            PlayerTemplate = () => GolfPieces.Ball(settings),
            HoleTemplate = GolfPieces.Hole,
            GameField = new Node("Pieces"),
            ScoreManager = scores,
            CameraController = cameraController,
            Feedback = feedback,
        };
        var pet = ZumiModel.Build().Scaled(1.2f).Turned(0, 22, 0);
        var caddie = new Caddie { Game = game, Pet = pet.Get<Animator>() };
        // Set afterwards because the three refer to each other in a ring: the caddie needs the
        // game, and the game needs the feedback.
        feedback.Caddie = caddie;
        // The camera node's position here is what its controller remembers as the view of a level
        // at the origin. The texts hang below that node, so they travel with it.
        return new Node(
            "BilliardGolf",
            new Node("Caddie", caddie, pet, new BlobShadow { Radius = .7f }),
            new Node("GameManager", game, scores, new UIManager { ScoreManager = scores }, game.ObstacleManager, new PlayScreenBGM("music_billiard_golf")),
            new Node("SoundManager", Sounds()),
            new Node("Camera", camera, cameraController, new Node("TextManager", texts).At(0, -.4f, 11)).At(0, 24.5f, -13.2f).Turned(60, 0, 0),
            plane,
            game.GameField,
            new Node("Effects", feedback),
            Garden.Build(GroundHeight),
            MinigameHud.Build().PromptAt(-60));
    }

    private static SoundManager Sounds() => new()
    {
        HoleSound = new Sound("golf_hole"),
        HitSounds = [new Sound("golf_hit_1"), new Sound("golf_hit_2"), new Sound("golf_hit_3")],
    };
}
