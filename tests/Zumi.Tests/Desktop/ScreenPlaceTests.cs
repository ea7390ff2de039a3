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
        var pass = new RenderPass { View = Matrix4x4.Identity, Projection = Matrix4x4.CreateScale(.1f, .1f, .01f) };
        var part = new PixelBox(left, bottom, right, top);

        Assert.True(ScreenPlace.Of(command, pass, [], 200, 200).Overlaps(part), "the part lies outside the rectangle round the mesh");
        Assert.True(ScreenPlace.Reaches(command, pass, part, 200, 200) == reaches, $"a part {where} was taken as {(reaches ? "apart" : "reached")}");
    }

    public void Dispose() => host.Dispose();
}
