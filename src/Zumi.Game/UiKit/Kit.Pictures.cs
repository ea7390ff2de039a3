namespace Zumi.Game.UiKit;

// An empty address leaves the sprite to the code, which finds the picture as the piece's first Image.
public static partial class Kit
{
    public static Node Picture(string address, float size = 160) => Picture(address.Length > 0 ? Content.Load<Sprite>(address) : null, size);

    public static Node Picture(Sprite? sprite, float size = 160) =>
        new Node("Picture", new Image { Sprite = sprite, KeepsAspect = true }).Sized(size);

    public static Node Picture(out Image image, float size = 160) => Picture("", size).Out(out image);

    /// <summary>A live picture of a 3D node, such as the Zumi with its animator.</summary>
    public static Node Stage(Node? subject, float size = 520)
    {
        var stage = new ModelStage((int)size);
        if (subject is not null)
        {
            stage.Show(subject);
        }

        return Picture("", size).Named("Model").With(stage);
    }

    /// <summary>A picture on a pale rounded square.</summary>
    public static Node Tile(string address, Color color, float size = 160) => Tile(Picture(address, size * .76f), color, size);

    public static Node Tile(Node picture, Color color, float size = 160) =>
        new Node("Tile", new Plate { Color = color.Paled(), Corner = size * .24f, Lip = 0, Shadow = 0 }, picture).Sized(size);

    /// <summary>The star of a popup: a picture that bobs among turning rays and sparkles.</summary>
    public static Node Hero(string address, float size = 280, Color? glow = null) => Hero(Picture(address, size), glow);

    public static Node Hero(Node picture, Color? glow = null)
    {
        float size = MathF.Max(picture.Rect.Size.Y, 200);
        var color = glow ?? Palette.Reward;
        var hero = new Node("Hero", Rays(color, size * 1.9f).Pinned(Anchor.Center), new Node("Star", picture).Stretched()).Sized(size * 1.5f, size * 1.25f);
        ReadOnlySpan<Vector3> sparkles = [new(-.72f, .34f, .2f), new(.7f, .42f, .14f), new(.78f, -.24f, .22f), new(-.64f, -.36f, .13f)];
        for (int i = 0; i < sparkles.Length; i++)
        {
            var sparkle = sparkles[i] * size;
            hero.Add(Decoration($"Sparkle{i}", "icons/sparkle", color).Sized(sparkle.Z).Pinned(Anchor.Center, sparkle.X, sparkle.Y));
        }

        return hero.With(new Animator("ui/hero"));
    }

    /// <summary>A slowly turning burst of light.</summary>
    public static Node Rays(Color color, float size) => new Node("Rays", new RayBurst { Color = color }).Sized(size).With(new Animator("ui/rays"));

    /// <summary>Says that something is on its way.</summary>
    public static Node Spinner(float size = 130) =>
        Decoration("Spinner", "ui/spinner", Palette.Special).Sized(size).With(new Animator("ui/spinner"));

    /// <summary>A plain rounded box of colour.</summary>
    public static Node Box(Color color, float corner = 32) => Fitted("Box", new Image { Color = color, Corner = corner });

    public static Node Divider() => Box(Palette.Lip.WithAlpha(.6f)).Named("Divider").FullWidth().Tall(6);

    private static Node Decoration(string name, string address, Color color) => new(name, new Ornament(address) { Color = color });
}
