/*
 * Tracks where the cards lie and moves their nodes to match. DistributeCards fills the stacks and
 * the deck, FaceUpTopCards and DrawCard open the table, and DrawCard and MoveToPile then feed the
 * pile until ClearAll empties everything for the next deal. Taps leave through CardClicked, to be
 * judged by the listener. The stacks must be empty before a deal, and the pile must hold a card
 * before FaceUpCard is read.
 */
namespace Zumi.Minigames.Solitaire;

/// <summary>The table: the stacks, the deck and the pile, and the ways that cards move between them.</summary>
public sealed class CardManager : Component
{
    private const float Margin = .25f;
    private const float Thickness = .05f;
    // Low enough that a pile of a whole table stays below the words of a move.
    private const float CardsToALength = 40;
    private const float DeckRestSeconds = .25f;
    private const int WaitingCards = 8;

    private readonly List<Stack<Card>> stacks = [];
    private readonly Stack<Card> deck = [];
    private readonly Stack<Card> pile = [];
    /// <summary>
    /// The ranks put on the pile, from which SecondChance draws new ranks for the cards it returns.
    /// </summary>
    private readonly List<int> pileIDsList = [];
    private Node? waitingDeck;

    public event Action<Card>? CardClicked;

    public required GameSettings Settings { get; init; }

    /// <summary>The size of the table, in world units.</summary>
    public required Vector2 View { get; init; }

    public required Label DeckText { get; init; }

    public Card FaceUpCard => pile.Peek();

    public Card? DeckTop => deck.TryPeek(out var top) ? top : null;

    public IEnumerable<Card> Tops => stacks.Where(stack => stack.Count > 0).Select(stack => stack.Peek());

    public IEnumerable<Card> PossibleMoves => Tops.Where(top => Ranks.VerifyIDs(FaceUpCard.CardID, top.CardID));

    private float CardLength => (View.X - (2 * Margin)) / Settings.NumberOfStacks;

    public void DistributeCards()
    {
        waitingDeck?.Destroy();
        // The set must hold more than NumberOfStacks * Stacksize cards, or the deal runs out or
        // leaves nothing to draw. By default 52 cards and 2 jokers, less 5 * 7, leave 19 for the
        // deck.
        var ranks = new Queue<int>(Ranks.ShuffledSet(Settings.NumberOfJokers));
        for (int column = 0; column < Settings.NumberOfStacks; column++)
        {
            stacks.Add([]);
            for (int i = 0; i < Settings.Stacksize; i++)
            {
                var place = new Vector3((column - ((Settings.NumberOfStacks - 1) / 2f)) * CardLength, (View.Y - (CardLength * i)) / 4, -i * Thickness);
                var card = CreateCard(ranks.Dequeue(), CardBehaviour.Stack, DeckPlace(0) with { Z = place.Z });
                // With the default 35 cards the last one starts after 34 * .018 = .61 seconds and
                // lands at .91, within the second that GameManager waits before it turns the top
                // cards.
                card.Node.TweenMove(place, .3f).WithDelay(((i * Settings.NumberOfStacks) + column) * .018f);
                stacks[column].Push(card);
            }
        }

        while (ranks.TryDequeue(out int rank))
        {
            deck.Push(CreateCard(rank, CardBehaviour.Deck, DeckPlace(deck.Count)));
        }

        ShowDeck();
    }

    public void FaceUpTopCards()
    {
        foreach (var stack in stacks)
        {
            Uncover(stack);
            // Last gives the bottom of a Stack, the first card dealt to the column, so a crown is
            // won only by clearing the column down to it.
            stack.Last().Crown.Active = Settings.WillHaveCrownedCards;
        }
    }

    public void DrawCard()
    {
        var card = deck.Pop();
        card.FaceUp();
        // FaceUp has just turned taps on. They go off again until AllowTapsSoon, so a quick second
        // tap neither draws again nor asks for a hint.
        card.Interactable = false;
        PutOnPile(card);
        ShowDeck();
        Sfx.Play("solitaire_draw");
        Run(AllowTapsSoon(card, DeckTop));
    }

    public void MoveToPile(Card card)
    {
        var stack = stacks.First(stack => stack.Contains(card));
        // Pop takes the top card whichever was passed, which works because only the uncovered top
        // of a stack accepts taps.
        PutOnPile(stack.Pop());
        if (stack.Count > 0)
        {
            Uncover(stack);
        }
    }

