/*
 * Builds the node trees of the cards that show an unlock, and puts on each the view that later
 * fills it for an id. A large card has its name under the picture and a cover with a lock, a
 * minigame gets a cartridge with a button instead, and a small card is a single tile. The kind of
 * badge picks both the colour and the class of the view. No id is known here, so names start
 * empty: the caller adds the card to its layout, takes the ItemView from it and calls SetupItem.
 */
using Zumi.Game.Arcade.Hall;
using Zumi.Game.Presentation.Badges;
using Zumi.Game.Presentation.Localizing;
using Zumi.Game.Presentation.Widgets;

namespace Zumi.Game.Progression.Unlocks.Cards;

/// <summary>The looks of the cards: large ones for what has just been unlocked, and small ones for what comes next.</summary>
public static class UnlockCards
{
    /// <summary>
    /// UnlockScreenData works out the width of its grid from this too: three columns with gaps of
    /// 24 take 3 × 312 + 2 × 24 = 984.
    /// </summary>
    public const float Width = 312;
    /// <summary>
    /// The side of a grid cell and the width of a name as well. The picture takes .8 of it, which
    /// is 144.
    /// </summary>
    public const float NextWidth = 180;

    /// <summary>
    /// BuildingUpgrade has no arm of its own and takes the last colour, as does any other kind not
    /// listed.
    /// </summary>
    public static Color ColorOf(BadgeType kind) => kind switch
    {
        BadgeType.FoodItem => Palette.Orange,
        BadgeType.SoapItem => Palette.Info,
        BadgeType.CustomizationItem => Palette.Cheek,
        BadgeType.Minigame => Palette.Special,
        _ => Palette.Go,
    };

    public static Node Unlocked(BadgeType kind)
    {
        // The cover goes into the tile and not into the card, so the lock hides the picture but
        // leaves the name under it in view.
        var card = Kit.Card(
            Kit.Tile(Kit.Picture(out var image, 220), ColorOf(kind), Width - 44).With(Cover().Out(out Animator locker)),
            Kit.Heading("").FontSize(38).Wide(Width - 44).Tall(92).Out(out TextLocalize name));
        var animator = card.Add(new Animator("level-up/card"));
        // The two views differ only in the kinds among which they look up the id: a building badge
        // carries both world slots and activities.
        return card.With(kind == BadgeType.BuildingUpgrade
            ? new UnlockedActivityView { Animator = animator, LockerAnimator = locker, ItemImage = image, TextLocalize = name }
            : new UnlockedItemView { Animator = animator, LockerAnimator = locker, ItemImage = image, TextLocalize = name });
    }

    public static Node Cartridge()
    {
        // Kept in a variable because it is used twice: placed on the stage, and asked for the
        // component that the view drives.
        var model = MinigameCartridge.Build();
        var card = Kit.Column(
            new Node("Slot", Kit.Stage(new Node("Cartridge", new ShowCartridge(), model)).Out(out Image picture)).Sized(520),
            Kit.Title("").Wide(960).Lines(1).Out(out TextLocalize name),
            Kit.Paragraph("").Wide(900).Lines(2).Out(out TextLocalize description),
            Kit.Button("unlock_try", icon: "icons/play").Named("Try").Out(out Button button)
                .With(Kit.DownloadIcon(out var download).Pinned(Anchor.TopRight, -10, -10))).Gap(14);
        return card.With(new UnlockedCartridge
        {
            Animator = card.Add(new Animator("level-up/card")),
            Category = name,
            Description = description,
            CartridgeRenderTexture = picture,
            Cartridge = model.Get<MinigameCartridge>(),
            TryMinigameButton = button,
            PlayDownloadIcon = download,
        });
    }

    public static Node Next(BadgeType kind) => Next(kind, named: true);

    /// <summary>A card of the strip that shrinks to hold all that the next level brings: a picture alone, as a name there would be too small to read.</summary>
    public static Node NextInStrip(BadgeType kind) => Next(kind, named: false);

    private static Node Next(BadgeType kind, bool named)
    {
        var card = Kit.Tile(Kit.Picture(out var image, NextWidth * .8f), ColorOf(kind), NextWidth);
        var locker = card.Add(Kit.Picture("icons/lock", 64).Named("Lock").Pinned(Anchor.TopRight, -18, -18)).Add(new Animator("animators/wiggle"));
        var animator = card.Add(new Animator("level-up/card"));
        // The cast makes ItemView the type of one arm, so that the switch has a type to which all
        // three views convert.
        return card.With(kind switch
        {
            BadgeType.Minigame =>
                new NextMinigameItemView { Animator = animator, LockerAnimator = locker, MinigameImage = image, MinigameName = named ? NameOn(card) : null },
            BadgeType.BuildingUpgrade => new NextActivityView { Animator = animator, ItemImage = image },
            _ => (ItemView)new NextLevelItemView { Animator = animator, ItemImage = image },
        });
    }

    /// <summary>Rows of small cards that wrap, so that every card, and the name on a game's card, keeps its size however much a level brings.</summary>
    public static Node NextGrid(int columns, float gap) => Kit.Grid(columns).Named("NextCards").Change<GridLayout>(grid =>
        (grid.CellSize, grid.CentersLastRow, grid.Gap) = (new Vector2(NextWidth), true, gap));

    /// <summary>
    /// Adds the name to the card as it returns it, so it may be called only where a name is wanted;
    /// otherwise the view gets null and skips the text.
    /// </summary>
    private static TextLocalize NameOn(Node card) =>
        card.Add(Kit.Heading("").FontSize(34).Outlined().Wide(NextWidth).At(Anchor.Bottom, 0, -8)).Get<TextLocalize>();

    private static Node Cover() => Kit.Box(Palette.Ink.WithAlpha(.72f), 64).Named("Cover").Stretched()
        .With(Kit.Picture("icons/lock", 150).Named("Lock").Pinned(Anchor.Center), new Animator("level-up/lock"));
}
