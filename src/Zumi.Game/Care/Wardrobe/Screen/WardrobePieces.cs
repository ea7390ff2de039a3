/*
 * Builds the wardrobe's nodes and adds them to the house's HUD. Wardrobe makes three sheets, for
 * categories, items and colours, wires them to one CustomizationUI and shows them in the three
 * bedroom clothes contexts, while Entry puts the button that opens them into the plain bedroom.
 * CategoryButton, ColorCard and ItemCard make single cards; the latter two stay without data until
 * Setup is called on the view they carry. NewMark, ClearCard and Sheet are shared building blocks.
 */
using Zumi.Game.Care.Wardrobe.Configs;
using Zumi.Game.Pet.View;
using Zumi.Game.Presentation.Animations;
using Zumi.Game.Presentation.Badges;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.House.Rooms;
using Zumi.Game.Presentation.Localizing;
using Zumi.Game.Progression.FunBar.FunMode;
using static Zumi.Game.Presentation.House.HouseContextEnum;

namespace Zumi.Game.Care.Wardrobe.Screen;

/// <summary>The wardrobe's part of the house scene, and the templates of its cards.</summary>
public static class WardrobePieces
{
    private const float SheetHeight = 760;
    /// <summary>
    /// Four cards with three gaps of 18 take 4 × 232 + 3 × 18 = 982 across.
    /// </summary>
    private const float CardWidth = 232;

    /// <summary>
    /// Goes to CustomizationUI as CategoriesOrdering, so each entry has to be spelled like the Id
    /// of its category.
    /// </summary>
    private static readonly string[] Categories =
        ["small_hats", "big_hats", "hair", "eyes", "clothes", "body_color", "body_texture", "face_texture", "pupils_texture", "noses", "tails", "wings"];

    [HousePiece]
    public static void Wardrobe(HouseSet house)
    {
        var pet = house.PetModel.Get<ZumiEntityView>();
        var categories = Sheet("Categories", BedroomClothes, Kit.Grid(4).Gap(18).Out(out Node categoryList));

        // Views come before their nodes here: the clear card needs the view's method as its click
        // handler and then carries the view itself.
        var clearColor = new CleanCategoryUIView();
        var colorGrid = Kit.Grid(4, ClearCard(clearColor.CleanColorOnCategory, 180).With(clearColor)).Gap(18);
        var colorList = new ColorPickUIView { ScrollList = colorGrid, CleanCategoryColorButton = clearColor };
        var colors = Sheet("Colors", BedroomClothesItemsColors, Kit.Heading("wardrobe_colors"), colorGrid.With(colorList));

        var clearItem = new CleanCategoryUIView();
        // Needs colorList, which is why the colour sheet is built before the item sheet.
        var colorButton = new ColorPickUIButton { ColorList = colorList };
        var items = Sheet("Items", BedroomClothesItems,
            Kit.Row(
                Kit.Heading("").Lines(1).Out(out TextLocalize header),
                Kit.Text(out var itemName, size: 40).Named("ItemName").Tinted(Palette.Special.Shaded()).Lines(1).Grows(),
                Kit.Button("wardrobe_colors", ButtonType.Extra, size: ButtonHierarchy.Tiny).With(colorButton)).FullWidth().Tall(90),
            Kit.Scroll(Kit.Grid(4, ClearCard(clearItem.OnItemUIButtonClick, 270).With(clearItem)).Gap(18).Out(out Node itemList)));

        var screen = new CustomizationUI
        {
            Pet = pet,
            CategoriesScrollList = categoryList,
            ItemsScrollList = itemList,
            ItemsHeader = header,
            ItemNameText = itemName,
            CategoriesOrdering = Categories,
            ClearCard = clearItem,
            ColorPickButton = colorButton,
            ItemListAnimationController = items.Get<TweenAnimationController>(),
        };
        var turntable = Kit.Blocker().Named("Turntable").With(new CustomizationRotationUI { Pet = pet });
        // Dressing spans all three clothes contexts and each sheet just one, so a change among
        // them swaps the sheet while the turntable and the music stay.
        house.Hud.Activity.Add(house.OnlyIn(
            new Node("Dressing", screen, turntable, categories, items, colors, Catwalk()).Stretched(), BedroomClothes, BedroomClothesItems, BedroomClothesItemsColors));
        house.Hud.RightRail.Add(house.OnlyIn(Entry(), Bedroom));
    }

    /// <summary>
    /// Falls back to a hanger when the atlas yields no icon for the item, so a card is not left
    /// without a picture.
    /// </summary>
    public static Sprite IconOf(CustomizationItemConfig item) => ZumiCustomization.Current.GetItemIcon(item.Id) ?? Content.Load<Sprite>("icons/hanger");

    public static Node Picture(CustomizationItemConfig item, float size) => Kit.Picture(IconOf(item), size);

    public static Node CategoryButton(CustomizationCategoryConfig category, CustomizationUI screen)
    {
        var view = new CategoryUIView(category.Id, screen);
        // The second item lends its picture to the category, so a category needs at least two
        // items.
        return Kit.Card(Picture(category.ItemConfigs[1], 136), Kit.Line(category.NameKey).FontSize(36).FullWidth())
            .Gap(0).Padded(12).Sized(CardWidth, 216).Named(category.Id).Clickable(view.OnCategoryUIButtonEvent)
            .With(view, NewMark(category.ItemConfigs));
    }

