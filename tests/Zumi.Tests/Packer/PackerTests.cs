/*
 * Packs configs, pictures, texts and other files with the real packer, and checks both what the
 * game loads back and what the packer reports. The content is written with With; Install then
 * packs it, fails on any fault and gives the result to the host made by the game field, after
 * which Content can load it. Tests of bad input stop at Pack, which returns the faults as text.
 * SampleToy and the records at the end are the config types that the YAML is bound to.
 */
namespace Zumi.Tests.Packer;

public sealed class PackerTests : IDisposable
{
    private const string Dot = """<svg viewBox="0 0 8 4" border="1" pivot=".5 0"><rect width="8" height="4" fill="ink"/></svg>""";

    private readonly TestHost game = new();
    private readonly TestContent content = new();

    public void Dispose()
    {
        game.Dispose();
        content.Dispose();
    }

    [Fact]
    public void ConfigsComeBackAsWritten()
    {
        content.With("art/dot.svg", Dot).With("toys/all.yaml", """
            type: SampleToy
            defaults: { price: 5, tint: ink 50% }
            assets:
              ball:
                icon: art/dot
                poster: art/dot
                friend: kite
                lasts: 1h 30m
                size: [1, 2, 3]
                days: { monday: 2 }
                bounce: [0, 4]
                moves: [{ kind: Hop, height: 2 }, Spin]
                steps: [[up, 3]]
              kite: { price: 7, friend: ball }
            """).Install();

        var toys = Content.LoadAll<SampleToy>("toys");
        var (ball, kite) = (toys[0], toys[1]);

        // The ball names no price and gets 5 from the defaults, while the kite's own 7 wins over
        // them.
        Assert.Equal(("ball", 5, 7), (ball.AssetName, ball.Price, kite.Price));
        Assert.Equal(Palette.Ink.WithAlpha(.5f).ToString(), ball.Tint.ToString());
        // The two toys name each other, so following the link twice must lead back to the same
        // instance, not to a copy.
        Assert.Same(ball, ball.Friend!.Friend);
        Assert.Same(ball.Icon, ball.Poster.Load());
        Assert.Equal((TimeSpan.FromMinutes(90), new Vector3(1, 2, 3), 2), (ball.Lasts, ball.Size, ball.Days[DayOfWeek.Monday]));
        // Halfway along a curve from 0 to 4 the value is 2, compared to three decimals.
        Assert.Equal(2, ball.Bounce!.Evaluate(.5f), 3);
        // Records compare by value, so this checks both the chosen type and its fields: a map
        // picks the type with "kind", and a bare name is enough for a move without fields.
        Assert.Equal([new HopMove { Height = 2 }, new SpinMove()], ball.Moves);
        Assert.Equal([new Step("up", 3)], ball.Steps);
        // The link between ball and kite stays inside the bundle, so only the pictures make a
        // dependency.
        Assert.Equal(["art"], BundleResources.GetBundleDependencies("toys"));
    }

    [Fact]
    public void ConfigsBoundAheadOnOtherCoresLoadAsWrittenAndDamageIsStillReported()
    {
        content.With("art/dot.svg", Dot)
            .With("shop/toys/all.yaml", """
                type: SampleToy
                assets:
                  ball: { price: 5, icon: art/dot, friend: kite, tint: ink 50% }
                  kite: { price: 7, friend: ball }
                """)
            .With("shop/spare/all.yaml", "type: SampleToy\nassets: { top: { price: 2 } }")
            .Install();
        var spare = Path.Combine(PackedFolder.Shipped(content.Packed), "shop", "spare.bundle");
        // Three bytes in place of the packed bundle damage it after packing, so the packer has
        // nothing to report and only reading can find it.
        File.WriteAllBytes(spare, [1, 2, 3]);

        // Off the game's thread, where no host runs: every config of an intact bundle, in folders too, binds.
        var bound = -1;
        var other = new Thread(() => bound = ConfigWarmUp.Run(content.Packed));
        other.Start();
        // Waiting here ends the warm-up before the loads below, and makes its count visible to
        // this thread. An exception on that thread would end the process, so the warm-up has to
        // get past the damaged bundle without throwing.
        other.Join();
        // Ball and kite count; the toy in the damaged bundle does not.
        Assert.Equal(2, bound);

        var toys = Content.LoadAll<SampleToy>("shop/toys");
        Assert.Equal((5, 7, "ball"), (toys[0].Price, toys[1].Price, toys[0].AssetName));
        Assert.Same(toys[0], toys[1].Friend);
        Assert.Same(Content.Load<Sprite>("art/dot"), toys[0].Icon);
        Assert.Equal(Palette.Ink.WithAlpha(.5f).ToString(), toys[0].Tint.ToString());
        Assert.StartsWith("Cannot open the bundle file", Assert.Throws<ContentException>(() => Content.LoadAll<SampleToy>("shop/spare")).Message);
    }

