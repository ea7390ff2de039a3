/*
 * Fills the colour list with one pooled card for each colour, and gives the cards back when it is
 * disabled or filled again.
 */
namespace Zumi.Game.Care.Wardrobe.Screen;

/// <summary>The list of a category's colours. Its cards go back to the pool once it has faded out.</summary>
public sealed class ColorPickUIView : Component
{
    private readonly ObjectsPool pool = new(WardrobePieces.ColorCard);
    /// <summary>
    /// The cards in use, which are owed to the pool.
    /// </summary>
    private readonly Stack<Node> cards = [];

    public required Node ScrollList { get; init; }
    public required CleanCategoryUIView CleanCategoryColorButton { get; init; }

    public void UpdateItems(string categoryId)
    {
        CleanItemsList();
        foreach (var (colorId, color) in ZumiCustomization.Current.GetColorsOfCategory(categoryId))
        {
            cards.Push(pool.Spawn(ScrollList));
            cards.Peek().Get<ItemColorUIView>().Setup(categoryId, colorId, color);
        }

        // The clear button resets the colour of this category, so it has to follow the list.
        CleanCategoryColorButton.CurrentCategoryId = categoryId;
    }

    public void CleanItemsList()
    {
        // Popping empties the stack, so a second call releases no card twice.
        while (cards.TryPop(out var card))
        {
            pool.Release(card);
        }
    }

    protected override void OnDisabled() => CleanItemsList();
}
