namespace Zumi.Engine.Rendering;

/// <summary>
/// Draws a model's coarser meshes while it is small on the main camera's picture, and its fine ones again when it grows. The
/// two sizes lie apart, so that a model standing near the line, or swaying across it, does not switch back and forth.
/// Only meshes change: the parts, their poses, animators, morphs and colliders stay as they are.
/// </summary>
public sealed class DetailLevel : Component
{
    // How much larger than the size at which it turned coarse a model must grow before it is drawn fine again.
    private const float Hysteresis = 1.25f;

    private MeshRenderer[] renderers = [];
    private float lastShare = float.NaN;

    /// <summary>The box round the model, in its own space.</summary>
    public Bounds Extent { get; init; }

    /// <summary>Below this share of the picture's height, the coarser meshes are drawn; above a quarter more, the fine ones again.</summary>
    public float CoarseBelow { get; init; } = .1f;

    private float FineAbove => CoarseBelow * Hysteresis;

    public bool IsCoarse { get; private set; }

    /// <summary>How much of the picture's height the model's sphere spans, seen by that camera; infinite when it reaches it.</summary>
    public float ShareOfPicture(Camera camera)
    {
        var world = Extent.Transformed(Node.ToWorld);
        var depth = camera.WorldToViewport(world.Center).Z;
        var radius = world.Size.Length() / 2;
        return depth <= radius ? float.PositiveInfinity : radius / camera.HalfSizeAt(depth).Y;
    }

    protected override void OnStarted() => renderers = [.. Node.AllBelow<MeshRenderer>(includeInactive: true)];

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera || Extent == Bounds.Empty)
        {
            return;
        }

        var share = ShareOfPicture(camera);
        // A view that jumps, as on the first frame or when the camera is placed anew, is judged afresh: the level that the
        // last view left is no guide. A view that moves on keeps its level until it has gone past the far side of the gap.
        var jumped = !(share / lastShare is > 1 / Hysteresis and < Hysteresis);
        lastShare = share;
        var coarse = jumped ? share < (CoarseBelow + FineAbove) / 2 : IsCoarse ? share <= FineAbove : share < CoarseBelow;
        if (coarse == IsCoarse)
        {
            return;
        }

        IsCoarse = coarse;
        foreach (var renderer in renderers)
        {
            renderer.Coarse = coarse;
        }
    }
}
