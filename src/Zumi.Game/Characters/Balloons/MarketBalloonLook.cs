namespace Zumi.Game.Characters.Balloons;

/// <summary>The seller's balloon: its words, the pictures of its offer, and the price.</summary>
public static class MarketBalloonLook
{
    private const float PictureSize = 150;

    public static Node Build(string nameKey)
    {
        var buy = Kit.PriceButton(0);
        var products = Kit.Row().Named("Products").Gap(18);
        var content = Kit.Column(Kit.Text(out var text, size: 38).Lines(3).FullWidth(), products, buy).Gap(12).FullWidth();
        return BalloonTemplates.Titled("Market", nameKey, content, title => new MarketBalloon
        {
            BalloonText = text, PurchaseButton = buy, ProductsGroup = products, ProductImageTemplate = Picture, TitleText = title,
        });
    }

    /// <summary>One item of the offer on a sunken tile, with its amount when there are several.</summary>
    private static Node Picture(Sprite? icon, int amount)
    {
        var tile = new Node("Product", new Plate { Color = Color.Blend(Palette.Panel, Palette.Lip, .45f), Corner = 36, Lip = -6, Shadow = 0 })
            .Sized(PictureSize)
            .With(Kit.Picture(icon, PictureSize - 26).Pinned(Anchor.Center));
        return amount > 1 ? tile.With(Kit.Chip(Kit.Text($"x{amount}", 34), Palette.Reward).Named("Amount").At(Anchor.BottomRight, -6, 6)) : tile;
    }
}
