/*
 * Builds a card's node tree and runs its turn, flight and blink, while the rules stay with the
 * code that owns the cards. Build hides the touch node, so a new card ignores taps until FaceUp or
 * Interactable wakes it. CardBehaviour records where the card lies, which decides what a tap on it
 * means.
 */
namespace Zumi.Minigames.Solitaire;

public enum CardBehaviour
{
    Stack = 0,
    Deck = 1,
    Pile = 2,
}

/// <summary>A playing card, one column wide.</summary>
public sealed class Card : Component
{
    public const float FlightSeconds = .22f;
    private const float Width = .94f;
    private const float Height = 1.3f;
    private const float BlinkSeconds = .25f;

    private bool isBlinking;

    public required GameSettings Settings { get; init; }

    public required Button Button { get; init; }

    public required Animator Animator { get; init; }

    public required SpriteRenderer Front { get; init; }

    public required SpriteRenderer Back { get; init; }

    public required Node Crown { get; init; }

    public CardBehaviour CardBehaviour { get; set; }

    /// <summary>
    /// The setter swaps the front's picture along with the rank, so the rank must be a valid index
    /// into CardTextures.
    /// </summary>
    public int CardID
    {
        get;
        set => (field, Front.Sprite) = (value, Settings.CardTextures[value]);
    }

    public bool Interactable { get => Button.Node.Active; set => Button.Node.Active = value; }

    public static Node Build(GameSettings settings)
    {
        var front = SolitaireScene.Piece("joker", Width, Height).Named("Front").Hidden();
        var back = SolitaireScene.Piece("back", Width, Height).Named("Back");
        var card = new Card
        {
            Settings = settings,
            Button = new Button(),
            Animator = new Animator("minigames/solitaire/card"),
            Front = front.Get<SpriteRenderer>(),
            Back = back.Get<SpriteRenderer>(),
            Crown = Cutout.Of("icons", "crown", .45f, .45f).At(0, Height / 2, -.01f).Hidden(),
        };
        var touch = Kit.InWorld(1, new Node("Touch", card.Button).Sized(100, Height * 100).Hidden());
        return new Node("Card", card, new Node("Sides", card.Animator, front, back), card.Crown, touch);
    }

    /// <summary>A card's back alone, for the deck that waits on the table before the deal.</summary>
    public static Node BackOnly() => SolitaireScene.Piece("back", Width, Height).Named("Back");

    public void FaceUp()
    {
        Animator.SetTrigger("flip_back_to_front");
        Interactable = true;
    }

    /// <summary>Flies over the rest of the table.</summary>
    public void FlyTo(Vector3 place)
    {
        // A deal or flight still running would go on pulling the card to its old place. Lower Z is
        // nearer the camera, so the card then jumps 3 units in front of its goal and sinks to it
        // as it flies.
        Node.KillTweens();
        Node.At(Node.Position with { Z = place.Z - 3 }).TweenMove(place, FlightSeconds);
    }

    public void Highlight()
    {
        Animator.SetTrigger("hint_front");
        BlinkCard(-1);
    }

    public void Refuse()
    {
        Animator.SetTrigger("wrong_hint");
        BlinkCard(.2f);
    }

    /// <summary>
    /// A blink asked for while another runs is dropped, so two never fight over the shade.
    /// </summary>
    public void BlinkCard(float shade)
    {
        if (!isBlinking)
        {
            Run(Blink(shade));
        }
    }

    /// <summary>Above 0 is darker, below it brighter. At full strength the pictures would be lost, so half is used.</summary>
    public void DarkenCard(float shade) => Front.Material.Shade = Back.Material.Shade = shade / 2;

    /// <summary>
    /// Phases 0 and 2 show the shade, 1 and 3 clear it: two blinks in 4 * .25 = 1 second. It ends
    /// at shade 0, which is also what CardManager gives the top card of a stack.
    /// </summary>
    private IEnumerator<Wait> Blink(float shade)
    {
        isBlinking = true;
        for (int phase = 0; phase < 4; phase++)
        {
            DarkenCard(phase % 2 == 0 ? shade : 0);
            yield return Wait.Seconds(BlinkSeconds);
        }

        isBlinking = false;
    }
}
