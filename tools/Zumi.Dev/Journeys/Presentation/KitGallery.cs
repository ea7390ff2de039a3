/*
 * Builds sample screens out of the kit's widgets and puts them on the stage of a running game. A
 * builder method returns a node with its texts given as "kit_" keys; Show registers those texts
 * and then loads the node as a scene. AsPopup wraps a node in a popup for screens that should
 * appear as one. The values are made up to show many states side by side.
 */
using Newtonsoft.Json;
using Zumi.Game.Pet.Appearance;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Dev.Journeys.Presentation;

/// <summary>Screens that exist only to show the kit. The first two are the patterns in docs/look.</summary>
internal static class KitGallery
{
    /// <summary>
    /// Keys stand here without their prefix: "claim" is used as "kit_claim". The placeholder {0} is
    /// filled by the widget that shows the text.
    /// </summary>
    private static readonly Dictionary<string, string> Texts = new()
    {
        ["gift_title"] = "Daily gift",
        ["gift_text"] = "Zumi dug up a surprise!\nCome back <b>tomorrow</b> for more.",
        ["claim"] = "Claim",
        ["double"] = "Double it",
        ["shop"] = "Shop",
        ["treats"] = "Treats",
        ["toys"] = "Toys",
        ["new"] = "New",
        ["level"] = "Level {0}",
        ["quests"] = "Quests",
        ["quest"] = "Feed Zumi {0} apples",
        ["music"] = "Music",
        ["language"] = "Language",
        ["hint"] = "Write here",
        ["long"] = "¿Quieres un pingüino pequeño? ¡Atenção! Cuesta 120 <sprite=0> o <color=#FF5D73>nada</color>.",
    };

    /// <summary>
    /// The order matters: the game must run before its localization can be extended, and the texts
    /// must be known before the scene is loaded with labels that use them.
    /// </summary>
    public static void Show(Player player, Func<Node> build)
    {
        player.Start(Saves.AfterTutorial);
        var english = Texts.ToDictionary(entry => $"kit_{entry.Key}", entry => entry.Value);
        // The gallery shows the kit, not its words: they are the same in any language.
        var table = new Dictionary<string, Dictionary<string, string>> { [Player.English] = english };
        // In English the key is already there and TryAdd leaves it alone, where Add would throw.
        // In another language both entries share one dictionary.
        table.TryAdd(Localization.Instance.CurrentLanguage, english);
        Localization.Instance.AddLocalizationStrings([new TextAsset(JsonConvert.SerializeObject(table))]);
        Stage.LoadNow("Gallery", build);
        // Gives the screen time to settle before the caller looks at it.
        player.Wait(.6);
    }

    public static Node AsPopup(Node content, bool isFullScreen = false) => new Frame(content, isFullScreen).Build();

    public static Node Gift() =>
        Kit.Panel("kit_gift_title",
            Kit.Hero("icons/gift"),
            Kit.Paragraph("kit_gift_text"),
            Kit.Well(Kit.Row(Kit.Amount("icons/coin", "+120", 60), Kit.Amount("icons/xp", "+35", 60)).Gap(64)),
            Kit.Row(Kit.Button("kit_double", ButtonType.Extra, icon: "icons/ad"), Kit.Button("kit_claim"))).Closable();

    public static Node Shop(Action<string> buy)
    {
        string[] goods = ["hunger", "gift", "fun", "crown", "hygiene", "camera", "bell", "chest", "sleep", "trophy", "basket", "medal", "hammer"];
        Color[] hues = [Palette.Cheek, Palette.Reward, Palette.Special, Palette.Zumi, Palette.Info];
        // Prices grow with the square of the index, from 25, 40 and 85 up to 2185 for the
        // thirteenth, so short and long numbers both appear. Colors repeat after five cards. Index
        // 5, the camera, is locked and never calls buy; index 1 has the "new" tag, and the other
        // cards pass null in its place.
        var cards = goods.Select((name, i) => Kit.Card(
            Kit.Tile($"icons/{name}", hues[i % hues.Length], 220).FullWidth(),
            Kit.Text(char.ToUpperInvariant(name[0]) + name[1..], 40),
            i == 5
                ? Kit.Button(ButtonType.Deactivated, ButtonHierarchy.Tertiary, null, Kit.Picture("icons/lock", 60)).FullWidth()
                : Kit.PriceButton(25 + (i * i * 15), () => buy(name)).FullWidth(),
            i == 1 ? Kit.Tag("kit_new", Palette.Alert).At(Anchor.TopLeft, -6, 10) : null).Named(name));
        return Kit.Page("kit_shop", Palette.Info, null,
            Kit.Tabs(out _, Kit.Tab("kit_treats", "icons/hunger"), Kit.Tab("kit_toys", "icons/fun").With(Kit.Badge("2"))),
            Kit.Scroll(Kit.Grid(3, [.. cards])))
            .InHeader(Kit.Pill("icons/coin", out _).Change<Label>(label => label.Text = "1,250"));
    }

