/*
 * Builds the whole scene as one node tree and wires its parts by hand. The components are created
 * first, because GameManager requires references to the others, and are then hung on nodes in the
 * returned tree. One settings object and one camera serve several parts, so the board and the
 * cloth are measured by the same view.
 */
using Zumi.Game.Pet.Appearance;

namespace Zumi.Minigames.TimerMemory;

/// <summary>Timer memory: cards on a picnic cloth, with the Zumi cheering beside the time bar.</summary>
[Scene("TimerMemory")]
public sealed class TimerMemoryScene : SceneBuilder
{
    private const string Bundle = "minigames/timer-memory";

    public override Node Build()
    {
        var settings = Content.Load<TimerMemorySettings>($"{Bundle}/settings");
        var camera = new Camera { Orthographic = true, OrthographicSize = 5, Background = Palette.Panel };
        var handler = new InterfaceHandler();
        var pet = ZumiModel.Build().At(-2.2f, -4.92f, -2).Turned(0, -18, 0).Scaled(.42f);
        var bar = TimeBar(out var timer);
        var game = new GameManager
        {
            Settings = settings,
            Timer = timer,
            CardManager = new CardManager { Settings = settings, MainCamera = camera },
            TextManager = new TextManager { TextDelayTime = settings.TextDelayTime, TimeToVanish = settings.TimeToVanish },
            ParticlePool = new ParticlePool("effects/stars"),
            AudioHelper = new AudioHelper { InterfaceHandler = handler },
            Cloth = Cloth(camera.HalfSizeAt(0) * 2),
            Pet = pet.Get<Animator>(),
        };
        return new Node(
            "TimerMemory",
            new Node("Camera", camera).At(0, 0, -10),
            new Node("Cloth", game.Cloth).At(0, 0, 9),
            pet,
            new Node("Board", game.CardManager),
            new Node("TextManager", game.TextManager),
            new Node("Particles", game.ParticlePool),
            new Node("GameManager", game, handler, game.AudioHelper, new PlayScreenBGM("music_timer_memory")),
            MinigameHud.Build(bar));
    }

    private static SpriteRenderer Cloth(Vector2 size) =>
        new() { Sprite = Content.Load<Sprite>($"{Bundle}/cloth"), Fit = SpriteFit.Tiled, Size = size, Color = Palette.Cheek };

    /// <summary>
    /// Hands the timer out as well as hanging it on the returned card, since GameManager needs the
    /// component and the HUD needs the node.
    /// </summary>
    private static Node TimeBar(out Timer timer)
    {
        // Only a first position: Timer.Begin moves the anchors to the marker of the level being
        // played.
        var marker = Kit.Picture("icons/star", 84).Pinned(new Vector2(.7f, .5f));
        var bar = Kit.Bar(out var slider, Palette.Reward, 64).Out("Fill", out Graphic fill);
        timer = new Timer { Bar = slider, Fill = fill, Marker = marker };
        return Kit.Card(bar.With(marker)).Named("TimeBar").Padded(new Insets(16, 16, 16, 26)).Wide(790).At(Anchor.BottomRight, -Kit.Margin, Kit.Margin)
            .With(timer);
    }
}
