namespace Zumi.Game.Outside.Photos;

/// <summary>Turns what a camera sees into a picture. The interface is not in it.</summary>
public sealed class Photographer
{
    /// <summary>The corners are markers on a screen canvas.</summary>
    public Sprite TakePhoto(Camera camera, Node bottomLeftCorner, Node topRightCorner)
    {
        var (corner, size) = (bottomLeftCorner.Position, topRightCorner.Position - bottomLeftCorner.Position);
        return new Sprite(GetCameraTexture(camera, new Rect((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y)));
    }

    /// <summary>The rectangle is in canvas pixels, so the window's size makes no difference.</summary>
    public Texture GetCameraTexture(Camera camera, Rect rectangle) =>
        camera.Photograph((int)camera.PixelSize.X, (int)camera.PixelSize.Y, rectangle);
}
