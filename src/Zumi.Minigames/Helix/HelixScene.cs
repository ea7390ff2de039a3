/*
 * Assembles the node tree and wires the parts to each other before any of them is placed in it.
 * GameManager comes first because SmashEffects needs it and its camera origin. Both then sit on
 * one node, and the ball brings the node that Ball.Create made.
 */
namespace Zumi.Minigames.Helix;

/// <summary>Helix smash: a tower of turning ice among snowy peaks.</summary>
[Scene("HelixSmash")]
public sealed class HelixScene : SceneBuilder
{
    private const float BackdropDistance = 45;

    public override Node Build()
    {
        var camera = new Camera { FieldOfView = 52 };
        // Twice the half size fills the view at that distance, and the extra .02 leaves a margin
        // of one percent at the edges.
        var peaks = new SpriteRenderer { Sprite = Content.Load<Sprite>("minigames/helix/peaks"), Size = camera.HalfSizeAt(BackdropDistance) * 2.02f };
        // The camera keeps its own offset and pitch below CameraOrigin, so GameManager can lift
        // the origin and SmashEffects can tilt it without undoing either. The peaks hang from the
        // camera and therefore stay fixed in the view.
        var game = new GameManager
        {
            Balancing = Content.Load<HelixSmashMinigameBalancing>("minigames/helix/balancing"),
            Tower = new Tower { Settings = Content.Load<GeneratorSettings>("minigames/helix/generator") },
            Ball = Ball.Create(),
            CameraOrigin = new Node("CameraOrigin", new Node("Camera", camera, new Node("Peaks", peaks).At(0, 0, BackdropDistance)).At(0, 3.6f, -11).Turned(25, 0, 0)),
            GarbageObjects = new Node("GarbageObjects"),
            CenterCylinder = Model.Build("minigames/helix/column"),
        };
        var effects = new SmashEffects
        {
            Game = game,
            Camera = camera,
            CameraOrigin = game.CameraOrigin,
            Gauge = Kit.Group("Gauge", Kit.Picture("minigames/helix/dial", 190).Pinned(Anchor.Center),
                Kit.Picture("minigames/helix/gauge", 190).Pinned(Anchor.Center).Out(out Image fill)).Sized(190, 190).Pinned(Anchor.Top, -370, -440),
            Fill = fill,
            Warning = Kit.Title("helix_meteor").Wide(520).Pinned(Anchor.Top, y: -440).With(new Animator("animators/pulse")),
            MeteorShower = new Node("Meteors", new ParticleEmitter("minigames/helix/meteors")).At(0, 4, 5),
        };
        // Has to follow the initializer above, where Out hands over the image. SmashEffects later
        // sets how much of the dial is swept.
        fill.FillMode = FillMode.Clockwise;
        return new Node(
            "HelixSmash",
            game.CameraOrigin,
            new Node("GeneratedObjects", game.Tower),
            game.GarbageObjects,
            game.CenterCylinder,
            game.Ball.Node,
            effects.MeteorShower,
            new Node("Snow", new ParticleEmitter("minigames/helix/snow")).At(0, -2, 2),
            new Node("GameManager", game, effects, new SoundManager(), new PlayScreenBGM("music_helix")),
            MinigameHud.Build(effects.Gauge, effects.Warning));
    }
}
