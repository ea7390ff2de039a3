using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.Feedback.Displays;
using Zumi.Game.Presentation.Feedback.Flights;
using Zumi.Game.Presentation.Identifiers;
using Zumi.Game.Presentation.ScreenFlow.Triggers;
using Zumi.Game.Progression.Levels;
using Zumi.Game.Progression.Unlocks.Preview;

namespace Zumi.Game.Presentation.Hud;

/// <summary>The level and the coins, along the top of a full screen. A popup takes only <see cref="CoinPill"/>.</summary>
public sealed class TopBar
{
    public const string ExperienceEffectId = "Zumi_ExperienceToHUD";

    private const float Height = 124;

    // The counter is drawn with room for a "+"; CurrencyButtonGroup gives that room back to the number.
    private const float PlusWidth = 76;

    public TopBar()
    {
        Level = new Node("Level", ExperienceBar(), Star).Sized(390, Height);
        Root = Kit.Row(Leading, Level, Kit.Space(), Coins, Menu).Named("TopBar").Gap(28)
            .FullWidth(Kit.Margin).Tall(Height).At(Anchor.Top, y: -36);
    }

    /// <summary>Places itself at the top of its parent.</summary>
    public Node Root { get; }

    public Node Level { get; }

    public Node Star { get; } = LevelStar();

    public Node Coins { get; } = CoinPill();

    private Node Leading { get; } = Kit.Row().Named("Leading").Hidden();

    private Node Menu { get; } = Kit.Row().Named("Menu").Hidden();

    public static Node CoinPill()
    {
        var pill = Kit.Pill("icons/coin", out var label).Named("Coins");
        var bump = pill.Child("Icon").Add(new Animator("ui/coin-bump"));
        var text = label.Node;
        text.Rect.Size -= new Vector2(PlusWidth, 0);
        text.Rect.AnchoredPosition -= new Vector2(PlusWidth / 2, 0);
        var plus = Kit.IconButton("icons/plus", ButtonType.Confirm, size: PlusWidth).Named("Plus").Pinned(Anchor.Right, -14, 4);
        var holder = pill.With(plus).Add(new Button());
        return pill.With(
            new CurrencyButtonGroup { HolderButton = holder, PlusButton = plus, TextComponent = text },
            new FeedbackValueText { ValueId = Inventory.SoftCurrencyId, ValueText = label, TextFormat = "{0:N0}" },
            new FeedbackShake(),
            new FeedbackValueDisplayAnimation { ValueId = Inventory.SoftCurrencyId, Animator = bump, Trigger = "Bump" });
    }

    /// <summary>Puts one button, such as the way back, left of the level. There is room for this or the menu, not both.</summary>
    public TopBar WithLeading(Node button) => Fill(Leading, button);

    /// <summary>Puts one button right of the coins.</summary>
    public TopBar WithMenu(Node button) => Fill(Menu, button);

    /// <summary>The effects that every gain names. Hang them in front of all else; only one loaded scene may have them.</summary>
    public Node Effects() => new Node(
        "Gains",
        new LinearFeedbackEffect { EffectId = Inventory.RollCoinsEffectId },
        CoinFlight(Inventory.FlyCoinsEffectId),
        ExperienceFlight(ExperienceEffectId)).Stretched();

    /// <summary>A further way for coins to fly here. Its object id is the effect's id.</summary>
    public Node CoinFlight(string effectId) => Flight.Coins(effectId, Coins).With(new ObjectIdentifier(effectId));

    /// <summary>A further way for experience to fly here. Its object id is the effect's id.</summary>
    public Node ExperienceFlight(string effectId) => Flight.Experience(effectId, Star).With(new ObjectIdentifier(effectId));

    private static Node LevelStar()
    {
        var preview = new PushPopUp { SceneName = NextLevelScene.Name };
        return new Node(
            "Star",
            Kit.Picture("icons/xp", 140).Pinned(Anchor.Center),
            Kit.Text("", 44).Named("Number").With(new LevelText()).Pinned(Anchor.Center, y: -6),
            new FeedbackShake(),
            preview).Sized(Height).Pinned(Anchor.Left, 52, 6).Clickable(preview.OpenPopUp);
    }

    private static Node ExperienceBar()
    {
        var valueId = Services.Get<ExperienceProgression>().FeedbackValueId;
        var tooltip = Kit.Chip(Kit.Text(out var text, size: 38), Palette.Special).Named("Tooltip").Pinned(Anchor.Bottom, 30, -30).Hidden();
        var track = new Node("Track", Kit.Bar(out var slider, Palette.Special, 52)).Stretched(new Insets(56, 0, 14, 8));
        return new Node("Experience", new Plate { Color = Palette.Panel, Corner = 44, Lip = 8 }, track, tooltip)
            .Sized(340, 84).At(Anchor.Right).Clickable().Out(out Button button)
            .With(
                new FeedbackValueSliderFill { ValueId = valueId, ImageFill = slider },
                new LevelTooltip { EnableButton = button, Tooltip = tooltip, XpText = text });
    }

    private TopBar Fill(Node slot, Node button)
    {
        slot.With(button).Active = true;
        return this;
    }
}
