/*
 * Checks cameras against a running TestHost. The first test compares a camera's own screen and ray
 * arithmetic with the matrices of the composed pass. The others let a CameraDirector move a view
 * node among VirtualCamera nodes, and step frames or seconds before reading where the view has got
 * to.
 */
namespace Zumi.Tests.Engine.Rendering;

public sealed class CameraTests : IDisposable
{
    private readonly TestHost host = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PointingAgreesWithWhatIsDrawn(bool orthographic)
    {
        var camera = new Camera { Orthographic = orthographic, FieldOfView = 50 };
        Stage.Spawn(new Node("Camera", camera).At(1, 4, -9).Turned(20, 15, 0));
        var point = new Vector3(4, 2, 0);

        var onScreen = camera.WorldToScreen(point);
        var pass = Host.Get<Graphics>().Compose().Passes[0];
        var clip = Vector4.Transform(point, pass.View * pass.Projection);

        Assert.True(onScreen.X > Screen.Center.X && onScreen.Y > Screen.Center.Y);
        // Dividing by W gives -1 to 1, adding one gives 0 to 2, and multiplying by the centre
        // gives pixels, with Y not flipped.
        Assert.True(Vector2.Distance(onScreen.XY, (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) * Screen.Center) < .01f);
        // The way back meets the plane z = 0, on which the point was chosen to lie.
        Assert.True(Vector3.Distance(point, camera.ScreenToRay(onScreen.XY).HitPlane(Vector3.Forward, Vector3.Zero)!.Value) < .001f);
    }

    [Fact]
    public void TheDirectorCutsToItsFirstCameraBlendsToABetterOneAndReturns()
    {
        var view = Stage.Spawn(new Node("Camera", new Camera(), new CameraDirector()));
        Stage.Spawn(new Node("Room", new VirtualCamera { BlendSeconds = 1, Priority = 1 }).At(10, 0, 0));
        host.Frames();
        Assert.Equal(10, view.Position.X);

        Stage.Spawn(new Node("Lesser", new VirtualCamera()).At(-50, 0, 0));
        var close = Stage.Spawn(new Node("Close", new VirtualCamera { BlendSeconds = 1, Priority = 1, FieldOfView = 20 }).At(20, 0, 0));
        // Half of the one-second blend lies midway between 10 and 20; any pull from the lesser
        // camera at -50 would show.
        host.Seconds(.5);
        Assert.Equal(15, view.Position.X, .1f);
        Assert.Equal(30, view.Get<Camera>().FieldOfView, .2f);

        close.Active = false;
        // The way back starts from the blended 15, without a jump to either camera.
        host.Frames();
        Assert.Equal(15, view.Position.X, .2f);
        host.Seconds(1);
        Assert.Equal(10, view.Position.X);
    }

    [Fact]
    public void AFollowingCameraStaysBehindItsTarget()
    {
        var view = Stage.Spawn(new Node("Camera", new Camera(), new CameraDirector()));
        var pet = Stage.Spawn(new Node("Pet").At(5, 0, 0).Turned(0, 90, 0));
        Stage.Spawn(new Node("Chase", new VirtualCamera { Follow = pet, FollowOffset = new(0, 0, -4), TurnsWithTarget = true, LookAt = pet }));

        // Turned by 90 degrees, the pet faces +x, so an offset of 4 behind it leads from x = 5 to
        // x = 1.
        host.Frames();

        Assert.True(Vector3.Distance(new Vector3(1, 0, 0), view.Position) < .001f);
        Assert.Equal(90, view.Forward.Yaw, .01f);
    }

    public void Dispose() => host.Dispose();
}
