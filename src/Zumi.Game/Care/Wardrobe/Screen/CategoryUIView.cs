/*
 * Answers a press on a category's button by moving the house to the item list and having the
 * screen turn the pet and fill the list.
 */
using Zumi.Game.Presentation.House;

namespace Zumi.Game.Care.Wardrobe.Screen;

/// <summary>The button that opens one category.</summary>
public sealed class CategoryUIView(string categoryId, CustomizationUI screen) : Component
{
    public void OnCategoryUIButtonEvent()
    {
        var contexts = Services.Get<SpaceContextManager>();
        // Presses count only in the categories panel, so a second one while the list is open does
        // nothing.
        if (contexts.CurrentContext != HouseContextEnum.BedroomClothes)
        {
            return;
        }

        contexts.ChangeContext(HouseContextEnum.BedroomClothesItems);
        // The list is filled only if the change of context took hold.
        if (contexts.CurrentContext == HouseContextEnum.BedroomClothesItems)
        {
            screen.UpdateZumiRotation(categoryId);
            screen.UpdateItemsList(categoryId);
            Services.Get<AnalyticsService>().AnalyticsCustomizationHelper.InitItemInteractionEvent(categoryId);
        }
    }
}
