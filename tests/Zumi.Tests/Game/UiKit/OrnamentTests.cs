/*
 * Draws the shipped picture of the rays into a texture and counts its visible pixels inside and
 * outside the circle that fits its square. The shipped file is found by walking up from the test's
 * build folder and installed as test content, so a change to the real drawing is what this guards.
 */
namespace Zumi.Tests.Game.UiKit;

public sealed class OrnamentTests : IDisposable
{
    private readonly TestHost game = new();
    private readonly TestContent content = new();

    public void Dispose()
    {
        content.Dispose();
        game.Dispose();
    }

    [Fact]
    public void TheRaysShowNothingOutsideTheCircleThatTheirPolygonIsDrawnRound()
    {
        // The rays are drawn as a polygon whose sides touch the circle within their square: a pixel outside it would be cut away.
        var shipped = Path.Combine(Root(AppContext.BaseDirectory), "content", "bundles", "ui", "rays.svg");
        content.With("ui/rays.svg", File.ReadAllText(shipped)).Install();
        var rays = Content.Load<Sprite>("ui/rays").Texture;
        var pixels = rays.ReadPixels();
        var half = rays.Width / 2f;
        var (shown, outside) = (0, 0);
        for (var y = 0; y < rays.Height; y++)
        {
            for (var x = 0; x < rays.Width; x++)
            {
                // The half moves from the pixel's corner to its centre, which is what the distance
                // is measured from.
                var fromMiddle = new Vector2(x + .5f - half, y + .5f - (rays.Height / 2f));
                // Pixels lie row by row in four bytes each, and the fourth is the alpha.
                var seen = pixels[(((y * rays.Width) + x) * 4) + 3] > 0;
                (shown, outside) = (shown + (seen ? 1 : 0), outside + (seen && fromMiddle.Length() > half ? 1 : 0));
            }
        }

        // Without this an empty picture would pass. The circle covers about 79% of the square, so
        // half of it is within reach.
        Assert.True(shown > rays.Width * rays.Height / 2, $"only {shown} pixels of the rays shown");
        Assert.Equal(0, outside);
    }

    /// <summary>
    /// Climbs one folder at a time until content/bundles lies below. The closing slash is cut
    /// first, or GetDirectoryName would remove only that.
    /// </summary>
    private static string Root(string from) =>
        Directory.Exists(Path.Combine(from, "content", "bundles")) ? from : Root(Path.GetDirectoryName(from.TrimEnd('/'))!);
}
