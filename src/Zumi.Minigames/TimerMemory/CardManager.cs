/*
 * Button clicks arrive in Move, which turns a card and keeps it in PreviousSelected; the second
 * card empties that slot and goes with the first to Judge. Judge counts matches down in pairsLeft,
 * and a miss or the last pair starts MoveCoolDown, which blocks turns for a second before the
 * cards turn back or BoardCleared is raised. Cards are reused through CardPool, so ClearBoard has
 * to come before the next DistributeCards.
 */
namespace Zumi.Minigames.TimerMemory;

/// <summary>Deals a board that fits the screen, and judges the pairs that the player turns.</summary>
public sealed class CardManager : Component
{
    private const float BoardShareOfHeight = .8f;
    private const float CoolDownSeconds = 1;

    private int pairsLeft;
    private bool isCoolingDown;
    private Node? waitingBoard;

    /// <summary>Carries the place of the second card.</summary>
    public event Action<Vector2>? PairFound;

    public event Action? PairMissed;

    public event Action? BoardCleared;

    public required TimerMemorySettings Settings { get; init; }

    public required Camera MainCamera { get; init; }

    /// <summary>
    /// Refuses until an owner sets it, so no card can be turned before then.
    /// </summary>
    public Func<bool> MayInteract { get; set; } = () => false;

    public CardPool CardPool => field ??= new CardPool(CreateCard);

    /// <summary>The card that waits for its partner.</summary>
    public Card? PreviousSelected { get; private set; }

    public bool TakesCards => !isCoolingDown && MayInteract();

    /// <summary>
    /// Places the whole active list by index, so cards left from an earlier level would take the
    /// first cells and push the new ones off the grid.
    /// </summary>
    public void DistributeCards(Level level)
    {
        waitingBoard?.Destroy();
        waitingBoard = null;
        pairsLeft = level.Pairs;
        foreach (int id in level.CreateDeck(Settings.CardTextures.Length))
        {
            CardPool.GetCard().Deal(id, Settings.CardTextures[id]);
        }

        OrganizeBoard(level.Grid.Rows, level.Grid.Columns);
    }

    public void ClearBoard() => CardPool.TransferActiveCardsToPool();

    /// <summary>Sets out the first board face down, so that the cloth is laid before the first tap.</summary>
    protected override void OnStarted()
    {
        var (rows, columns) = Settings.Levels[0].Grid;
        waitingBoard = Node.Add(new Node("WaitingBoard").With([.. Enumerable.Range(0, rows * columns).Select(i => Place(Card.BackOnly(), i, rows, columns))]));
    }

    private Card CreateCard()
    {
        var card = Node.Add(Card.Build()).Get<Card>();
        card.Button.Clicked += () => Move(card);
        return card;
    }

    private void OrganizeBoard(int rows, int columns)
    {
        foreach (var (i, card) in CardPool.ActiveCards.Index())
        {
            Place(card.Node, i, rows, columns);
        }
    }

    private Node Place(Node card, int i, int rows, int columns)
    {
        var view = MainCamera.HalfSizeAt(0) * 2;
        // The tighter side decides the cell: a view 5 wide and 10 high with 4 rows of 2 gives
        // min(5 / 2, .8 * 10 / 4) = 2.
        float size = MathF.Min(view.X / columns, BoardShareOfHeight * view.Y / rows);
        // Offsets count from the middle of the grid: 2 columns sit at -.5 and .5 cells, 3 columns
        // at -1, 0 and 1.
        return card.At(size * new Vector3((i % columns) - ((columns - 1) / 2f), (i / columns) - ((rows - 1) / 2f), 1)).Scaled(size);
    }

    private void Move(Card card)
    {
        // A card on show, or a tap while the last two turn back, is answered with a shake rather than with nothing.
        if ((card.IsPreviewing || (isCoolingDown && card.IsFacedDown)) && MayInteract())
        {
            card.Refuse();
            Sfx.Play("memory_too_early");
            return;
        }

        if (!TakesCards || !card.IsFacedDown)
        {
            return;
        }

        // FaceUp makes IsFacedDown false, so a second tap on this card cannot pair it with itself.
        card.FaceUp();
        Sfx.Play("memory_flip");
        var first = PreviousSelected;
        PreviousSelected = first is null ? card : null;
        if (first is not null)
        {
            Judge(first, card);
        }
    }

    private void Judge(Card first, Card second)
    {
        if (first.CardID != second.CardID)
        {
            PairMissed?.Invoke();
            // Both cards turn back in one call after the wait; until then neither counts as face
            // down.
            Run(MoveCoolDown((Action)first.FaceDown + second.FaceDown));
            return;
        }

        PairFound?.Invoke(new Vector2(second.Node.Position.X, second.Node.Position.Y));
        first.HideWithDelay(Settings.CardTime);
        second.HideWithDelay(Settings.CardTime);
        if (--pairsLeft == 0)
        {
            Run(MoveCoolDown(BoardCleared));
        }
    }

    private IEnumerator<Wait> MoveCoolDown(Action? action)
    {
        isCoolingDown = true;
        yield return Wait.Seconds(CoolDownSeconds);
        isCoolingDown = false;
        action?.Invoke();
    }
}
