namespace Zumi.Game.UiKit;

// Every button's node carries an AwaitableButton and a SkinnableUIButton; its picture is the node "Icon" and its text the node "Label".
public static partial class Kit
{
    private const string Skin = "ui/skin";

    public static Node Button(
        string key, ButtonType type = ButtonType.Confirm, Action? onClick = null, string? icon = null,
        ButtonHierarchy size = ButtonHierarchy.Primary) =>
        Button(type, size, onClick, icon is null ? null : ButtonIcon(icon, HeightOf(size) * .54f), ButtonLabel(Line(key), size))
            .Named(key.Length > 0 ? key : "Button");

    /// <summary>A button that takes no further click until its action has finished.</summary>
    public static Node Button(
        string key, ButtonType type, ButtonAction onClick, string? icon = null, ButtonHierarchy size = ButtonHierarchy.Primary) =>
        Button(key, type, icon: icon, size: size).Change<AwaitableButton>(button => button.OnButtonClick += onClick);

    /// <summary>A button with any row of pieces on its face.</summary>
    public static Node Button(ButtonType type, ButtonHierarchy size, Action? onClick, params ReadOnlySpan<SceneObject?> parts) =>
        Dress(new AwaitableButton(), type, size, HeightOf(size), parts).AtLeast(HeightOf(size) * (size == ButtonHierarchy.Primary ? 2.6f : 1.9f))
            .Change<Button>(button => button.Clicked += onClick);

    public static Node IconButton(string icon, ButtonType type = ButtonType.Default, Action? onClick = null, float size = 120)
    {
        var level = size >= 150 ? ButtonHierarchy.Secondary : size >= 100 ? ButtonHierarchy.Tertiary : ButtonHierarchy.Tiny;
        return Dress(new AwaitableButton(), type, level, size, ButtonIcon(icon, size * .56f)).Wide(size).Padded(0)
            .Named(icon[(icon.LastIndexOf('/') + 1)..]).Change<Button>(button => button.Clicked += onClick);
    }

    /// <summary>The name of every popup's close cross.</summary>
    public const string CloseName = "Close";

    /// <summary>Without an action it closes the popup that it lies in.</summary>
    public static Node CloseButton(Action? onClick = null) =>
        Leaving(IconButton("icons/close", ButtonType.Decline, onClick, 112), onClick).Named(CloseName);

    /// <inheritdoc cref="CloseButton"/>
    public static Node BackButton(Action? onClick = null) => Leaving(IconButton("icons/back", ButtonType.Warning, onClick), onClick).Named("Back");

    /// <summary>A coin and an amount.</summary>
    public static Node PriceButton(int price, Action? onClick = null, ButtonHierarchy size = ButtonHierarchy.Tertiary) =>
        Button(ButtonType.Confirm, size, onClick, ButtonIcon("icons/coin", HeightOf(size) * .58f), ButtonLabel(Text($"{price:N0}"), size))
            .Named("Buy");

    /// <summary>Words alone that can be clicked, for the lesser choice under a button.</summary>
    public static Node Link(string key, Action? onClick = null) =>
        Line(key).FontSize(40).Tinted(Palette.Info.Shaded().Shaded()).Tall(76).Clickable(onClick).Change<Button>(button => button.Reach = 17);

    private static float HeightOf(ButtonHierarchy size) => size switch
    {
        ButtonHierarchy.Primary => 148,
        ButtonHierarchy.Secondary => 124,
        ButtonHierarchy.Tertiary => 104,
        _ => 84,
    };

    private static Node Leaving(Node button, Action? onClick) => onClick is null ? button.ClosesPopup() : button;

    // The icon greys out and fades with its button when that is locked, since the face alone only changes colour.
    private static Node ButtonIcon(string address, float size) =>
        Picture(address, size).Named("Icon").Change<Image>(image => image.Shadow = Palette.Ink.WithAlpha(.25f)).With(new GrayscaleButton());

    private static Node ButtonLabel(Node text, ButtonHierarchy size) => text.Named("Label").FontSize(8 + (HeightOf(size) * .33f)).Outlined();

    private static Node Dress(Button button, ButtonType type, ButtonHierarchy level, float height, params ReadOnlySpan<SceneObject?> parts)
    {
        const float SmallestTarget = 110;
        float lip = MathF.Round(height * .095f);
        var skin = new SkinnableUIButton(type)
        {
            SkinData = Content.Load<SkinnableUISkinData>(Skin),
            ButtonHiearquy = level,
            BaseImage = new Image { Margins = new Insets(-20, -12, -20, -28) },
            FaceImageStroke = new Image(),
            FaceImage = new Image(),
            HighlightImage = new Image(),
            Animator = new Animator("ui/button"),
        };
        var row = new RowLayout { Gap = height * .11f, Padding = Insets.Of(height * .26f, 0) };
        var face = new Node("Face", skin.FaceImage, skin.HighlightImage, row).With(parts).FullWidth().FullHeight(lip / 2);
        face.Rect.AnchoredPosition = new Vector2(0, lip / 2);
        var look = new Node("Look", new UiGroup(), skin.BaseImage, skin.FaceImageStroke, skin.Animator, face).FullWidth().FullHeight();
        button.Reach = MathF.Max(0, SmallestTarget - height) / 2;
        return Fitted("Button", button, skin, new ButtonFeedback { Look = look, Motion = skin.Animator }, look).Tall(height);
    }
}
