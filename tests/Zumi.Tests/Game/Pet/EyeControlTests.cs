using Zumi.Game.Pet.View;

namespace Zumi.Tests.Game.Pet;

public sealed class EyeControlTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, 0, 0, 0, .5f, .5f)]           // straight behind the eye: the pupil in the middle
    [InlineData(-1, 0, 0, 0, .5f + .1f, .5f)]    // a controller on the left pushes the pupil right, at most the reach
    [InlineData(.3f, 0, 0, 0, .5f - .06f, .5f)]  // on the right, by the scale, within the reach
    [InlineData(0, -1, 0, 0, .5f, .5f + .05f)]   // below, pushes up, to the upper reach
    [InlineData(0, 1, 0, 0, .5f, .5f - .1f)]     // above, pushes down, to the lower reach
    [InlineData(-1, 0, 1, 90, .5f, .5f)]         // the eye's own turn counts: sideways in the world is straight on for it
    public void ThePupilFollowsTheWayFromTheControllerWithinItsReach(float x, float y, float z, float eyeYaw, float u, float v)
    {
        var material = new Material();
        var controller = new Node("Controller").At(x, y, z - 1);
        var eye = new Node("Eye").Turned(0, eyeYaw, 0).With(new EyeControl
        {
            EyeController = controller,
            EyeMaterial = material,
            LookAtScale = new Vector2(.2f, .2f),
            MaxOffsetX = new Vector2(-.1f, .1f),
            MaxOffsetY = new Vector2(-.1f, .05f),
        });
        Stage.Spawn(new Node("Face", controller, eye));
        host.Frames();

        var position = material.GetVector("_EyePos");
        Assert.Equal(u, position.X, .01f);
        Assert.Equal(v, position.Y, .01f);
        Assert.Equal(new Vector2(position.X, position.Y), material.EyePosition);
    }

    [Fact]
    public void TheMaterialSlidesItsPictureSoThatItsMiddleLiesAtTheEyePosition()
    {
        var material = new Material { Tiling = new Vector2(2, 1) };
        var unmoved = material.UvTransform;
        material.EyePosition = new Vector2(.6f, .45f);
        var moved = material.UvTransform;

        // The picture's middle, drawn at .5 of the texture, is sampled where the surface's UV is the eye position.
        Assert.Equal((.5f * 2) + unmoved.Z, (.6f * moved.X) + moved.Z, .0001f);
        Assert.Equal(.5f + unmoved.W, (.45f * moved.Y) + moved.W, .0001f);
    }
}