    public void ClearAll()
    {
        foreach (var card in Node.Children)
        {
            // The nodes outlive the cleared lists by up to 1.4 + .3 = 1.7 seconds, and GameManager
            // waits 2 before it deals again.
            card.TweenScale(0, .3f).WithDelay(Rng.Range(.6f, 1.4f)).OnComplete(card.Destroy);
        }

        stacks.Clear();
        deck.Clear();
        pile.Clear();
        pileIDsList.Clear();
    }

    /// <summary>Returns cards to the deck, with ranks drawn from those that were played, and leaves a joker on the pile.</summary>
    public IEnumerator<Wait> SecondChance()
    {
        // The count is fixed before the loop and stops one short of the pile, since FaceUpCard
        // needs a card: a pile of 6 with a limit of 9 returns 5.
        for (int left = Settings.WillHaveNewDeck ? Math.Min(Settings.SecondChanceDeckSize, pile.Count - 1) : 0; left > 0; left--)
        {
            int drawn = Rng.Range(0, pileIDsList.Count);
            var card = pile.Pop();
            (card.Interactable, card.CardBehaviour, card.CardID) = (false, CardBehaviour.Deck, pileIDsList[drawn]);
            pileIDsList.RemoveAt(drawn);
            card.Animator.SetTrigger("spawn_back");
            card.FlyTo(DeckPlace(deck.Count));
            deck.Push(card);
            ShowDeck();
            Sfx.Play("solitaire_draw");
            yield return Wait.Seconds(.1f);
        }

        DarkenCards(pile, pile.Count);
        // The returned cards ignore taps until here, and GameManager waits for this before it
        // resumes play.
        DeckTop?.Interactable = true;
        FaceUpCard.CardID = Ranks.Joker;
        FaceUpCard.Animator.SetTrigger("spawn");
    }

    private static IEnumerator<Wait> AllowTapsSoon(Card drawn, Card? next)
    {
        yield return Wait.Seconds(DeckRestSeconds);
        drawn.Interactable = true;
        next?.Interactable = true;
    }

    private static void DarkenCards(Stack<Card> cards, int sizeRef)
    {
        // Enumerating a Stack starts at its top, so the top gets 0 and deeper cards are darker:
        // four cards with a sizeRef of 4 get 0, .2, .4 and .6.
        foreach (var (i, card) in cards.Index())
        {
            card.DarkenCard(.8f / sizeRef * i);
        }
    }

    /// <summary>Lays the whole deck face down where the deal will start, so that the table is set before the first tap.</summary>
    protected override void OnStarted() =>
        waitingDeck = Node.Add(new Node("WaitingDeck").With([.. Enumerable.Range(0, WaitingCards).Select(WaitingCard)]));

    private Node WaitingCard(int below) =>
        Card.BackOnly().At(DeckPlace(below * 3) with { X = (-View.X / 4) + (((below % 2) - .5f) * .04f) }).Scaled(CardLength);

    private Vector3 DeckPlace(int below) => new(-View.X / 4, (-View.Y / 4) + (CardLength * below / CardsToALength), -below * Thickness);

    private Card CreateCard(int rank, CardBehaviour behaviour, Vector3 place)
    {
        var card = Node.Add(Card.Build(Settings).At(place).Scaled(CardLength)).Get<Card>();
        (card.CardID, card.CardBehaviour) = (rank, behaviour);
        card.Button.Clicked += () => CardClicked?.Invoke(card);
        return card;
    }

    private void Uncover(Stack<Card> stack)
    {
        stack.Peek().FaceUp();
        // The full stack size, not the present count, keeps each depth at the same shade as the
        // stack shrinks.
        DarkenCards(stack, Settings.Stacksize);
    }

    private void PutOnPile(Card card)
    {
        card.CardBehaviour = CardBehaviour.Pile;
        card.FlyTo(DeckPlace(pile.Count) with { X = View.X / 4 });
        pile.Push(card);
        pileIDsList.Add(card.CardID);
        DarkenCards(pile, pile.Count);
    }

    private void ShowDeck()
    {
        DarkenCards(deck, deck.Count);
        DeckText.Text = $"{deck.Count}";
    }
}