    public static Node Quests() =>
        Kit.Panel("kit_quests",
            Kit.Scroll([.. Enumerable.Range(0, 8).Select(i => Kit.Strip(
                Kit.Tile("icons/hunger", Palette.Cheek, 140),
                Kit.Details(
                    Kit.Line("kit_quest", 5).FontSize(40),
                    Kit.Bar(out _, out _, Palette.Go).Change<Slider>(bar => bar.Value = i % 6 / 5f).Change<Label>(label => label.Text = $"{i % 6} / 5")),
                Kit.Amount("icons/coin", "40", 42)))])).Themed(Palette.Orange).Closable();

    /// <summary>
    /// Gathers the input widgets on one page. Buttons are made from the enums' values, so a new
    /// ButtonType appears here by itself, while Skip(1) leaves out the first ButtonHierarchy value.
    /// </summary>
    public static Node Controls() =>
        Kit.Page("kit_toys", Palette.Zumi, null,
            Kit.Setting("icons/music", "kit_music", Kit.Toggle(out _)),
            Kit.Setting("icons/globe", "kit_language", Kit.DropDown(out _).Change<DropDown>(list => list.Options = ["English", "Español"])),
            Kit.Strip(Kit.Slider(out _, Palette.Info).Change<Slider>(slider => slider.Value = .3f)).Padded(44),
            Kit.TextField(out _, "kit_hint", lines: 2),
            Kit.Bubble(Kit.Paragraph("kit_long")),
            Kit.Row([.. Enum.GetValues<ButtonType>().Select(type => Kit.IconButton("icons/gear", type))]).Gap(16),
            Kit.Row([.. Enum.GetValues<ButtonHierarchy>().Skip(1).Select(size => Kit.Button("kit_claim", size: size))]),
            Kit.Row(
                Kit.Spinner(),
                Kit.Picture("icons/coin", 130).Change<Image>(image => (image.Fill, image.FillMode) = (.7f, FillMode.Clockwise)),
                Kit.Box(Palette.Go).Sized(130).Change<Image>(image => (image.Fill, image.FillMode) = (.6f, FillMode.BottomToTop)),
                Kit.Tag("kit_level", Palette.Special, 5),
                Kit.Link("kit_claim"),
                Kit.IconButton("icons/play", ButtonType.Confirm).Change<Button>(button => button.Interactable = false)),
            Kit.Text("12,345", 200).Outlined());

    public static Node Showcase()
    {
        // The cards are named Toy1 to Toy9, so that a journey can find each one in the carousel.
        var toys = Enumerable.Range(1, 9).Select(i => Kit.Card(Kit.Tile("icons/star", Palette.Info), Kit.Text($"{i}")).Named($"Toy{i}").Clickable());
        return Kit.Panel("kit_toys",
            Kit.Hero(Kit.Stage(ZumiModel.Build(), 420)),
            Kit.Carousel([.. toys]),
            Kit.Divider(),
            Kit.Caption("kit_long")).Themed(Palette.Go);
    }

    /// <summary>
    /// Loads whatever sprites lie under "icons", so a new icon shows up without being listed.
    /// </summary>
    public static Node Icons() =>
        Kit.Page("kit_toys", Palette.Special, null, Kit.Grid(7, [.. Content.LoadAll<Sprite>("icons").Select(icon => Kit.Picture(icon, 120))]));

    /// <summary>
    /// Hands a finished node to PopupScene. Content returns that same node each time instead of
    /// building another, so one Frame serves one popup.
    /// </summary>
    private sealed class Frame(Node content, bool isFullScreen) : PopupScene
    {
        protected override bool IsFullScreen => isFullScreen;

        protected override Node Content() => content;
    }
}
