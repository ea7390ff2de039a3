namespace Zumi.Engine.Rendering;

/// <summary>Keeps its node turned as the main camera is, so that flat things on it are seen from the front.</summary>
public sealed class Billboard : Component
{
    /// <summary>Turns about the vertical axis only.</summary>
    public bool StaysUpright { get; set; }

    /// <summary>Points +z at the camera's place instead, so a flat thing on it must be turned half round.</summary>
    public bool LooksAtCamera { get; set; }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { Node: var viewer })
        {
            return;
        }

        if (LooksAtCamera)
        {
            Node.LookAt(viewer.Position, Vector3.Up);
        }
        else
        {
            Node.Rotation = StaysUpright ? Quaternion.Euler(0, viewer.Forward.Yaw, 0) : viewer.Rotation;
        }
    }
}
