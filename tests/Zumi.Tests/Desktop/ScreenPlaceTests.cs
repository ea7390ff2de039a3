/*
 * Checks two decisions about drawing: whether a mesh's outline, and not just the rectangle round
 * it, meets a part of the surface, and whether a model shown through a texture can be drawn
 * straight into the window. The first test builds a command and a pass by hand; the second spawns
 * a whole scene in the test host and composes a frame from it.
 */
using Zumi.Desktop.Drawing;
using Zumi.Engine.Rendering.Frames;

namespace Zumi.Tests.Desktop;

public sealed class ScreenPlaceTests : IDisposable
{
    private readonly TestHost host = new();

    [Theory]
    [InlineData("in the corner of the rectangle round it", 120, 70, 130, 80, false)]
    [InlineData("in the other corner", 70, 120, 80, 130, false)]
    [InlineData("across its middle", 95, 95, 105, 105, true)]
    [InlineData("a pixel off its edge", 103, 90, 110, 97, true)]
    public void AMeshAslantReachesOnlyThePartsThatItsOutlineMeets(string where, int left, int bottom, int right, int top, bool reaches)
    {
        // A long thin bar turned 45 degrees across a surface of 200 pixels, ten pixels to a unit.
        var command = new DrawCommand
        {
            Mesh = Meshes.Box(new Vector3(10, .5f, .5f)),
            ToWorld = Matrix4x4.CreateRotationZ(MathF.PI / 4),
            Space = RenderSpace.World,
        };
        // The scale of .1 maps ten units to half the surface, or 100 pixels. The turned bar
        // therefore spans about 63 to 137 both ways, a rectangle that holds each part under test,
        // while the bar itself is only five pixels thick.
        var pass = new RenderPass { View = Matrix4x4.Identity, Projection = Matrix4x4.CreateScale(.1f, .1f, .01f) };
        var part = new PixelBox(left, bottom, right, top);

        Assert.True(ScreenPlace.Of(command, pass, [], 200, 200).Overlaps(part), "the part lies outside the rectangle round the mesh");
        Assert.True(ScreenPlace.Reaches(command, pass, part, 200, 200) == reaches, $"a part {where} was taken as {(reaches ? "apart" : "reached")}");
    }

    [Theory]
    [InlineData("shown plainly on whole pixels", 100, 600, 1f, 1, true)]
    [InlineData("half a pixel off", 101, 600, 1f, 1, false)]
    [InlineData("faded", 100, 600, .9f, 1, false)]
    [InlineData("larger than its picture", 100, 640, 1f, 1, false)]
    [InlineData("shown twice", 100, 600, 1f, 2, false)]
    public void ALiveModelIsDrawnInPlaceOnlyWhereItsPictureWouldShowItPixelForPixel(string how, int left, int size, float alpha, int shown, bool inPlace)
    {
        var target = Texture.Target(600, 600);
        Stage.Spawn(new Node("Camera", new Camera { Background = Color.Black }));
        var backstage = Stage.Spawn(new Node("Backstage", new Node("Camera", new Camera { Target = target, Background = Color.Clear }).At(0, 0, -10))
            { LocalPosition = new Vector3(0, -2000, 0) });
        backstage.Child("Camera").Get<Camera>().Subject = backstage;
        backstage.Add(new Node("Model", new MeshRenderer { Mesh = Meshes.Sphere(1), Material = { Color = Color.White } }));
        var ui = Stage.Spawn(new Node("Ui", new Canvas()));
        for (var i = 0; i < shown; i++)
        {
            // At half a pixel a unit, left 100 and size 600 give whole pixels from 50 to 350,
            // while left 101 would start at 50.5. A second picture stands 700 units on, clear of
            // the first, so overlap plays no role in that case.
            ui.Add(new Node("Picture", new Image { Sprite = new Sprite(target), Color = Color.White.WithAlpha(alpha) }).Sized(size).At(Anchor.BottomLeft, left + (i * 700), 200));
        }

        host.Frames();
        var frame = Host.Get<Graphics>().Compose();
        var place = ModelInPlace.Of(frame, frame.Passes[^1], 540, 960, .5f);

        Assert.True(place.HasValue == inPlace, $"a model's picture {how} was {(inPlace ? "not " : "")}taken as drawn in place");
        if (place is { } found)
        {
            Assert.Equal(new PixelBox(50, 100, 350, 400), found.Place);
            // Cutting the drawn box to the place must leave it unchanged, which proves that it
            // lies inside.
            Assert.True(!found.Drawn.IsEmpty && found.Drawn.Within(found.Place) == found.Drawn, $"the model is drawn at {found.Drawn}, outside {found.Place}");
        }
    }

    public void Dispose() => host.Dispose();
}