    public static Node ColorCard()
    {
        var swatch = Kit.Box(Palette.Lip, 70).Sized(136).With(Kit.Box(Color.White, 62).Stretched(8).Out(out Image icon));
        var view = new ItemColorUIView { Icon = icon };
        return Kit.Card(swatch).Padded(16).Sized(CardWidth, 180).Clickable(view.OnButtonClick).With(view);
    }

    public static Node ItemCard()
    {
        // These parts are made ahead of the card because they are used twice: as its components or
        // children, and as the references that ItemUIView works through.
        var tap = new AwaitableButton();
        var badge = new BadgeNotificationView();
        var animator = new Animator("wardrobe/card");
        var level = Kit.Row(Kit.Picture("icons/xp", 50), Kit.Text(out var levelText, size: 40)).Gap(6);
        var medal = Kit.Picture("icons/medal", 60);
        var buy = Kit.PriceButton(0, size: ButtonHierarchy.Tiny);
        return Kit.Card(
                Kit.Box(Palette.Zumi.WithAlpha(.55f), 30).Named("Chosen").Stretched(8).Hidden(),
                Kit.Picture(out var image, 164).Named("Item").Pinned(Anchor.Top, 0, -98),
                Foot(Kit.Amount("icons/coin", "", 40).Named("Price").Out(out Label price)),
                Foot(Kit.Row(Kit.Picture("icons/lock", 52), level, medal).Gap(8).Named("Lock")),
                Foot(Kit.Picture("icons/done", 64).Named("Worn")),
                Foot(buy),
                Kit.Group("Sale", BenefitTags.Discount(out var discount)).Pinned(Anchor.TopLeft, 56, -26).Hidden(),
                Kit.DownloadIcon(out var download).Pinned(Anchor.Center, 0, 30))
            .Sized(CardWidth, 270)
            .With(tap, animator, Badge.With(badge), new ItemUIView
            {
                Animator = animator,
                Image = image,
                LevelToUnlock = levelText,
                ItemPriceText = price,
                ImageItem = tap,
                BuyButton = buy,
                MinigameCartridge = medal,
                LevelNeeded = level,
                BadgeNotificationView = badge,
                DownloadIcon = download,
                DiscountTag = discount,
            });

        // Price, lock, tick and buy button share this spot and start hidden; the card's animator,
        // driven by ItemUIView's triggers, decides which is seen.
        static Node Foot(Node piece) => piece.Pinned(Anchor.Bottom, 0, 52).Hidden();
    }

    // A tune of its own while the wardrobe is open; the house's comes back when it closes.
    private static AudioBGMSwitch Catwalk() =>
        new() { NewBGMAudioInfo = AudioStructureInfo.Tune("music_wardrobe"), PreviousBGMAudioInfo = AudioStructureInfo.Tune("music_theme") };

    private static Node Entry() =>
        Kit.IconButton("icons/hanger", ButtonType.Neutral, () => Services.Get<SpaceContextManager>().ChangeContext(BedroomClothes))
            .Named("OpenWardrobe")
            .With(
                NewMark(ZumiCustomization.Current.GetItems()),
                BenefitTags.Discount(out var discount).Pinned(Anchor.Bottom, 0, -6),
                new GeneralDiscountViewToggle { BenefitTagView = discount });

    /// <summary>
    /// The ids are read once, when the mark is built. They are those under which UnlockItem sets a
    /// notification and an item's card clears it.
    /// </summary>
    private static Node NewMark(IEnumerable<CustomizationItemConfig> items) =>
        Badge.With(new MultiBadgeNotificationView { Ids = [.. items.Select(item => item.Id)] });

    /// <summary>
    /// The height follows the cards beside it: 180 next to colours, 270 next to items.
    /// </summary>
    private static Node ClearCard(Action clear, float height) =>
        Kit.Card(Kit.Picture("icons/close", 84).Tinted(Palette.Muted), Kit.Caption("wardrobe_none"))
            .Gap(6).Padded(12).Aligned(Anchor.Center).Sized(CardWidth, height).Named("Clear").Clickable(clear);

    private static Node Sheet(string name, HouseContextEnum context, params ReadOnlySpan<SceneObject?> parts)
    {
        // The panel is 760 + 60 = 820 tall and sits 60 below the bottom edge, which leaves 760 in
        // view and hides its lower rounded corners of 60.
        var sheet = Kit.Column(parts).Named(name).Gap(8).Padded(new Insets(36, 30, 36, 70)).FullWidth().Tall(SheetHeight + 60).At(Anchor.Bottom, 0, -60)
            .With(new Image { Color = Palette.Panel, Corner = 60, BlocksPointer = true }).Hidden();
        // The controller sits on an outer node because the panel itself starts hidden and could
        // not bring itself back.
        return new Node(name + "Sheet", sheet, new TweenAnimationController
        {
            AnimationConfig = new() { AnimationTypes = [AnimationType.Alpha], DurationTime = .18f, InAlpha = 1, OutAlpha = 0 },
            ObjectsToAnimate = [sheet],
            ActiveOnContexts = [context],
        }).Stretched();
    }
}
