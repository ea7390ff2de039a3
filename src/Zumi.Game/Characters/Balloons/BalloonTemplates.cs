using Zumi.Game.Online.Advertising;

namespace Zumi.Game.Characters.Balloons;

/// <summary>The balloons of a character, as one node to hang over its head.</summary>
public static class BalloonTemplates
{
    public static Node All(string nameKey, out BalloonSwitcher switcher)
    {
        var arrow = Kit.IconButton("icons/arrow-right", size: 84);
        var buy = Kit.PriceButton(0);
        var ad = Kit.AdButton("slot_speed_up", size: ButtonHierarchy.Tertiary).Out(out RewardedAdButton watch);
        return Kit.Group("Balloons",
            Holder("Exclamation", Kit.Picture("icons/hammer", 110), new ExclamationBalloon()),
            Holder("Talk", Speech(nameKey, arrow, out var talk), new TalkBalloon { BalloonText = talk, ArrowImage = arrow }),
            Holder("Purchase", Speech(nameKey, buy, out var offer), new PurchaseBalloon { BalloonText = offer, PurchaseButton = buy }),
            Holder("Acceleration", Speech(nameKey, ad.Wide(380), out var hurry), new AccelerationBalloon { BalloonText = hurry, RewardedAdButton = watch }),
            MarketBalloonLook.Build(nameKey))
            .Sized(0).With(new BalloonSwitcher(), out switcher);
    }

    private static Node Speech(string nameKey, Node button, out Label text) =>
        Kit.Bubble(Kit.Caption(nameKey), Kit.Text(out text, size: 38).Lines(4).FullWidth(), button).Gap(10).Wide(560);

    internal static Node Holder(string name, Node look, Balloon balloon) =>
        new Node(name, look.Named("Body").At(Anchor.Bottom), new Animator("characters/balloon"), balloon).Sized(0).Pinned(Anchor.Center);
}
