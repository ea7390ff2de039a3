/*
 * Builds the node that holds a character's balloons, and hands out the BalloonSwitcher placed on
 * it. Labels and buttons are made first, then given both to the layout and to the Balloon
 * component that works with them. Holder finishes every balloon, so each has the same shape: a
 * Body, an animator and the component. The holders must stay direct children of the group, because
 * the switcher collects its balloons from there by BalloonType and keeps the last where two share
 * a kind.
 */
using Zumi.Game.Outside.Walking;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Characters.Balloons;

/// <summary>The balloons of a character, as one node to hang over its head.</summary>
public static class BalloonTemplates
{
    /// <summary>
    /// Shared by the spoken lines and the answer buttons built here; MarketBalloonLook sets its own
    /// size.
    /// </summary>
    private const float TextSize = 38;

    /// <param name="exclamation">The picture of the mark that calls the pet over.</param>
    /// <param name="voice">The character's chirp as a balloon speaks.</param>
    public static Node All(string nameKey, out BalloonSwitcher switcher, string exclamation = "", string voice = "")
    {
        // Made ahead of the group because each goes to two places: into a bubble's content and
        // into the balloon, which gets the ad button as its RewardedAdButton component.
        var arrow = Kit.IconButton("icons/arrow-right", size: 84);
        var buy = Kit.PriceButton(0);
        var ad = Kit.AdButton("slot_speed_up", size: ButtonHierarchy.Tertiary).Out(out RewardedAdButton watch);
        return Kit.Group("Balloons",
            Beckoning("Quest", Kit.Bubble(Kit.Picture("icons/gift", 96)), new QuestBalloon()),
            Beckoning("Exclamation", exclamation.Length > 0 ? Kit.Picture(exclamation, 110) : Mark(), new ExclamationBalloon()),
            Titled("Talk", nameKey, Speech(arrow, out var talk), title => new TalkBalloon { BalloonText = talk, ArrowImage = arrow, TitleText = title }),
            Titled("Purchase", nameKey, Speech(buy, out var offer), title => new PurchaseBalloon { BalloonText = offer, PurchaseButton = buy, TitleText = title }),
            Choice(nameKey),
            Titled("Acceleration", nameKey, Speech(ad.Wide(380), out var hurry),
                title => new AccelerationBalloon { BalloonText = hurry, RewardedAdButton = watch, TitleText = title }),
            Holder("Timer", Kit.Bubble(Kit.Countdown(out var bar, Palette.Reward).Wide(360)), new TimerBalloon { TimerComponent = bar }),
            Titled("TimerWithTalk", nameKey, Speech(Kit.Countdown(out var talkBar, Palette.Reward).FullWidth(), out var line),
                title => new TimerWithTalkBalloon { TextComponent = line, TimerComponent = talkBar, TitleText = title }),
            MultipleChoice(nameKey),
            MarketBalloonLook.Build(nameKey))
            .Sized(0).With(new BalloonSwitcher { Voice = voice }, out switcher);
    }

    private static Node Choice(string nameKey)
    {
        // The buttons need the balloon and the balloon needs their labels, so the click lambdas
        // capture this variable while it is still null. Titled calls the factory before it
        // returns, which fills it in before a press can come.
        ChoiceBalloon balloon = null!;
        var yes = Kit.Button(ButtonType.Confirm, ButtonHierarchy.Tertiary, () => balloon.OnAcceptButtonPressed(), Kit.Text(out var yesText, size: TextSize).Outlined())
            .Named("Accept");
        var no = Kit.Button(ButtonType.Decline, ButtonHierarchy.Tertiary, () => balloon.OnRefuseButtonPressed(), Kit.Text(out var noText, size: TextSize).Outlined())
            .Named("Refuse");
        return Titled("Choice", nameKey, Speech(Kit.Row(yes, no), out var text), title =>
            balloon = new ChoiceBalloon { BalloonText = text, GreenButtonText = yesText, RedButtonText = noText, TitleText = title });
    }

    private static Node MultipleChoice(string nameKey)
    {
        // Assigned inside the factory, as in Choice; a factory that only returned the balloon
        // would leave both buttons calling into null.
        MultipleChoiceBalloon balloon = null!;
        var first = Kit.Button(ButtonType.Default, ButtonHierarchy.Tertiary, () => balloon.OnFirstButtonPressed(), Kit.Text(out var firstText, size: TextSize).Outlined())
            .Named("First");
        var second = Kit.Button(ButtonType.Default, ButtonHierarchy.Tertiary, () => balloon.OnSecondButtonPressed(), Kit.Text(out var secondText, size: TextSize).Outlined())
            .Named("Second");
        return Titled("MultipleChoice", nameKey, Speech(Kit.Column(first.FullWidth(), second.FullWidth()).FullWidth(), out var text), title =>
            balloon = new MultipleChoiceBalloon { BalloonText = text, FirstButtonText = firstText, SecondButtonText = secondText, TitleText = title });
    }

    private static Node Mark() => Kit.Bubble(Kit.Text("!", 96).Outlined().Tinted(Palette.Alert).Wide(96));

    // The line's key, where it has one, makes it follow a change of language while it is shown.
    private static Node Speech(Node below, out Label text) =>
        Kit.Column(Kit.Text(out text, size: TextSize).Lines(4).FullWidth().With(new TextLocalize()), below).FullWidth();

    /// <summary>
    /// Takes a factory because the title's TextLocalize exists only once the caption is made here.
    /// The name is only the node's: "MultipleChoice" holds the kind MultipleChoiceBalloon.
    /// </summary>
    internal static Node Titled(string name, string nameKey, Node content, Func<TextLocalize, Balloon> balloon)
    {
        var title = Kit.Caption(nameKey).Named("Title");
        return Holder(name, Kit.Bubble(title, content).Gap(10).Wide(560), balloon(title.Get<TextLocalize>()).Titled(title));
    }

    /// <summary>A mark that calls the pet over: a tap on it does what a tap on its character does.</summary>
    private static Node Beckoning(string name, Node look, Balloon balloon)
    {
        // The target is looked up at each tap, since the holder does not hang under its character
        // yet. Without a target above it, a tap does nothing.
        var holder = Holder(name, look, balloon);
        look.Add(new Button(() => holder.FindAbove<ZumiInteractionTarget>()?.CallZumi()));
        return holder;
    }

    /// <summary>
    /// BalloonSwitcher.ShownBody finds the visible part by the name "Body", and reports nothing
    /// shown without it.
    /// </summary>
    private static Node Holder(string name, Node look, Balloon balloon) =>
        new Node(name, look.Named("Body").At(Anchor.Bottom), new Animator("characters/balloon"), balloon).Sized(0).Pinned(Anchor.Center);
}
