/*
 * Builds the controls of the UI kit: switch, slider, settings line, tabs, drop-down and text
 * field. The builders return a node to place, and those whose control the caller has to read or
 * fill also give that control through an out parameter. Tracks and button faces come from helpers
 * shared with the bars and buttons, so a change to Track or Dress shows here too.
 */
namespace Zumi.Game.UiKit;

// Pieces with which the player chooses or writes.
public static partial class Kit
{
    public static Node Toggle(out Toggle toggle, bool isOn = false, Action<bool>? onChange = null)
    {
        // Reach widens the target on each side: 84 high plus twice 14 makes 112, just over the
        // smallest target that Dress keeps for buttons.
        toggle = new Toggle { IsOn = isOn, Reach = 14 };
        // Attached after IsOn is set, so the starting value does not call it. A null onChange adds
        // nothing.
        toggle.Changed += onChange;
        var view = new SwitchView { Toggle = toggle, Track = Sunken(44), Knob = Knob(68).Rect };
        var node = new Node("Toggle", toggle, view, view.Track, view.Knob.Node).Sized(156, 84);
        return node.With(new ButtonFeedback { Look = node });
    }

    public static Node Slider(out Slider slider, Color color)
    {
        var track = Track(out slider, color, 44, isControl: true).Named("Slider");
        // The track is only 44 high; 34 more on each side makes a target of 112.
        slider.Reach = 34;
        // As a child of the fill, the knob travels with its right end. The rim is 5, so the
        // shortest fill is 44 - 10 = 34 wide, and 17 is half of that: at zero the knob sits
        // centred on the fill's round end.
        slider.Fill.Node.Add(Knob(76).Pinned(Anchor.Right, -17));
        return track;
    }

    /// <summary>A line of a settings list: an icon, a name, and a control at the right.</summary>
    public static Node Setting(string icon, string key, Node control) => Setting(Picture(icon, 62), key, control);

    /// <summary>A setting whose picture is given, for one that changes.</summary>
    public static Node Setting(Node picture, string key, Node control) =>
        Strip(Tile(picture, Palette.Info, 96).Tinted(Palette.Info), Details(Line(key)), control).Named(key);

    /// <summary>A row of <see cref="Tab"/>s, of which the first starts selected.</summary>
    public static Node Tabs(out TabBar bar, params ReadOnlySpan<SceneObject?> tabs) =>
        Row(tabs).Named("Tabs").Gap(14).FullWidth().With(new TabBar(), out bar);

    /// <summary>A word, an icon, or both.</summary>
    public static Node Tab(string key, string? icon = null) =>
        Fitted(key.Length > 0 ? key : "Tab", new Plate { Corner = 36 }, new RowLayout { Gap = 10, Padding = new Insets(16, 0, 16, 10) })
            .With(icon is null ? null : Picture(icon, 72).Named("Icon"), key.Length > 0 ? Heading(key).FontSize(40).Lines(1) : null)
            .Tall(116).Grows().Clickable();

    public static Node DropDown(out DropDown dropDown, float width = 400)
    {
        // The caption takes the spare width, which pushes the arrow to the right end.
        var caption = ButtonLabel(Text(""), ButtonHierarchy.Tertiary).Grows().Out(out Label label);
        // OptionList is handed over uncalled, so it reads Options and Value as they stand when the
        // list is built.
        dropDown = new DropDown { Caption = label, BuildList = OptionList };
        return Dress(dropDown, ButtonType.Default, ButtonHierarchy.Tertiary, 104, caption, ButtonIcon("icons/arrow-down", 48))
            .Named("DropDown").Wide(width);
    }

    /// <summary>A field as wide as its parent, with a hint that shows while it is empty.</summary>
    public static Node TextField(out TextField field, string hintKey = "", int lines = 1)
    {
        var align = lines > 1 ? Anchor.TopLeft : Anchor.Left;
        var margins = Insets.Of(32, lines > 1 ? 26 : 0);
        var label = new Label { Color = Palette.Ink, FontSize = 42, IsRich = false, Align = align, MaxLines = lines > 1 ? 0 : 1 };
        field = new TextField
        {
            Label = label,
            Caret = Box(Palette.Special).Named("Caret").Sized(5, 50),
            Placeholder = Caption(hintKey).FontSize(42).Tinted(Palette.Muted).Aligned(align).Stretched(margins),
            IsMultiLine = lines > 1,
        };
        // The same margins and alignment as the placeholder, so that the hint and the written text
        // begin at the same spot.
        var text = new Node("Text", label, field.Caret).Stretched(margins);
        return new Node("TextField", field, Sunken(36), new UiMask(), field.Placeholder, text).FullWidth().Tall(58 + (lines * 53));
    }

    private static Node Knob(float size) => new Node("Knob", new Plate { Corner = size, Lip = 7, Shadow = 10 }).Sized(size);

    private static Node OptionList(DropDown dropDown)
    {
        // A click chooses by index and not by text, so two options that read the same stay apart.
        // The row of the current value is tinted.
        var options = dropDown.Options.Select((option, index) => Box(index == dropDown.Value ? Palette.Info.Paled() : Color.Clear)
            .Named(option).FullWidth().Tall(104).With(Text(option, 42).Stretched(12)).Clickable(() => dropDown.Choose(index)));
        // Rows are 104 high without gaps: six take 624 and fit under 680, while seven would take
        // 728 and have to scroll.
        var list = Scroll([.. options]).FullWidth().Gap(0).Padded(0).AtMost(height: 680);
        return Card(list).Named("List").Padded(new Insets(14, 14, 14, 24));
    }
}