    [Fact]
    public void PicturesKeepTheirSettingsAndIconsCanUseEachOther()
    {
        content.With("art/dot.svg", Dot).With("art/all.icons.svg", """
            <svg>
              <g id="ring"><circle cx="32" cy="32" r="20" fill="white"/></g>
              <g id="small" width="32"><use href="#ring"/></g>
            </svg>
            """).Install();

        var dot = Content.Load<Sprite>("art/dot");
        var small = Content.Load<Sprite>("art/small").Texture;

        // The view box of 8 by 4 becomes 32 by 16 pixels, four to a unit, so the border of 1
        // becomes 4. The pivot is a share of the picture and stays as written.
        Assert.Equal((32, 16, new Vector4(4), new Vector2(.5f, 0)), (dot.Texture.Width, dot.Texture.Height, dot.Border, dot.Pivot));
        Assert.Equal(Palette.Ink.Pack(), BitConverter.ToUInt32(dot.Texture.ReadPixels()));
        // Reads the pixel at column 16, row 16, at four bytes a pixel: byte 2112. It is the ring's
        // centre only if the drawing was halved to fit 32 pixels; unscaled, it would lie about
        // 22.6 from the centre, outside the radius of 20.
        Assert.Equal(Color.White.Pack(), BitConverter.ToUInt32(small.ReadPixels(), (16 * 32 + 16) * 4));
        // The address exists but holds a sprite, so asking for another type must fail.
        Assert.False(Content.TryLoad<SampleToy>("art/dot", out _));
    }

    [Theory]
    [InlineData("a.yaml", "type: SampleToy\nprice: 1\ncolour: red", 3, "no field \"colour\"")]
    [InlineData("a.yaml", "type: SampleToy\nprice: 1.5", 2, "whole number")]
    [InlineData("a.yaml", "type: SampleToy\ntint: ink", 1, "needs the field \"price\"")]
    [InlineData("a.yaml", "type: SampleToy\nprice: 1\nprice: 2", 3, "given twice")]
    [InlineData("a.yaml", "type: SampleToy\nprice: 1\ntint: inky", 3, "palette name")]
    [InlineData("a.yaml", "type: SampleToy\nprice: 1\n\nposter: art/none", 4, "no Sprite at \"art/none\"")]
    [InlineData("a.yaml", "type: SampleToy\nprice: 1\nicon: a", 3, "no Sprite at \"toys/a\"")]
    [InlineData("a.yaml", "type: SampleToy\nprice: 1\nmoves: [Fly]", 3, "HopMove, SpinMove")]
    [InlineData("a.yaml", "type: Nothing", 1, "no [Config] class")]
    [InlineData("a.svg", "<svg viewBox='0 0 4 4'>\n<rect>\n</svg>", 3, "rect")]
    [InlineData("a.svg", "<svg viewBox='0 0 4 4'>\n<rect fill='inky'/></svg>", 2, "palette name")]
    [InlineData("a.texts.yaml", "ok: OK\nhello: { en: Hello }", 2, "\"es\" is missing")]
    [InlineData("a.texts.yaml", "n: { en: '{0} coins', es: monedas }", 1, "placeholders")]
    [InlineData("a.json", "{\n\"a\": }", 2, "invalid")]
    [InlineData("a.png", "", 1, "unknown kind")]
    public void BadContentIsReportedWithItsFileAndLine(string file, string text, int line, string problem)
    {
        var fault = Assert.Single(content.With($"toys/{file}", text).Pack());

        Assert.StartsWith($"content/bundles/toys/{file}:{line}: ", fault);
        Assert.Contains(problem, fault);
        // A fault must keep the packer from creating the output folder at all.
        Assert.False(Directory.Exists(content.Packed));
    }

    [Fact]
    public void PackingAgainWritesOnlyWhatChanged()
    {
        content.With("art/dot.svg", Dot).With("notes/a.txt", "one").Install();
        var art = PackedFolder.ShippedBundle(content.Packed, "art");
        // The old time serves as a marker: writing the bundle again would replace it, so it
        // survives only if the second pack leaves the file alone.
        File.SetLastWriteTimeUtc(art, DateTime.UnixEpoch);

        content.With("notes/a.txt", "two").Install();

        Assert.Equal("two", Content.Load<TextAsset>("notes/a").Text);
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(art));
    }

    /// <summary>
    /// Has properties of many kinds, so that one config can exercise their binding. Price is
    /// required, which the case of the missing field relies on; the others may be left out.
    /// </summary>
    [Config]
    public sealed class SampleToy : Asset
    {
        public required int Price { get; init; }
        public Color Tint { get; init; }
        public Sprite? Icon { get; init; }
        public AssetRef<Sprite> Poster { get; init; }
        public SampleToy? Friend { get; init; }
        public TimeSpan Lasts { get; init; }
        public Vector3 Size { get; init; }
        public Curve? Bounce { get; init; }
        public Dictionary<DayOfWeek, int> Days { get; init; } = [];
        public List<Move> Moves { get; init; } = [];
        public IReadOnlyList<Step> Steps { get; init; } = [];
    }

    public abstract record Move;

    public sealed record HopMove : Move
    {
        public float Height { get; init; }
    }

    public sealed record SpinMove : Move;

    /// <summary>
    /// Written in YAML as a list in the order of the parameters, so [up, 3] gives Way "up" and
    /// Count 3.
    /// </summary>
    public readonly record struct Step(string Way, int Count);
}
