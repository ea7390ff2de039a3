/*
 * Keeps the discount tag visible while at least one discounted item is unbought, working it out
 * again when enabled and after each purchase.
 */
using Zumi.Game.Care.Wardrobe;

namespace Zumi.Game.Progression.FunBar.FunMode;

/// <summary>Shows a tag while a discounted wardrobe item is still to be bought.</summary>
public sealed class GeneralDiscountViewToggle : Component
{
    private readonly FunModeHandler funModeHandler = Services.Get<IFunBarService>().FunModeHandler;
    private readonly ZumiCustomization wardrobe = ZumiCustomization.Current;

    public required TextMultiplierView BenefitTagView { get; init; }

    protected override void OnEnabled()
    {
        // Init sets the tag by whether anything holds the discount, so Refresh has to follow and
        // apply the stricter test.
        BenefitTagView.Init(FunModeBenefit.PriceDiscount);
        wardrobe.OnItemBought += OnItemBought;
        Refresh();
    }

    protected override void OnDisabled() => wardrobe.OnItemBought -= OnItemBought;

    private void OnItemBought(string categoryId, string itemId) => Refresh();

    /// <summary>
    /// TrueForAll is true for an empty list, so without discounts the tag is hidden. With two
    /// discounts and one bought, it shows.
    /// </summary>
    private void Refresh() =>
        BenefitTagView.SetState(!funModeHandler.GetIdsWithBenefit(FunModeBenefit.PriceDiscount).TrueForAll(wardrobe.IsItemBought));
}
