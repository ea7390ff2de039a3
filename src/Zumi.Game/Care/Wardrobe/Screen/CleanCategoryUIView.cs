namespace Zumi.Game.Care.Wardrobe.Screen;

/// <summary>The first card of a list, which takes the item off or gives it its own colour back.</summary>
public sealed class CleanCategoryUIView : Component
{
    public CustomizationUI? Screen { get; set; }

    public string CurrentCategoryId { get; set; } = "";

    public void OnItemUIButtonClick()
    {
        ZumiCustomization.Current.ResetCategory(CurrentCategoryId);
        Screen?.OnCleanItemUIButtonClick();
        Sfx.Play(CustomizationUI.TrySound);
    }

    public void CleanColorOnCategory() => ZumiCustomization.Current.SetItemColor(CurrentCategoryId, null);
}
