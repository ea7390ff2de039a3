/*
 * Checks that configs bound ahead of time on another thread are the same as those loaded normally,
 * and that a damaged bundle met on the way is still reported later. The test packs a small content
 * folder, breaks one bundle, runs the warm-up to its end, and only then loads through Content.
 */
namespace Zumi.Tests.Packer;

public sealed class ConfigWarmUpTests : IDisposable
{
    private readonly TestHost game = new();
    private readonly TestContent content = new();

    public void Dispose()
    {
        game.Dispose();
        content.Dispose();
    }

    [Fact]
    public void ConfigsBoundAheadOnOtherCoresLoadAsWrittenAndDamageIsStillReported()
    {
        // Ball and kite name each other as friends, so binding has to cope with a circle.
        content.With("art/dot.svg", """<svg viewBox="0 0 8 4"><rect width="8" height="4" fill="ink"/></svg>""")
            .With("shop/toys/all.yaml", """
                type: SampleToy
                assets:
                  ball: { price: 5, icon: art/dot, friend: kite, tint: ink 50% }
                  kite: { price: 7, friend: ball }
                """)
            .With("shop/spare/all.yaml", "type: SampleToy\nassets: { top: { price: 2 } }")
            .Install();
        var spare = Path.Combine(PackedFolder.Shipped(content.Packed), "shop", "spare.bundle");
        // Three bytes are no bundle, so the warm-up has to pass over this one without failing.
        File.WriteAllBytes(spare, [1, 2, 3]);

        // Off the game's thread, where no host runs: every config of an intact bundle, in folders too, binds.
        var bound = -1;
        var other = new Thread(() => bound = ConfigWarmUp.Run(content.Packed));
        other.Start();
        other.Join();
        // The two are ball and kite; the config in the broken bundle is not counted.
        Assert.Equal(2, bound);

        var toys = Content.LoadAll<PackerTests.SampleToy>("shop/toys");
        Assert.Equal((5, 7, "ball"), (toys[0].Price, toys[1].Price, toys[0].AssetName));
        // The friend must be the very object that the list holds, not a second copy bound on the
        // other thread.
        Assert.Same(toys[0], toys[1].Friend);
        Assert.Same(Content.Load<Sprite>("art/dot"), toys[0].Icon);
        Assert.Equal(Palette.Ink.WithAlpha(.5f).ToString(), toys[0].Tint.ToString());
        // The warm-up kept quiet about the damage, so the first load that needs the bundle has to
        // tell.
        Assert.StartsWith("Cannot open the bundle file", Assert.Throws<ContentException>(() => Content.LoadAll<PackerTests.SampleToy>("shop/spare")).Message);
    }
}
