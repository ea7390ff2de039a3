using Zumi.Game.UiKit;

namespace Zumi.Tests.Game.Presentation;

public sealed class RayBurstTests : IDisposable
{
    private readonly TestHost game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The triangles stand for the picture "ui/rays": on a fine grid over its square, each point inside the burst lies in exactly one
    /// of them, and the light there is the picture's, but for the soft edges of the rays, which both draw over about a pixel of
    /// the picture.
    /// </summary>
    [Fact]
    public void TheBurstIsThePictureItStandsFor()
    {
        var sprite = Content.Load<Sprite>("ui/rays");
        var (width, height, pixels) = (sprite.Texture.Width, sprite.Texture.Height, sprite.Texture.ReadPixels());
        var triangles = RayBurst.Shape.Build();
        var differences = new List<float>();
        const int Grid = 200;
        for (var row = 0; row < Grid; row++)
        {
            for (var column = 0; column < Grid; column++)
            {
                var at = new Vector2((column + .5f) / Grid, (row + .5f) / Grid);
                var (covers, alpha) = LightAt(triangles, at);
                var fromMiddle = Vector2.Distance(at, new Vector2(.5f));
                if (fromMiddle < RayBurst.Shape.Reach * .98f && fromMiddle > .03f)
                {
                    Assert.True(covers == 1, $"{covers} triangles cover {at}");
                }

                var uv = sprite.Uv.At(at);
                var (x, y) = ((int)(uv.X * width), (int)((1 - uv.Y) * height));
                differences.Add(MathF.Abs(alpha - (pixels[((y * width) + x) * 4 + 3] / 255f)));
            }
        }

        differences.Sort();
        Assert.True(differences.Average() < .01f, $"the light differs by {differences.Average():0.000} on average");
        Assert.True(differences[differences.Count * 98 / 100] < .05f, $"the light differs by {differences[differences.Count * 98 / 100]:0.000} at the 98th in 100");
    }

    private static (int Covers, float Alpha) LightAt(RayBurst.Corner[] triangles, Vector2 at)
    {
        var (covers, alpha) = (0, 0f);
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var whole = Cross(b.At - a.At, c.At - a.At);
            var (u, v) = (Cross(at - a.At, c.At - a.At) / whole, Cross(b.At - a.At, at - a.At) / whole);
            if (u >= 0 && v >= 0 && u + v <= 1)
            {
                covers++;
                alpha = a.Alpha + (u * (b.Alpha - a.Alpha)) + (v * (c.Alpha - a.Alpha));
            }
        }

        return (covers, alpha);

        static float Cross(Vector2 p, Vector2 q) => (p.X * q.Y) - (p.Y * q.X);
    }
}
