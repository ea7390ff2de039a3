using Zumi.Dev.Driver;

namespace Zumi.Dev.Previews;

/// <summary>Photographs preview tiles on the running host.</summary>
public sealed class PreviewStudio(Player player, int width, int height)
{
    /// <summary>Where the camera stands and what it looks at, in place of framing each tile by itself.</summary>
    public (Vector3 Eye, Vector3 Target)? View { get; init; }

    public float FieldOfView { get; init; }

    /// <summary>Replaces each tile's own yaw.</summary>
    public float? Yaw { get; init; }

    public byte[] Photograph(PreviewTile tile)
    {
        var camera = new Camera { FieldOfView = FieldOfView, Background = Color.Hex(0xE9DFF0), BackgroundTop = Color.Hex(0xA9C4E4) };
        var subject = tile.Build();
        var scene = Stage.LoadNow("Preview", () => new Node("Preview", new Node("Camera", camera), subject));
        tile.Start?.Invoke(subject);
        player.Frames();
        player.Wait(tile.Seconds);
        if (View is var (eye, target))
        {
            camera.Node.Position = eye;
            camera.Node.LookAt(target);
        }
        else
        {
            Frame(camera, tile.Frame ?? BoundsOf(subject), Quaternion.Euler(tile.Pitch, Yaw ?? tile.Yaw, 0));
        }

        var png = camera.Photograph(width, height).ToPng();
        Stage.UnloadNow(scene);
        return png;
    }

    private static Bounds BoundsOf(Node subject) => subject.AllBelow<Renderer>()
        .Where(renderer => renderer.LocalBounds is not null)
        .Aggregate(Bounds.Empty, (all, renderer) => all.Including(renderer.Bounds));

    private static void Frame(Camera camera, Bounds bounds, Quaternion rotation)
    {
        const float Margin = 1.06f;
        bounds = bounds == Bounds.Empty ? Bounds.Around(Vector3.Zero, Vector3.One) : bounds;
        var half = bounds.Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))).Size / 2;
        var distance = MathF.Max(half.X, half.Y) * Margin / camera.HalfSizeAt(1).Y + half.Z / 3;
        camera.Node.Rotation = rotation;
        camera.Node.Position = bounds.Center + rotation * Vector3.Back * distance;
        (camera.Near, camera.Far) = (distance / 10, distance * 10);
    }
}
