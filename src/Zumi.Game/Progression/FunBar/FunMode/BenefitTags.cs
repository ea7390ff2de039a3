namespace Zumi.Game.Progression.FunBar.FunMode;

/// <summary>Fun mode's labels, for any screen to pin on something. They are hidden until their view is told what to show.</summary>
public static class BenefitTags
{
    public static Node Coins(out CoinTextMultiplier view) =>
        Tag("CoinBoost", Palette.Orange, out var root, out var text).With(new CoinTextMultiplier { RootObject = root, ContentText = text }, out view);

    public static Node Discount(out DiscountText view) =>
        Tag("Discount", Palette.Alert, out var root, out var text).With(new DiscountText { RootObject = root, ContentText = text }, out view);

    private static Node Tag(string name, Color color, out Node root, out Label text)
    {
        root = Kit.Chip(Kit.Text(out text, size: 38), color).Named(name).Hidden();
        return Kit.Group(name + "Tag", root).Change<UiGroup>(group => group.BlocksPointer = false);
    }
}
