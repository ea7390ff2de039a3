namespace Zumi.Game.Pet.Items;

/// <summary>Turns a counter that offers more of its currency into one that only shows it.</summary>
public sealed class CurrencyButtonGroup : Component
{
    private const float TextMargin = 20;

    public required Button HolderButton { get; init; }
    public required Node PlusButton { get; init; }
    public required Label TextComponent { get; init; }

    protected override void OnCreated()
    {
        HolderButton.Interactable = false;
        if (PlusButton.Active)
        {
            TextComponent.Node.Rect.Size += new Vector2(PlusButton.Rect.Area.Width - TextMargin, 0);
            PlusButton.Active = false;
        }
    }
}
