using Zumi.Engine.Animation;

namespace Zumi.Engine.Rendering;

/// <summary>
/// Draws the meshes below its node that stand still as one mesh for each look of material they share: one draw call where
/// there were many. The parts keep their nodes, colliders and names; only their own drawing is skipped. A part that moves,
/// changes its mesh or material, or is hidden afterwards leaves the batch and draws itself, and comes back once it has stood
/// still again for a second, so nothing needs marking but the batch's node. Parts under an animator, and those with a material
/// of their own (which is how a part's look is changed alone, as a shine does), are left out from the start.
/// </summary>
public sealed class StillBatch : Component
{
    /// <summary>How many pictures a part that left must stand as it is before it is joined again: a prop that bounced when tapped comes back.</summary>
    public const int FramesToRejoin = 30;

    private readonly Dictionary<StillLook, StillGroup> groups = [];
    private bool merged;

    /// <summary>Brings every batch up to date with its parts, before a picture is composed.</summary>
    internal static void CheckAll()
    {
        foreach (var batch in Live<StillBatch>.All)
        {
            batch.Check();
        }
    }

    protected override void OnEnabled() => Live<StillBatch>.Join(this);

    protected override void OnDisabled() => Live<StillBatch>.Leave(this);

    protected override void OnDestroyed()
    {
        foreach (var group in groups.Values)
        {
            group.Release();
        }

        groups.Clear();
    }

    private static bool UnderAnimator(Node node, Node root)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.Find<ClipPlayer>() is not null)
            {
                return true;
            }

            if (at == root)
            {
                return false;
            }
        }

        return false;
    }

    /// <summary>
    /// From a node's space to that of a node above it, from their local poses alone: the same poses give the very same matrix
    /// wherever the batch's node itself is moved.
    /// </summary>
    internal static Matrix4x4 Between(Node node, Node root)
    {
        var matrix = Matrix4x4.Identity;
        for (var at = node; at is not null && at != root; at = at.Parent)
        {
            var local = Matrix4x4.CreateScale(at.LocalScale) * Matrix4x4.CreateFromQuaternion(at.LocalRotation);
            local.Translation = at.LocalPosition;
            matrix *= local;
        }

        return matrix;
    }

    private void Merge()
    {
        foreach (var renderer in Node.AllBelow<MeshRenderer>())
        {
            if (renderer.IsMerged || renderer.SharedMaterial is not { } material || StillLook.Of(material) is not { } look
                || UnderAnimator(renderer.Node, Node))
            {
                continue;
            }

            if (!groups.TryGetValue(look, out var group))
            {
                groups[look] = group = new StillGroup(Node, look);
            }

            if (group.Fits(renderer))
            {
                group.Take(renderer, Between(renderer.Node, Node));
            }
        }

        foreach (var group in groups.Values)
        {
            group.Build();
        }
    }

    private void Check()
    {
        // Joined when the first picture is composed, so that each part is joined as it is drawn, after the frame's late updates
        // (a level of detail is chosen there) rather than as the scene was built.
        if (!merged)
        {
            merged = true;
            Merge();
            return;
        }

        // Parts that leave are let go at once; those that come back are taken in one group a picture, so that many parts coming
        // back together, as when the view moves away, spread their joining over several pictures.
        var mayRejoin = true;
        foreach (var group in groups.Values)
        {
            mayRejoin &= !group.Check(mayRejoin);
        }
    }
}
