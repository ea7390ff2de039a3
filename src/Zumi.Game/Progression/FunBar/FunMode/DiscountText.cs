/*
 * Formats the configured discount fraction as a whole percentage, rounded down: .255 gives "25%".
 */
namespace Zumi.Game.Progression.FunBar.FunMode;

/// <summary>Fun mode's discount: "50%".</summary>
public sealed class DiscountText : TextMultiplierView
{
    protected override string GetViewText() => $"{MathF.Floor(FunBar.FunBarConfig.CustomizationDiscount * 100)}%";
}
