/*
 * Puts a recording device in place of the graphics device and checks which textures are announced
 * to it through Foresee. Three pictures are read before, during and after the building of a scene,
 * and only the middle one may be announced. The content is installed before the device is set and
 * before anything is loaded.
 */
using Zumi.Engine.Rendering.Frames;

namespace Zumi.Tests.Engine.Rendering;

public sealed class ForesightTests : IDisposable
{
    private readonly TestHost game = new();
    private readonly TestContent content = new();
    private readonly Watcher device = new();

    public ForesightTests()
    {
        content.With("art/sun.svg", Swatch("leaf")).With("art/moon.svg", Swatch("ink")).With("art/star.svg", Swatch("berry")).Install();
        Host.Get<Graphics>().Device = device;
    }

    public void Dispose()
    {
        game.Dispose();
        content.Dispose();
    }

    [Fact]
    public void OnlyThePicturesReadWhileASceneIsBuiltAreForeseen()
    {
        // Loaded ahead of the scene, this picture must not be announced, although the scene shows
        // it.
        var early = Content.Load<Sprite>("art/sun");
        Stage.LoadNow("Sky", () => new Node("Sky", new Image { Sprite = early }, new Node("Moon", new Image { Source = "art/moon" })));
        _ = Content.Load<Sprite>("art/star");

        // Loading the moon again must yield the texture already announced, or the comparison would
        // fail.
        Assert.Equal([Content.Load<Sprite>("art/moon").Texture], device.Foreseen);
    }

    private static string Swatch(string color) => $"""<svg viewBox="0 0 8 4"><rect width="8" height="4" fill="{color}"/></svg>""";

    private sealed class Watcher : IGraphicsDevice
    {
        /// <summary>
        /// Keeps repeats and order, so a texture announced twice would fail the test.
        /// </summary>
        public List<Texture> Foreseen { get; } = [];

        public string Name => "watcher";

        public string Version => "1";

        public Texture Capture(RenderFrame frame, int width, int height, Rect part) => Texture.White;

        public void Foresee(Texture texture) => Foreseen.Add(texture);
    }
}
