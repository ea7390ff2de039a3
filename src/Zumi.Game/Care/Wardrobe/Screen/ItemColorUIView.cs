/*
 * Backs one colour swatch: Setup ties it to a category and a colour, and a tap stores that choice
 * through ZumiCustomization, whose OnColorItemUpdated event then tells the listeners.
 */
namespace Zumi.Game.Care.Wardrobe.Screen;

/// <summary>One colour to choose. Colours are free.</summary>
public sealed class ItemColorUIView : Component
{
    private string categoryId = "";
    private string colorId = "";

    public required Image Icon { get; init; }

    public void Setup(string categoryId, string colorId, Color color)
    {
        this.categoryId = categoryId;
        Node.Name = this.colorId = colorId;
        Icon.Color = color;
    }

    public void OnButtonClick()
    {
        ZumiCustomization.Current.SetItemColor(categoryId, colorId);
        Sfx.Play(CustomizationUI.TrySound);
    }
}
