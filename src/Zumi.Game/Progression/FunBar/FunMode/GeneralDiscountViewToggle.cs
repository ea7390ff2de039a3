namespace Zumi.Game.Progression.FunBar.FunMode;

/// <summary>Shows a tag while a discounted wardrobe item is still to be bought.</summary>
public sealed class GeneralDiscountViewToggle : Component
{
    private readonly FunModeHandler funModeHandler = Services.Get<IFunBarService>().FunModeHandler;
    private readonly IWardrobe wardrobe = Services.Get<IWardrobe>();

    public required TextMultiplierView BenefitTagView { get; init; }

    protected override void OnEnabled()
    {
        BenefitTagView.Init(FunModeBenefit.PriceDiscount);
        wardrobe.OnItemBought += Refresh;
        Refresh("");
    }

    protected override void OnDisabled() => wardrobe.OnItemBought -= Refresh;

    private void Refresh(string boughtId) =>
        BenefitTagView.SetState(!funModeHandler.GetIdsWithBenefit(FunModeBenefit.PriceDiscount).TrueForAll(wardrobe.IsItemBought));
}
