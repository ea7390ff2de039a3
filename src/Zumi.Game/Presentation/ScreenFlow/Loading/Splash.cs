/*
 * Builds the picture as one stretched node and hands its bar and label back through out
 * parameters, for the caller to drive. LoadingCurtain looks parts up by their names to hide them
 * on a reload, so a part renamed here must be renamed there too.
 */
namespace Zumi.Game.Presentation.ScreenFlow.Loading;

/// <summary>The logo, the hopping Zumi and a progress bar. The boot and loading screens share it, so one melts into the other.</summary>
public static class Splash
{
    /// <summary>
    /// Mascot and shadow both take their height from this, 540 and 550, so they move together.
    /// </summary>
    private const float Ground = 540;

    public static Node Build(out Slider bar, out Label percentage)
    {
        var mascot = Kit.Picture("brand/mascot", 440).Named("Mascot").At(Anchor.Bottom, y: Ground);
        var shadow = new Node("Shadow", new Image { Color = Palette.Leaf.WithAlpha(.45f), Corner = 30, Softness = 14 });
        return new Node(
            "Splash",
            new Image { Color = Palette.Info.Paled(.25f), BottomColor = Palette.White, BlocksPointer = true },
            Cloud(0, 300, -330, -170),
            Cloud(1, 380, 360, -330),
            Cloud(2, 230, -370, -850),
            new Node("Meadow", new Image { Source = "brand/meadow" }).Sized(Screen.Width, 900).At(Anchor.Bottom),
            shadow.Sized(300, 56).Pinned(Anchor.Bottom, y: Ground + 10),
            mascot,
            Kit.Picture("brand/logo").Named("Logo").Sized(940, 442).Pinned(Anchor.Top, y: -560).With(new Animator("brand/logo-sway")),
            Kit.Bar(out bar, Palette.Reward, height: 64).Wide(720).Pinned(Anchor.Bottom, y: 318),
            Kit.Text(out percentage, "0%", size: 72).Named("Percentage").Outlined().Pinned(Anchor.Bottom, y: 216),
            new Animator("brand/splash")).Stretched();
    }

    /// <summary>
    /// The height is half the width: Cloud0, 300 wide, is 150 high.
    /// </summary>
    private static Node Cloud(int number, float width, float x, float y) =>
        new Node($"Cloud{number}", new Image { Source = "brand/cloud", Alpha = .85f }).Sized(width, width / 2).Pinned(Anchor.Top, x, y);
}
