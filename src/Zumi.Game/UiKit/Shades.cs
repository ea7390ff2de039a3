namespace Zumi.Game.UiKit;

/// <summary>Lighter and darker kin of a colour, so that one hue is enough to dress a whole screen.</summary>
public static class Shades
{
    extension(Color color)
    {
        /// <summary>Darker, richer and a little toward violet: lips and outlines.</summary>
        public Color Shaded()
        {
            var hsv = color.Hsv;
            return Color.Blend(Color.FromHsv(hsv.X, Scalar.Clamp01(hsv.Y * 1.22f), hsv.Z * .88f), Palette.Ink, .12f).WithAlpha(color.A);
        }

        /// <summary>Mixed with white: backgrounds.</summary>
        public Color Paled(float amount = .7f) => Color.Blend(color, Color.White, amount).WithAlpha(color.A);
    }
}
