namespace Zumi.Game.Pet.Items;

/// <summary>
/// Makes a coin counter only a counter: its "+" is put away and the number takes the room, and tapping the counter does nothing.
/// There is no coin store to send a player to.
/// </summary>
public sealed class CurrencyButtonGroup : Component
{
    private const float TextRightMargin = 20;

    public Button? HolderButton { get; init; }

    public Node? PlusButton { get; init; }

    public Node? TextComponent { get; init; }

    protected override void OnCreated()
    {
        if (PlusButton is { Active: true } && TextComponent is not null)
        {
            PlusButton.Active = false;
            var text = TextComponent.Rect;
            float grown = PlusButton.Rect.Size.X - TextRightMargin;
            text.Size += new Vector2(grown, 0);
            text.AnchoredPosition += new Vector2(grown / 2, 0);
        }

        if (HolderButton is not null)
        {
            HolderButton.Interactable = false;
        }
    }
}
