namespace Zumi.Engine.Rendering;

/// <summary>The parts of a <see cref="StillBatch"/> whose materials look alike, and the meshes that draw them.</summary>
internal sealed class StillGroup(Node root, StillLook look)
{
    private readonly List<Member> members = [];
    private readonly List<Member> waiting = [];
    private readonly List<StillPiece> pieces = [];

    public void Take(MeshRenderer renderer, in Matrix4x4 relative) => members.Add(Member.Of(renderer, relative));

    /// <summary>Gives every part back to its own renderer for good.</summary>
    public void Release()
    {
        foreach (var member in members)
        {
            member.Renderer.IsMerged = false;
        }

        members.Clear();
        waiting.Clear();
        foreach (var piece in pieces)
        {
            piece.Clear();
        }
    }

    /// <summary>
    /// Lets go of each part that no longer stands as it was joined, and, if it may, takes back each that has stood still again long
    /// enough. Tells whether it took any back.
    /// </summary>
    public bool Check(bool mayRejoin)
    {
        var rejoined = false;
        var changed = false;
        for (var i = members.Count - 1; i >= 0; i--)
        {
            if (Stands(members[i]) is { } stands)
            {
                members[i] = stands;
                continue;
            }

            members[i].Renderer.IsMerged = false;
            waiting.Add(members[i] with { FramesStill = 0 });
            members.RemoveAt(i);
            changed = true;
        }

        for (var i = waiting.Count - 1; i >= 0; i--)
        {
            var renderer = waiting[i].Renderer;
            if (renderer.IsDestroyed)
            {
                waiting.RemoveAt(i);
            }
            else if (!Fits(renderer))
            {
                waiting[i] = waiting[i] with { FramesStill = 0 };
            }
            else if (Member.Of(renderer, StillBatch.Between(renderer.Node, root)) is var now && !now.SameAs(waiting[i]))
            {
                waiting[i] = now;
            }
            else if (waiting[i].FramesStill + 1 < StillBatch.FramesToRejoin || !mayRejoin)
            {
                waiting[i] = waiting[i] with { FramesStill = Math.Min(waiting[i].FramesStill + 1, StillBatch.FramesToRejoin) };
            }
            else
            {
                members.Add(now);
                waiting.RemoveAt(i);
                changed = rejoined = true;
            }
        }

        if (changed)
        {
            Build();
        }

        return rejoined;
    }

    /// <summary>Joins the parts' meshes, when there are two or more to join.</summary>
    public void Build()
    {
        var merges = members.Count > 1;
        var joined = merges ? MergedMeshes.Join([.. members.Select(member => (member.Mesh, member.Relative))]) : null;
        foreach (var member in members)
        {
            member.Renderer.IsMerged = merges;
        }

        for (var i = 0; i < Math.Max(joined?.Count ?? 0, pieces.Count); i++)
        {
            if (i == pieces.Count)
            {
                pieces.Add(root.Add(new StillPiece()));
            }

            // Any of the parts' materials will do, as they look alike.
            pieces[i].SharedMaterial = merges ? members[0].Material : null;
            if (i < joined?.Count)
            {
                pieces[i].Mesh = joined[i];
            }
            else
            {
                pieces[i].Clear();
            }
        }
    }

    /// <summary>
    /// Whether a renderer can be drawn as part of this group: live, with a mesh that does not change shape, and the group's look in
    /// a shared material. The mesh is the level of detail it draws now; when it switches, the part leaves and comes back with the other.
    /// </summary>
    public bool Fits(MeshRenderer renderer) =>
        renderer is { IsLive: true, OwnsMaterial: false, Camera: null, SortingLayer: SortingLayer.Default, Drawn.Morphs.Count: 0, SharedMaterial: { } material }
        && renderer.Node.Layer == root.Layer && StillLook.Of(material) == look;

    /// <summary>The part as it stands now if it is still drawn as it was joined, else null.</summary>
    private Member? Stands(in Member member)
    {
        var renderer = member.Renderer;
        if (!renderer.IsLive || renderer.Drawn != member.Mesh || member.Mesh.Version != member.MeshVersion
            || renderer.SharedMaterial != member.Material || StillLook.Of(member.Material) != look)
        {
            return null;
        }

        var pose = renderer.Node.PoseVersion;
        if (pose == member.PoseVersion)
        {
            return member;
        }

        // It or something above it was moved; it still stands if it kept its place in the batch's space.
        return StillBatch.Between(renderer.Node, root) == member.Relative ? member with { PoseVersion = pose } : null;
    }

    private readonly record struct Member(
        MeshRenderer Renderer, Mesh Mesh, int MeshVersion, Material Material, int PoseVersion, Matrix4x4 Relative, int FramesStill)
    {
        public static Member Of(MeshRenderer renderer, in Matrix4x4 relative) =>
            new(renderer, renderer.Drawn!, renderer.Drawn!.Version, renderer.SharedMaterial!, renderer.Node.PoseVersion, relative, 0);

        public bool SameAs(in Member other) =>
            (Renderer, Mesh, MeshVersion, Material, PoseVersion) == (other.Renderer, other.Mesh, other.MeshVersion, other.Material, other.PoseVersion);
    }
}
