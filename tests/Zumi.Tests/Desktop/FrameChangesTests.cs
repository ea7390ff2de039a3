using Zumi.Desktop.Drawing;

namespace Zumi.Tests.Desktop;

public sealed class FrameChangesTests : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;

    private readonly TestHost host = new();
    private readonly FrameChanges changes = new();
    private readonly ChangedParts parts = new();

    [Fact]
    public void AShapeThatChangesInACallOfManyMarksOnlyWhereItWasAndIs()
    {
        // Counters in two corners of the screen, each a frame with a figure on it: the figures go out as one call.
        var (frame, figure) = (Picture("frame"), Picture("figure"));
        var corners = new[] { new Vector2(20, 20), new Vector2(900, 1780) };
        var (moved, digits) = (Vector2.Zero, 1);
        Stage.Spawn(new Node("Counters", new Sketch(batch =>
        {
            for (var i = 0; i < corners.Length; i++)
            {
                batch.Sprite(frame, new Rect(corners[i].X, corners[i].Y, 160, 120), Color.White);
                for (var digit = 0; digit < (i == 0 ? digits : 1); digit++)
                {
                    batch.Sprite(figure, new Rect(corners[i].X + 40 + (i == 0 ? moved.X : 0) + (digit * 40), corners[i].Y + 30, 40, 60), Color.White);
                }
            }
        })));
        Assert.Equal(2, Host.Get<Graphics>().Compose().Commands.Length);
        Show();

        // A figure moves, and then the first counter gains a digit.
        foreach (var change in new Action[] { () => moved = new Vector2(30, 0), () => digits = 2 })
        {
            change();
            Show();

            Assert.False(parts.IsEmpty);
            Assert.True(parts.ShareOf(new PixelBox(0, 0, Width, Height)) < .01f, $"{parts.Count} parts cover too much");
            for (var i = 0; i < parts.Count; i++)
            {
                Assert.True(parts[i].Right < Width / 2 && parts[i].Top < Height / 2, $"part {parts[i]} lies away from what changed");
            }
        }
    }

    public void Dispose() => host.Dispose();

    private static Sprite Picture(string name) => new(new Texture(1, 1, new byte[4]) { Name = name });

    private void Show()
    {
        changes.Find(Host.Get<Graphics>().Compose(), Width, Height, parts, canFreeze: false);
        changes.Keep();
    }

    private sealed class Sketch(Action<DrawBatch> draw) : Renderer
    {
        public override RenderSpace Space => RenderSpace.Screen;

        public override void Draw(DrawBatch batch) => draw(batch);
    }
}
