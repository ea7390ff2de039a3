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
        camera.Target = Texture.Target(width, height);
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
            camera.Frame(tile.Frame ?? Renderer.BoundsOf(subject), Quaternion.Euler(tile.Pitch, Yaw ?? tile.Yaw, 0));
        }

        var png = camera.Photograph(width, height).ToPng();
        Stage.UnloadNow(scene);
        return png;
    }
}
