namespace Zumi.Dev.Previews;

/// <summary>One picture of a preview: a node, seen after it has lived for a while.</summary>
public sealed record PreviewTile(string Label, Func<Node> Build)
{
    /// <summary>Runs once the node is in its scene, before time passes.</summary>
    public Action<Node>? Start { get; init; }

    public double Seconds { get; init; }

    /// <summary>What must be in view; by default, everything that the node draws.</summary>
    public Bounds? Frame { get; init; }

    /// <summary>How far the camera has gone round from the front, and how far it looks down, in degrees.</summary>
    public float Yaw { get; init; }

    public float Pitch { get; init; }
}
