/*
 * Creates the parts of the endless circle and joins them under one root. GameControl is made first
 * with its runner, detection and day-and-night parts, since the tree and the spikes are then built
 * from those same instances. The planet and the spike blades are registered with DayAndNight on
 * the way, so they change their look with the world.
 */
using Zumi.Game.Pet.Appearance;

namespace Zumi.Minigames.EndlessCircle;

/// <summary>Endless circle: the Zumi runs round a tiny planet inside a cave, by day one way and by night the other.</summary>
[Scene("EndlessCircle")]
public sealed class EndlessCircleScene : SceneBuilder
{
    internal const string Bundle = "minigames/endless-circle";
    private const float DegreesASecond = 18;
    /// <summary>
    /// Gives 15 spikes, at 0 to 336 degrees. A step that does not divide 360 would leave one
    /// narrower gap: 25 would end at 350, only 10 degrees from the first.
    /// </summary>
    private const int DegreesBetweenSpikes = 24;

    public override Node Build()
    {
        var camera = new Camera { Orthographic = true, OrthographicSize = 17 };
        // The camera stands at z = -10, so a larger z lies further back: the sky at 5 is behind
        // the roof at -1.2.
        var (middle, outer) = (Piece("sky", 18.6f, 18.6f).At(0, 0, 5), Piece("roof", 36, 36).At(0, 0, -1.2f));
        var pet = ZumiModel.Build().At(0, -.5f, -2).Scaled(.68f);
        var score = Kit.WorldText(out var scoreText, "0", 2.6f).Hidden();
        var menu = Kit.Column(
            Kit.Title("minigame_endless_circle_name"),
            Kit.Text(out var best, size: 56).Outlined(),
            Kit.Title("circle_description").FontSize(44)).Wide(640).With(new UiGroup(), out var menuGroup);
        var game = new GameControl
        {
            Player = new Runner { MaxSpeed = DegreesASecond, Pet = pet },
            Detection = new GameOverDetection
            {
                Shield = Piece("shield", 1.6f, 1.6f).At(0, 0, -4).Hidden(),
                InvincibleParticles = new Node("Twinkle", new ParticleEmitter("effects/twinkle")).At(0, 0, -4).Hidden(),
            },
            DayAndNight = new DayAndNight
            {
                Camera = camera,
                MiddleCircle = middle.Get<SpriteRenderer>(),
                OuterCircle = outer.Get<SpriteRenderer>(),
                Dust = new ParticleEmitter($"{Bundle}/dust"),
            },
            Camera = camera,
            ScoreSign = score,
            ScoreText = scoreText,
            MenuTexts = menuGroup,
            BestText = best,
        };
        // The runner, the detection and the trigger sphere share the Player node, and the shield,
        // twinkle and dust are its children, so they follow the runner.
        return new Node(
            "EndlessCircle",
            new Node("Camera", camera).At(0, 0, -10),
            new Node("Circle", game.DayAndNight, outer, middle, game.DayAndNight.Dress(Piece("planet-day", 13.3f, 13.3f).At(0, 0, -1.2f), "planet")),
            Spikes(game),
            new Node("Player", game.Player, game.Detection, new SphereCollider { Radius = .36f, IsTrigger = true }, pet)
                .With(game.Detection.Shield, game.Detection.InvincibleParticles, new Node("Dust", game.DayAndNight.Dust).At(0, -.35f, 0)),
            score,
            Kit.InWorld(1.8f, menu).At(0, 1.6f, -2),
            new Node("GameControl", game, new PlayScreenBGM("music_endless_circle")),
            MinigameHud.Build());
    }

    internal static Node Piece(string name, float width, float height) => Cutout.Of(Bundle, name, width, height);

    private static Node Spikes(GameControl game)
    {
        var spikes = new Node("Spikes");
        for (int angle = 0; angle < 360; angle += DegreesBetweenSpikes)
        {
            // Only the blade is dressed, since Dress needs the node that carries the sprite
            // renderer; the name spike loads spike-day and spike-night.
            game.DayAndNight.Dress(spikes.Add(SpikeControl.Build(angle, game.Player)).Get<SpikeControl>().Blade, "spike");
        }

        return spikes;
    }
}
