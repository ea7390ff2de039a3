/*
 * Loads the settings and builds the card table, wiring the components by reference before they are
 * hung in the tree. GameManager runs the play and reaches the cards, texts, particles, sounds and
 * the Zumi through its properties, while CardManager adds the card nodes under "Cards" as the game
 * goes on.
 */
using Zumi.Game.Pet.Appearance;

namespace Zumi.Minigames.Solitaire;

/// <summary>Solitaire: a green card table at tea time, with the Zumi as dealer.</summary>
[Scene("Solitaire")]
public sealed class SolitaireScene : SceneBuilder
{
    private const string Bundle = "minigames/solitaire";

    public override Node Build()
    {
        var settings = Content.Load<GameSettings>($"{Bundle}/settings");
        var camera = new Camera { Orthographic = true, OrthographicSize = 8, Background = Palette.Leaf };
        // The same handler goes into the tree and into AudioHelper, through which GameManager
        // finds the minigame adapter.
        var handler = new InterfaceHandler();
        var pet = ZumiModel.Build().At(0, -7.6f, -3).Scaled(.95f);
        // The label starts empty, and CardManager writes the number of cards in the deck to it
        // from the first deal on.
        var counter = Kit.WorldText(out var deckText, "", .7f).Named("DeckCounter").At(-2.25f, -5.7f, -4);
        var game = new GameManager
        {
            Settings = settings,
            CardManager = new CardManager { Settings = settings, View = camera.HalfSizeAt(0) * 2, DeckText = deckText },
            TextManager = new TextManager
            {
                TextDelayTime = settings.TextDelayTime,
                TimeToVanish = settings.TimeToVanish,
                ChecksSpam = true,
                Height = .9f,
                Direction = new(0, .005f, 0),
            },
            ParticlePool = new ParticlePool("effects/stars"),
            RoyalParticlePool = new ParticlePool("effects/confetti") { TimeToVanish = 2 },
            AudioHelper = new AudioHelper { InterfaceHandler = handler },
            Pet = pet.Get<Animator>(),
        };
        // The camera is orthographic, so Z changes no sizes and decides only what covers what:
        // from its place at -10 it sees the counter at -4 and the Zumi at -3 in front of the cards
        // near 0, with the table behind them at 9.
        return new Node(
            "Solitaire",
            new Node("Camera", camera).At(0, 0, -10),
            Piece("table", 9, 16).At(0, 0, 9),
            pet,
            counter,
            new Node("Cards", game.CardManager),
            // In the gap between the stacks and the deck and pile, with a short drift, so that words never hide a rank in play.
            new Node("TextManager", game.TextManager).At(0, .15f, 0),
            new Node("Particles", game.ParticlePool),
            new Node("RoyalParticles", game.RoyalParticlePool),
            new Node("GameManager", game, handler, game.AudioHelper, new PlayScreenBGM("music_solitaire")),
            MinigameHud.Build().PromptAt(0));
    }

    internal static Node Piece(string name, float width, float height) => Cutout.Of(Bundle, name, width, height);
}
