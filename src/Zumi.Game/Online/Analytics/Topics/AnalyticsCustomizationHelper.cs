namespace Zumi.Game.Online.Analytics.Topics;

/// <summary>The wardrobe's events: purchases, and what was tried on while a category was open.</summary>
public sealed class AnalyticsCustomizationHelper(IAnalytics analytics)
{
    private int numberOfItemsTried;
    private string? initialItemId;
    private string? currentItemId;
    private string currentCategoryId = "";

    /// <summary>What the pet previews or wears in a category. Start-up supplies it, since the pet is made after analytics.</summary>
    public Func<string, string?> GetItemIdOnCategory { get; set; } = _ => null;

    public void InitItemInteractionEvent(string categoryId)
    {
        numberOfItemsTried = 0;
        currentCategoryId = categoryId;
        initialItemId = currentItemId = GetItemIdOnCategory(categoryId);
    }

    public void OnItemTried(string itemId)
    {
        if (itemId != currentItemId)
        {
            currentItemId = itemId;
            numberOfItemsTried++;
        }
    }

    public void SendItemInteractionEvent()
    {
        if (numberOfItemsTried > 0)
        {
            var equipped = GetItemIdOnCategory(currentCategoryId);
            analytics.SendEvent(
                "customization_item_interaction",
                ("category_id", currentCategoryId), ("equipped_item_id", equipped),
                ("equipped_has_changed", equipped != initialItemId), ("number_of_items_tried", numberOfItemsTried));
        }
    }

    public void SendItemBoughtEvent(string categoryId, string itemId, double itemPrice) =>
        analytics.SendEvent("customization_item_bought", ("category_id", categoryId), ("item_id", itemId), ("item_price", itemPrice));
}
