/*
 * Fills the basket in two steps. AddItem gives the next pictures their sprite and reports the
 * raised total to the feedback system, but does not show them; ShowLanded activates pictures as
 * the displayed value catches up with that total. Both start again from zero whenever the
 * component is enabled.
 */
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.Feedback.Flights;

namespace Zumi.Game.Pet.Shop.Screens;

/// <summary>The basket of this visit to the shop: what is bought flies into it, and shows as it lands.</summary>
public sealed class ItemsBasketFiller : Component
{
    public const string EffectId = "ItemsToBasketEffectId";

    private const string ValueId = "ItemsToBasketValueId";

    private readonly IFeedbackTrigger feedbackTrigger = Services.Get<IFeedbackTrigger>();
    private FeedbackValue landed = null!;
    private int itemsEnabled;

    public required CurrencyToHudFeedbackEffect CurrencyToHud { get; init; }

    public required Image[] ItemsInBasket { get; init; }

    public void AddItem(Item item, Node spawnPoint, int amount)
    {
        (CurrencyToHud.ParticleSpawn, CurrencyToHud.ParticleSprite) = (spawnPoint, item.Sprite);
        // Goods beyond the last picture only raise the total. With nine pictures, eight of them
        // filled, buying three sets one sprite and makes the total 11.
        foreach (var image in ItemsInBasket.Skip(itemsEnabled).Take(amount))
        {
            image.Sprite = item.Sprite;
        }

        itemsEnabled += amount;
        feedbackTrigger.NotifyFeedback(EffectId, ValueId, itemsEnabled, ParticleQuantityTypeEnum.Integer);
    }

    protected override void OnEnabled()
    {
        itemsEnabled = 0;
        feedbackTrigger.RegisterFeedbackValue(ValueId, 0);
        landed = feedbackTrigger.GetFeedbackValue(ValueId)!;
        landed.OnUpdate += ShowLanded;
        ShowLanded();
    }

    protected override void OnDisabled() => landed.OnUpdate -= ShowLanded;

    private void ShowLanded()
    {
        for (var i = 0; i < ItemsInBasket.Length; i++)
        {
            // A displayed value of 2.6 rounds to 3 and shows pictures 0 to 2.
            ItemsInBasket[i].Node.Active = i < Math.Round(landed.DisplayedValue);
        }
    }
}
