namespace Zumi.Game.Progression.FunBar.FunMode;

/// <summary>Shows a tag while anything holds a benefit.</summary>
public sealed class GenericBenefitViewToggle : Component
{
    public required FunModeBenefit Benefit { get; init; }
    public required TextMultiplierView BenefitTagView { get; init; }

    protected override void OnEnabled() => BenefitTagView.Init(Benefit);
}
