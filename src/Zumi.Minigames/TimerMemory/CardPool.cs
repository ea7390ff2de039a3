namespace Zumi.Minigames.TimerMemory;

/// <summary>The cards on the board, and the hidden ones that wait for a larger board.</summary>
public sealed class CardPool(Func<Card> create)
{
    private readonly Queue<Card> cardsPool = [];
    private readonly List<Card> activeCards = [];

    public IReadOnlyList<Card> ActiveCards => activeCards;

    public Card GetCard()
    {
        activeCards.Add(cardsPool.TryDequeue(out var idle) ? idle : create());
        return activeCards[^1];
    }

    public void TransferActiveCardsToPool()
    {
        foreach (var card in activeCards)
        {
            card.Node.Active = false;
            cardsPool.Enqueue(card);
        }

        activeCards.Clear();
    }
}
