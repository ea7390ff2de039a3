/*
 * Builds the countdown row and the horizontal road of prizes that the popups share.
 */
namespace Zumi.Game.Progression.FunBar.Views;

/// <summary>What the fun bar's popups have in common.</summary>
public static class FunBarPieces
{
    public const string SmallChest = "fun-bar/small-chest-icon";
    public const string BigChest = "fun-bar/big-chest-icon";
    public const string Party = "fun-bar/party";

    private const float RoadWidth = 700;

    /// <summary>
    /// Takes a function and not a text, because TickingText calls it again every second; the label
    /// is empty until that component is enabled.
    /// </summary>
    public static Node Timer(string key, Func<string> timeLeft) =>
        Kit.Row(Kit.Picture("icons/clock", 60), Kit.Line(key).FontSize(38),
            Kit.Text("", 42).Named("TimeLeft").Wide(190).With(new TickingText(timeLeft)))
            .Gap(14);

    /// <summary>The bar lying down, with its prizes where they are won.</summary>
    public static Node Road(float amount)
    {
        var config = Services.Get<IFunBarService>().FunBarConfig;
        var bar = Kit.Bar(out var slider, Palette.Orange, 52).Wide(RoadWidth).Pinned(Anchor.Center, -20, 14);
        // The amount is a float, so the fraction survives: 25 of 100 gives 0.25.
        slider.Value = amount / config.FunBarMax;
        return new Node("Road", bar.With(
            Prize(SmallChest, config.SmallRewardFunAmountNeeded),
            Prize(BigChest, config.BigRewardFunAmountNeeded),
            Prize(Party, config.FunBarMax))).FullWidth().Tall(150);

        // Multiplying by the float width first avoids whole-number division: 700 * 30 / 100 = 210.
        // Reaching the needed amount exactly already earns the tick.
        Node Prize(string icon, int needed) => Kit.Picture(icon, 124).Pinned(Anchor.Left, RoadWidth * needed / config.FunBarMax, 8).With(
            (amount >= needed ? Kit.Picture("icons/done", 58) : Kit.Text($"{needed}", 44).Outlined()).Pinned(Anchor.Bottom, 0, -4));
    }
}
