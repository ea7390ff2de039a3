/*
 * Shows the button only for categories that have colours, and on a click opens the colour panel
 * and fills it. Setup must run first, as it supplies the screen and the categories that
 * UpdateVisibility checks.
 */
using Zumi.Game.Presentation.House;

namespace Zumi.Game.Care.Wardrobe.Screen;

/// <summary>Leads to the colours of the open category, if it has any.</summary>
public sealed class ColorPickUIButton : Component
{
    private CustomizationUI screen = null!;
    private List<string> colorableCategories = [];

    public required ColorPickUIView ColorList { get; init; }

    public void Setup(CustomizationUI screen)
    {
        this.screen = screen;
        colorableCategories = ZumiCustomization.Current.GetColorableCategories();
        Node.Get<Button>().Clicked += OnButtonClick;
    }

    public void OnButtonClick()
    {
        Services.Get<SpaceContextManager>().ChangeContext(HouseContextEnum.BedroomClothesItemsColors);
        // The category is read at the click, so one button serves whichever list is open.
        ColorList.UpdateItems(screen.CurrentCategoryId);
    }

    public void UpdateVisibility(string categoryId) => Node.Active = colorableCategories.Contains(categoryId);
}
