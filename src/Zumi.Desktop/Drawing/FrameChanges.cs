using System.Runtime.InteropServices;
using Zumi.Engine.Rendering.Frames;

namespace Zumi.Desktop.Drawing;

/// <summary>
/// Remembers what the picture on the screen's surface was drawn from, and finds the pixels that a new frame would change. A pet
/// breathing in a still room changes a few per cent of them, and a frame that changes none need not be drawn at all.
/// </summary>
internal sealed class FrameChanges
{
    private Drawn last = new();
    private Drawn next = new();

    /// <summary>Where each of the frame's commands falls on the surface, as of the last <see cref="Find"/>.</summary>
    public ReadOnlySpan<PixelBox> Places => CollectionsMarshal.AsSpan(next.Places);

    /// <summary>
    /// Whether the last <see cref="Find"/> left all that lies under the frame's veil as it was: only the veil and what lies over it
    /// were compared, and only they are to be drawn.
    /// </summary>
    public bool IsFrozen { get; private set; }

    /// <summary>The command that veils all before it, in the frame last given to <see cref="Find"/>; -1 when there is none.</summary>
    public int VeilAt => next.VeilAt;

    /// <summary>How many of the frame's first commands are those that the picture on the surface was drawn with, when it is drawn in parts.</summary>
    public int SameAtStart { get; private set; }

    /// <summary>Makes the next frame count as all new, as after the surface was made anew.</summary>
    public void Forget() => last.IsValid = false;

    /// <summary>
    /// Lets go of the frames it read: their commands name a game's meshes, pictures and cameras, which would otherwise stay alive
    /// with all they hold once that game has ended.
    /// </summary>
    public void Release()
    {
        // The lists keep their room, so that the next game does not grow them again frame by frame; only what they named goes.
        last.Empty();
        next.Empty();
        IsFrozen = false;
        SameAtStart = 0;
    }

    /// <summary>The parts of a surface of that size that must be drawn again to show the frame; the whole surface when in doubt.</summary>
    /// <param name="canFreeze">Whether the picture under the last frame's veil is still at hand.</param>
    public void Find(RenderFrame frame, int width, int height, ChangedParts changed, bool canFreeze)
    {
        held.Clear();
        heldShapes.Clear();
        heldViews.Clear();
        Compare(frame, width, height, changed, canFreeze);
        changed.Separate();
        foreach (var pass in heldViews)
        {
            var look = next.Pass(pass);
            frame.KeepView(pass, look.View, look.Projection);
        }

        foreach (var (command, toWorld) in held)
        {
            frame.KeepPlace(command, toWorld);
        }

        foreach (var command in heldShapes)
        {
            frame.KeepShapes(frame.Commands[command].FirstVertex, next.VerticesOf(next.Commands[command]));
        }
    }

    private void Compare(RenderFrame frame, int width, int height, ChangedParts changed, bool canFreeze)
    {
        changed.Clear();
        changedTargets.Clear();
        tradedOld.Clear();
        tradedNew.Clear();
        SameAtStart = 0;
        next.Read(frame, width, height);
        last.MakeRoomFor(next);
        var whole = new PixelBox(0, 0, width, height);
        // The kept picture holds all that lay under the veil it was kept for: a popup opened over it or closed from over it moves the
        // veil, and the picture must be kept anew. A frame after a frozen one compares with commands that were never drawn, and one of
        // a new generation is drawn whole whatever it holds.
        IsFrozen = canFreeze && last.IsValid && last.VeilAt >= 0 && next.VeilAt >= 0 && last.Veils == next.Veils;
        if (last.IsValid && last.Generation == next.Generation && !IsFrozen && !last.WasFrozen)
        {
            HoldDriftingViews();
        }

        if (!last.IsValid || last.Generation != next.Generation || (last.WasFrozen && !IsFrozen) || !next.HasSameSetting(last, IsFrozen))
        {
            IsFrozen = false;
            changed.Add(whole);
            return;
        }

        var old = CollectionsMarshal.AsSpan(last.Commands)[last.Compared..];
        var now = CollectionsMarshal.AsSpan(next.Commands)[next.Compared..];
        var same = 0;
        while (same < old.Length && same < now.Length && IsSame(same, same))
        {
            same++;
        }

        SameAtStart = IsFrozen ? 0 : same;
        var sameAtEnd = 0;
        while (sameAtEnd < old.Length - same && sameAtEnd < now.Length - same && IsSame(old.Length - 1 - sameAtEnd, now.Length - 1 - sameAtEnd))
        {
            sameAtEnd++;
        }

        var (oldChanged, newChanged) = (old.Length - same - sameAtEnd, now.Length - same - sameAtEnd);
        var (oldSolids, newSolids) = (last.SolidsFrom(last.Compared + same, oldChanged), next.SolidsFrom(next.Compared + same, newChanged));
        if (oldChanged != newChanged && oldChanged - oldSolids == newChanged - newSolids)
        {
            // A solid that comes into sight or leaves it, as a neighbour at the edge of the village, changes only its own place, and
            // the solids are paired in any order; what follows them is as long in both frames, and is compared in turn.
            for (var i = 0; i < Math.Max(oldSolids, newSolids); i++)
            {
                Compare(i < oldSolids ? same + i : -1, i < newSolids ? same + i : -1, paired: false, changed, width, height);
            }

            for (var i = 0; i < oldChanged - oldSolids; i++)
            {
                Compare(same + oldSolids + i, same + newSolids + i, paired: true, changed, width, height);
            }
        }
        else if ((oldChanged != newChanged || !AllOfAKind(same, oldChanged)) && alignment.Align(oldChanged, newChanged, new KindsFrom(this, same)))
        {
            // Commands that came or went, or one that went where another came, count where they lie; the others are compared with
            // their pairs.
            for (var step = 0; step < alignment.Steps.Count; step++)
            {
                var (oldStep, newStep) = alignment.Steps[step];
                Compare(oldStep < 0 ? -1 : same + oldStep, newStep < 0 ? -1 : same + newStep, oldStep >= 0 && newStep >= 0, changed, width, height);
            }
        }
        else
        {
            // Frames of the same shape are compared command for command; otherwise, where the lists are too long to be aligned, all
            // that lies between the equal ends counts.
            for (var i = 0; i < Math.Max(oldChanged, newChanged); i++)
            {
                Compare(i < oldChanged ? same + i : -1, i < newChanged ? same + i : -1, oldChanged == newChanged, changed, width, height);
            }
        }

        AddUntradedSolids(changed);
        if (changedTargets.Count > 0)
        {
            if (next.AddPlacesShowing(changedTargets, changed, last) is var first and >= 0)
            {
                // The picture of the settled commands shows the old one from there on.
                SameAtStart = Math.Min(SameAtStart, first - next.Compared);
            }
            else
            {
                changed.Clear();
                changed.Add(whole);
                SameAtStart = 0;
            }
        }
    }

    /// <summary>
    /// Compares a command of the last frame with one of this, counted from the first that each frame compares; -1 where there is
    /// none. Unpaired commands are compared only as solids that may have traded places, and otherwise count as changed.
    /// </summary>
    private void Compare(int oldIndex, int newIndex, bool paired, ChangedParts changed, int width, int height)
    {
        if (paired && IsSame(oldIndex, newIndex))
        {
            return;
        }

        // A picture that a camera draws for the interface changes only where it is shown, once it is drawn again.
        var (oldTarget, newTarget) = (oldIndex >= 0 ? last.TargetOf(last.Compared + oldIndex) : null, newIndex >= 0 ? next.TargetOf(next.Compared + newIndex) : null);
        if (oldTarget is not null || newTarget is not null)
        {
            AddTarget(oldTarget);
            AddTarget(newTarget);
            return;
        }

        if (paired && AddChangedShapes(oldIndex, newIndex, changed, width, height))
        {
            return;
        }

        if (oldIndex >= 0 && last.IsSolid(last.Compared + oldIndex))
        {
            tradedOld.Add(oldIndex);
        }
        else if (oldIndex >= 0)
        {
            changed.Add(last.Places[last.Compared + oldIndex]);
        }

        if (newIndex >= 0 && next.IsSolid(next.Compared + newIndex))
        {
            tradedNew.Add(newIndex);
        }
        else if (newIndex >= 0)
        {
            changed.Add(next.Places[next.Compared + newIndex]);
        }
    }

    private readonly CommandAlignment alignment = new();

    /// <summary>
    /// Whether two commands, counted from the first that each frame compares, draw the same mesh or the same call of shapes, with the
    /// same material and picture, in the same pass: whatever else differs between them is theirs to tell by comparison.
    /// </summary>
    private bool IsOfAKind(int oldIndex, int newIndex)
    {
        var (old, now) = (last.Commands[last.Compared + oldIndex].Look, next.Commands[next.Compared + newIndex].Look);
        return old.Mesh == now.Mesh && old.Material == now.Material && old.Texture == now.Texture && old.Space == now.Space
            && old.IsCover == now.IsCover && old.IsSky == now.IsSky && old.Pass == now.Pass;
    }

    private bool AllOfAKind(int first, int count)
    {
        for (var i = first; i < first + count; i++)
        {
            if (!IsOfAKind(i, i))
            {
                return false;
            }
        }

        return true;
    }

    private readonly struct KindsFrom(FrameChanges changes, int first) : CommandAlignment.IKinds
    {
        public bool Alike(int oldIndex, int newIndex) => changes.IsOfAKind(first + oldIndex, first + newIndex);
    }

    private readonly List<int> tradedOld = [];
    private readonly List<int> tradedNew = [];

    /// <summary>
    /// Solid meshes are listed near to far, so two that pass one another, as neighbours walking by or a pet turning its head, trade
    /// places in the list; with the depth test the order among solids changes no pixel. A solid that differs from the one in its
    /// place is paired with the same mesh and material elsewhere among the solids that differ, and only where neither is the same as
    /// its pair are its places drawn again.
    /// </summary>
    private void AddUntradedSolids(ChangedParts changed)
    {
        foreach (var now in tradedNew)
        {
            var pair = -1;
            for (var k = 0; k < tradedOld.Count && pair < 0; k++)
            {
                if (tradedOld[k] is var old and >= 0 && last.Commands[last.Compared + old].Look is var look
                    && look.Mesh == next.Commands[next.Compared + now].Look.Mesh && look.Material == next.Commands[next.Compared + now].Look.Material
                    && AmongSolids(old, now) && IsSame(old, now))
                {
                    pair = k;
                }
            }

            if (pair >= 0)
            {
                tradedOld[pair] = -1;
            }
            else
            {
                changed.Add(next.Places[next.Compared + now]);
            }
        }

        foreach (var old in tradedOld)
        {
            if (old >= 0)
            {
                changed.Add(last.Places[last.Compared + old]);
            }
        }
    }

    /// <summary>
    /// Whether the old command and the new one lie among solids of one pass that start at the same command in both frames: the
    /// solids of such a run may be drawn in any order, while one that passed a see-through thing changed what it blends with.
    /// </summary>
    private bool AmongSolids(int oldIndex, int newIndex) =>
        last.Commands[last.Compared + oldIndex].Look.Pass == next.Commands[next.Compared + newIndex].Look.Pass
        && last.SolidsStart(last.Compared + oldIndex) - last.Compared == next.SolidsStart(next.Compared + newIndex) - next.Compared;

    /// <summary>The pictures that cameras draw, as of the last <see cref="Find"/>, that changed while the rest was found in parts.</summary>
    public IReadOnlySet<Texture> ChangedTargets => changedTargets;

    private readonly HashSet<Texture> changedTargets = [];

    private void AddTarget(Texture? target)
    {
        if (target is not null)
        {
            changedTargets.Add(target);
        }
    }

    /// <summary>
    /// Where a call of batched shapes that drew the same kind of shapes before changed: only its triangles that differ. One call may
    /// hold every label of a screen, and a count that goes up changes a glyph, not all of them; one call holds every particle of a
    /// cloud, and a few sparkles spread over a room change a few small places, not the room between them.
    /// </summary>
    private bool AddChangedShapes(int oldIndex, int newIndex, ChangedParts changed, int width, int height)
    {
        ref readonly var old = ref CollectionsMarshal.AsSpan(last.Commands)[last.Compared + oldIndex];
        ref readonly var now = ref CollectionsMarshal.AsSpan(next.Commands)[next.Compared + newIndex];
        if (old.Look is not { Mesh: null, IsSky: false } || old.Look with { VertexCount = 0 } != now.Look with { VertexCount = 0 })
        {
            return false;
        }

        var before = last.VerticesOf(old);
        var after = next.VerticesOf(now);
        var (oldCount, newCount) = (before.Length / 3, after.Length / 3);
        var texture = now.Look.Texture;
        var space = now.Look.Space;
        var flat = space == RenderSpace.Screen;
        var pass = next.PassOf(next.Compared + newIndex);
        var start = 0;
        while (start < Math.Min(oldCount, newCount) && Alike(before, start, after, start))
        {
            start++;
        }

        var end = 0;
        while (end < Math.Min(oldCount, newCount) - start && Alike(before, oldCount - 1 - end, after, newCount - 1 - end))
        {
            end++;
        }

        if (oldCount != newCount && flat)
        {
            changed.Add(PlaceOf(before, start, oldCount - end));
            changed.Add(PlaceOf(after, start, newCount - end));
            return true;
        }

        if (oldCount != newCount)
        {
            // Particles are born and die while all of them move, so none can be paired with its place in the frame before: each
            // is drawn again where it was and where it is.
            for (var triangle = start; triangle < Math.Max(oldCount, newCount) - end; triangle++)
            {
                changed.Add(triangle < oldCount - end ? PlaceOf(before, triangle, triangle + 1) : PixelBox.Empty);
                changed.Add(triangle < newCount - end ? PlaceOf(after, triangle, triangle + 1) : PixelBox.Empty);
            }

            return true;
        }

        // Shapes of one count are told apart one by one, so that two far apart stay two parts; flat ones that change side by side,
        // as the glyphs of a label, are taken as one run, while a cloud's particles all move and are placed one by one.
        for (var from = start; from < oldCount - end;)
        {
            var to = from + 1;
            while (flat && to < oldCount - end && !Alike(before, to, after, to))
            {
                to++;
            }

            changed.Add(PlaceOf(before, from, to));
            changed.Add(PlaceOf(after, from, to));
            from = to;
            while (from < oldCount - end && Alike(before, from, after, from))
            {
                from++;
            }
        }

        return true;

        bool Alike(ReadOnlySpan<BatchVertex> first, int firstTriangle, ReadOnlySpan<BatchVertex> second, int secondTriangle)
        {
            var one = first.Slice(firstTriangle * 3, 3);
            var other = second.Slice(secondTriangle * 3, 3);
            return MemoryMarshal.AsBytes(one).SequenceEqual(MemoryMarshal.AsBytes(other)) || (flat && FlatCorners.LookAlike(one, other, next.PixelsPerUnit, texture));
        }

        PixelBox PlaceOf(ReadOnlySpan<BatchVertex> corners, int from, int to)
        {
            if (to <= from)
            {
                return PixelBox.Empty;
            }

            var shapes = corners.Slice(from * 3, (to - from) * 3);
            var command = new DrawCommand { Space = space, VertexCount = shapes.Length };
            return ScreenPlace.Of(command, pass, shapes, width, height);
        }
    }

    /// <summary>Says that the frame last given to <see cref="Find"/> is now the picture on the surface.</summary>
    public void Keep()
    {
        next.WasFrozen = IsFrozen;
        (last, next) = (next, last);
        last.IsValid = true;
    }

    /// <summary>Compares two commands, counted from the first that each frame compares.</summary>
    private bool IsSame(int oldIndex, int newIndex)
    {
        ref readonly var old = ref CollectionsMarshal.AsSpan(last.Commands)[last.Compared + oldIndex];
        ref readonly var now = ref CollectionsMarshal.AsSpan(next.Commands)[next.Compared + newIndex];
        if (!old.Look.Equals(now.Look))
        {
            return KeepsPlace(last.Compared + oldIndex, next.Compared + newIndex);
        }

        var oldVertices = last.VerticesOf(old);
        var newVertices = next.VerticesOf(now);
        return MemoryMarshal.AsBytes(oldVertices).SequenceEqual(MemoryMarshal.AsBytes(newVertices))
            || (now.Look.Space == RenderSpace.Screen && FlatCorners.LookAlike(oldVertices, newVertices, next.PixelsPerUnit, now.Look.Texture))
            || KeepsShapes(last.Compared + oldIndex, next.Compared + newIndex);
    }

    /// <summary>
    /// Whether shapes batched in the world that have only moved may be drawn where they were, as a mesh may: when no corner has
    /// moved on the surface by as much as <see cref="UnseenMove"/>. A balloon over a neighbour bobs a fraction of a pixel a frame.
    /// The old corners are drawn in their stead until the moves add up to what is seen.
    /// </summary>
    private bool KeepsShapes(int oldIndex, int newIndex)
    {
        var (old, now) = (last.Commands[oldIndex], next.Commands[newIndex]);
        if (now.Look is not { Mesh: null, Space: RenderSpace.World, IsSky: false } || next.TargetOf(newIndex) is not null)
        {
            return false;
        }

        var before = last.VerticesOf(old);
        var after = next.VerticesOf(now);
        var pass = next.PassOf(newIndex);
        var toClip = pass.View * pass.Projection;
        for (var i = 0; i < after.Length; i++)
        {
            var (was, isNow) = (before[i], after[i]);
            if (was with { Position = isNow.Position } != isNow)
            {
                return false;
            }

            if (!IsUnseenMove(Vector4.Transform(new Vector4(was.Position, 1), toClip), Vector4.Transform(new Vector4(isNow.Position, 1), toClip)))
            {
                return false;
            }
        }

        next.KeepShapes(newIndex, before, last.Places[oldIndex]);
        heldShapes.Add(newIndex);
        return true;
    }

    private readonly List<int> heldShapes = [];

    /// <summary>
    /// Whether a mesh that has only moved may be drawn where it was: when no corner of its bounds has moved on the surface by as
    /// much as <see cref="UnseenMove"/>. A pet that breathes, or a sign that sways in the breeze, moves a tenth of a pixel a frame,
    /// and drawing it again would change a few pixels of its edge for a frame's worth of work. The mesh stays where it was drawn,
    /// so its moves add up until they are seen, and it is drawn whole in its new place, never left behind by more than that.
    /// </summary>
    private bool KeepsPlace(int oldIndex, int newIndex)
    {
        var (old, now) = (last.Commands[oldIndex].Look, next.Commands[newIndex].Look);
        if (now.Mesh is not { } mesh || old with { ToWorld = now.ToWorld } != now || next.TargetOf(newIndex) is not null)
        {
            return false;
        }

        var pass = next.PassOf(newIndex);
        var toScreen = pass.View * pass.Projection;
        var (fromClip, toClip) = (old.ToWorld * toScreen, now.ToWorld * toScreen);
        var (min, max) = (mesh.Bounds.Min, mesh.Bounds.Max);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector4((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z, 1);
            if (!IsUnseenMove(Vector4.Transform(point, fromClip), Vector4.Transform(point, toClip)))
            {
                return false;
            }
        }

        next.KeepPlace(newIndex, last.Commands[oldIndex], last.Places[oldIndex]);
        held.Add((newIndex, old.ToWorld));
        return true;
    }

    /// <summary>Whether a point, as it was and as it is in the view's clip space, has moved on the surface by less than is seen.</summary>
    private bool IsUnseenMove(Vector4 before, Vector4 after)
    {
        var half = new Vector2(next.Width, next.Height) / 2;
        return before.W > 1e-4f && after.W > 1e-4f
            && Vector2.Distance(new Vector2(before.X, before.Y) / before.W * half, new Vector2(after.X, after.Y) / after.W * half) < UnseenMove;
    }

    /// <summary>How far, in pixels, a mesh or batched shapes may have moved and still be drawn where they were.</summary>
    private const float UnseenMove = .5f;

    private readonly List<int> heldViews = [];

    /// <summary>
    /// Takes the last frame's view for each pass on the screen whose camera has moved so little that nothing it shows has moved by
    /// <see cref="UnseenMove"/>: a camera that glides after a climbing tower would otherwise have every frame drawn whole for the
    /// last pixels of its glide. The moves add up until they are seen, and the pass is drawn whole through its new view.
    /// </summary>
    private void HoldDriftingViews()
    {
        if (!next.HasSamePasses(last))
        {
            return;
        }

        for (var pass = 0; pass < next.PassCount; pass++)
        {
            var (was, now) = (last.Pass(pass), next.Pass(pass));
            if (now.Target is null && (was.View != now.View || was.Projection != now.Projection)
                && was with { View = now.View, Projection = now.Projection } == now && IsUnseenDrift(pass, was.View * was.Projection, now.View * now.Projection))
            {
                next.KeepView(pass, was.View, was.Projection);
                heldViews.Add(pass);
            }
        }
    }

    /// <summary>Whether nothing that the pass draws in the world moves on the surface by as much as is seen, between the two views.</summary>
    private bool IsUnseenDrift(int pass, Matrix4x4 before, Matrix4x4 after)
    {
        var (first, count) = next.CommandsOf(pass);
        for (var i = first; i < first + count; i++)
        {
            var look = next.Commands[i].Look;
            if (look.Space != RenderSpace.World || look.IsSky)
            {
                continue;
            }

            if (look.Mesh is { } mesh)
            {
                var (min, max) = (mesh.Bounds.Min, mesh.Bounds.Max);
                for (var corner = 0; corner < 8; corner++)
                {
                    var point = Vector4.Transform(new Vector4((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z, 1), look.ToWorld);
                    if (!IsUnseenMove(Vector4.Transform(point, before), Vector4.Transform(point, after)))
                    {
                        return false;
                    }
                }

                continue;
            }

            foreach (var corner in next.VerticesOf(next.Commands[i]))
            {
                var point = new Vector4(corner.Position, 1);
                if (!IsUnseenMove(Vector4.Transform(point, before), Vector4.Transform(point, after)))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private readonly List<(int Command, Matrix4x4 ToWorld)> held = [];

    /// <summary>What one command draws with; its vertices are compared apart.</summary>
    private readonly record struct CommandLook(
        Mesh? Mesh, int MeshVersion, Matrix4x4 ToWorld, Material? Material, MaterialLook MaterialLook, Texture? Texture, int TextureVersion,
        RenderSpace Space, bool IsCover, bool IsSky, int VertexCount, int Pass);

    private readonly record struct DrawnCommand(CommandLook Look, int FirstVertex);

    private readonly record struct PassLook(Camera? Camera, Texture? Target, Matrix4x4 View, Matrix4x4 Projection, int Light);

    /// <summary>One frame as it was read: its passes, its commands, a copy of its vertices and where each command falls.</summary>
    private sealed class Drawn
    {
        private readonly List<PassLook> passes = [];
        private readonly List<BatchVertex> vertices = [];
        // The background as the surface holds it: a sky that blends toward its next colour stays one picture once its steps are finer than that.
        private (PackedColor Background, int Width, int Height) setting;

        public bool IsValid { get; set; }

        public int VeilAt { get; private set; }

        public int Generation { get; private set; }

        /// <summary>How many veils its passes on the screen hold, one over another.</summary>
        public int Veils { get; private set; }

        /// <summary>Whether only its veil and what lies over it were drawn, on the picture kept under the veil.</summary>
        public bool WasFrozen { get; set; }

        /// <summary>The first command that a comparison looks at: the veil, when the picture under it is frozen.</summary>
        public int Compared { get; private set; }

        public List<DrawnCommand> Commands { get; } = [];

        public List<PixelBox> Places { get; } = [];

        /// <summary>
        /// Where each command that shows a live model's picture shows the part of it that the model's camera drew on; for other
        /// commands, their place.
        /// </summary>
        public List<PixelBox> ShownPlaces { get; } = [];

        /// <summary>Lets go of every command, pass and camera it names, and is no longer compared with.</summary>
        public void Empty()
        {
            ClearLists();
            IsValid = false;
        }

        public void Read(RenderFrame frame, int width, int height)
        {
            ClearLists();
            setting = (PackedColor.From(frame.Background), width, height);
            vertices.AddRange(frame.Vertices);
            var frameCommands = frame.Commands;
            var frameVertices = frame.Vertices;
            (VeilAt, Compared, Veils, Generation) = (FindVeil(frame), 0, 0, frame.Generation);
            foreach (ref readonly var pass in frame.Passes)
            {
                passes.Add(new PassLook(pass.Camera, pass.Target, pass.View, pass.Projection, LightOf(pass.Camera)));
                passCommands.Add((Commands.Count, pass.CommandCount));
                for (var i = pass.FirstCommand; i < pass.FirstCommand + pass.CommandCount; i++)
                {
                    ref readonly var command = ref frameCommands[i];
                    var look = new CommandLook(
                        command.Mesh, command.Mesh?.Version ?? 0, command.Mesh is null ? default : command.ToWorld, command.Material,
                        MaterialLook.Of(command.Material), command.Texture, command.Texture?.Version ?? 0, command.Space, command.IsCover,
                        command.IsSky, command.VertexCount, passes.Count - 1 - VeilPass);
                    Commands.Add(new DrawnCommand(look, command.FirstVertex));
                    Veils += command.IsVeil && pass.Target is null ? 1 : 0;
                    Places.Add(pass.Target is null ? ScreenPlace.Of(command, pass, frameVertices, width, height) : PixelBox.Empty);
                }
            }

            for (var i = 0; i < Commands.Count; i++)
            {
                ShownPlaces.Add(ShownPlaceOf(frame, i, width, height) ?? Places[i]);
            }
        }

        /// <summary>Where a flat command on the screen shows what a camera that clears to nothing drew on its picture; nothing if it shows no such picture.</summary>
        private PixelBox? ShownPlaceOf(RenderFrame frame, int index, int width, int height)
        {
            ref readonly var command = ref frame.Commands[index];
            if (command is not { Mesh: null, Space: RenderSpace.Screen, IsSky: false, Texture: { IsTarget: true } target } || TargetOf(index) is not null)
            {
                return null;
            }

            var scale = width / (float)Screen.Width;
            var (pixelsWide, pixelsHigh) = (TextureBinder.PixelsFor(target.Width, scale), TextureBinder.PixelsFor(target.Height, scale));
            foreach (ref readonly var pass in frame.Passes)
            {
                if (pass.Target != target)
                {
                    continue;
                }

                if (pass.Camera is not { Background.A: <= 0 })
                {
                    return null;
                }

                var drawn = PixelBox.Empty;
                foreach (ref readonly var each in frame.Commands.Slice(pass.FirstCommand, pass.CommandCount))
                {
                    drawn = drawn.Union(ScreenPlace.Of(each, pass, frame.Vertices, pixelsWide, pixelsHigh));
                }

                // With the pixels around it that a pixel of the screen blends in, as the picture is shown.
                const float Blended = 1.5f;
                var size = new Vector2(pixelsWide, pixelsHigh);
                var low = (new Vector2(drawn.Left, drawn.Bottom) - new Vector2(Blended)) / size;
                var high = (new Vector2(drawn.Right, drawn.Top) + new Vector2(Blended)) / size;
                var corners = frame.Vertices.Slice(command.FirstVertex, command.VertexCount);
                return drawn.IsEmpty ? PixelBox.Empty
                    : ShownPlace.Of(corners, low, high, command.Material?.UvTransform ?? new Vector4(1, 1, 0, 0), scale, width, height).Within(Places[index]);
            }

            return null;
        }

        /// <summary>
        /// Whether the two frames are drawn alike: on the same surface, over the same background and through the same passes. Under a
        /// frozen veil only the passes from the veil's on count, and the others' commands are left out of the comparison.
        /// </summary>
        private void ClearLists()
        {
            passes.Clear();
            passCommands.Clear();
            Commands.Clear();
            Places.Clear();
            ShownPlaces.Clear();
            vertices.Clear();
        }

        /// <summary>Grows its lists to the other's size at once, so that the frame after a larger one does not grow them again.</summary>
        public void MakeRoomFor(Drawn other)
        {
            passes.EnsureCapacity(other.passes.Count);
            vertices.EnsureCapacity(other.vertices.Count);
            Commands.EnsureCapacity(other.Commands.Count);
            Places.EnsureCapacity(other.Places.Count);
            ShownPlaces.EnsureCapacity(other.ShownPlaces.Count);
        }

        public bool HasSameSetting(Drawn other, bool frozen)
        {
            if (frozen)
            {
                (Compared, other.Compared) = (VeilAt, other.VeilAt);
                var mine = CollectionsMarshal.AsSpan(passes)[VeilPass..];
                var theirs = CollectionsMarshal.AsSpan(other.passes)[other.VeilPass..];
                return (setting.Width, setting.Height) == (other.setting.Width, other.setting.Height) && mine.SequenceEqual(theirs);
            }

            (Compared, other.Compared) = (0, 0);
            return setting == other.setting && CollectionsMarshal.AsSpan(passes).SequenceEqual(CollectionsMarshal.AsSpan(other.passes));
        }

        /// <summary>The views through which the command is drawn, as the painter places it.</summary>
        public RenderPass PassOf(int command)
        {
            var pass = passes[Commands[command].Look.Pass + VeilPass];
            return new RenderPass { View = pass.View, Projection = pass.Projection };
        }

        /// <summary>The picture that the command is drawn into, when a camera draws it for the interface rather than the screen.</summary>
        public Texture? TargetOf(int command) => passes[Commands[command].Look.Pass + VeilPass].Target;

        /// <summary>
        /// Adds where the screen shows those pictures, and tells the first command that shows one; -1 when that is not all that
        /// shows them, since one shown on another picture, or through a material's layers, changes more than its own place.
        /// </summary>
        /// <param name="before">The frame before, where the pictures' cameras drew then.</param>
        public int AddPlacesShowing(IReadOnlySet<Texture> targets, ChangedParts changed, Drawn before)
        {
            var first = Commands.Count;
            for (var i = 0; i < Commands.Count; i++)
            {
                var look = Commands[i].Look;
                if ((look.Material is { } material && ShowsAny(material, targets)) || (look.Texture is { } shown && targets.Contains(shown) && TargetOf(i) is not null))
                {
                    return -1;
                }

                if (look.Texture is { } texture && targets.Contains(texture))
                {
                    // Only where its camera draws now and drew before: the rest of the picture is clear in both.
                    changed.Add(ShownPlaces[i].Union(before.ShownPlaceOf(texture) ?? Places[i]));
                    first = Math.Min(first, i);
                }
            }

            return first;
        }

        private PixelBox? ShownPlaceOf(Texture texture)
        {
            if (!IsValid)
            {
                return null;
            }

            var place = (PixelBox?)null;
            for (var i = 0; i < Commands.Count; i++)
            {
                if (Commands[i].Look.Texture == texture && TargetOf(i) is null)
                {
                    place = (place ?? PixelBox.Empty).Union(ShownPlaces[i]);
                }
            }

            return place;
        }

        private static bool ShowsAny(Material material, IReadOnlySet<Texture> targets)
        {
            if (material.Mask is { } mask && targets.Contains(mask))
            {
                return true;
            }

            for (var layer = 0; layer < Material.LayerCount; layer++)
            {
                if (material.VisibleLayer(layer)?.Texture is { } texture && targets.Contains(texture))
                {
                    return true;
                }
            }

            return false;
        }

        public int Width => setting.Width;

        public int PassCount => passes.Count;

        public PassLook Pass(int pass) => passes[pass];

        public void KeepView(int pass, Matrix4x4 view, Matrix4x4 projection) => passes[pass] = passes[pass] with { View = view, Projection = projection };

        /// <summary>Whether the two frames have as many passes, on surfaces of one size over one background, and as many commands in each.</summary>
        public bool HasSamePasses(Drawn other) =>
            setting == other.setting && passes.Count == other.passes.Count && passCommands.Count == other.passCommands.Count
            && CollectionsMarshal.AsSpan(passCommands).SequenceEqual(CollectionsMarshal.AsSpan(other.passCommands));

        /// <summary>The first command of a pass and how many it holds, counted in all the frame's commands.</summary>
        public (int First, int Count) CommandsOf(int pass) => passCommands[pass];

        private readonly List<(int First, int Count)> passCommands = [];

        public int Height => setting.Height;

        /// <summary>
        /// Whether the command is a mesh drawn on the screen that writes depth and blends nothing, so that among others of its kind the
        /// order they are drawn in changes no pixel.
        /// </summary>
        public bool IsSolid(int command) =>
            Commands[command].Look is { Mesh: not null, Texture: null, Space: RenderSpace.World, IsSky: false } look
            && look.Material is not { IsTransparent: true } && TargetOf(command) is null;

        /// <summary>How many of the commands from the first, at most so many, are solids, one after another.</summary>
        public int SolidsFrom(int first, int count)
        {
            var solids = 0;
            while (solids < count && IsSolid(first + solids))
            {
                solids++;
            }

            return solids;
        }

        /// <summary>The first of the solids of its pass that the command follows without a break, down to the first compared.</summary>
        public int SolidsStart(int command)
        {
            var pass = Commands[command].Look.Pass;
            while (command > Compared && IsSolid(command - 1) && Commands[command - 1].Look.Pass == pass)
            {
                command--;
            }

            return command;
        }

        /// <summary>Takes a command's place as another frame drew it.</summary>
        public void KeepPlace(int command, DrawnCommand drawn, PixelBox place)
        {
            Commands[command] = Commands[command] with { Look = Commands[command].Look with { ToWorld = drawn.Look.ToWorld } };
            Places[command] = place;
        }

        /// <summary>Takes the corners of a call of shapes, and its place, as another frame drew them.</summary>
        public void KeepShapes(int command, ReadOnlySpan<BatchVertex> drawn, PixelBox place)
        {
            drawn.CopyTo(CollectionsMarshal.AsSpan(vertices).Slice(Commands[command].FirstVertex, drawn.Length));
            Places[command] = place;
        }

        /// <summary>How many of the surface's pixels one unit of the screen's canvas spans.</summary>
        public float PixelsPerUnit => (float)setting.Width / Screen.Width;

        public ReadOnlySpan<BatchVertex> VerticesOf(in DrawnCommand command) =>
            CollectionsMarshal.AsSpan(vertices).Slice(command.FirstVertex, command.Look.VertexCount);

        private int VeilPass { get; set; }

        /// <summary>The last veil of the last pass drawn on the screen, if all that follows it in its pass is flat.</summary>
        private int FindVeil(RenderFrame frame)
        {
            VeilPass = 0;
            var onScreen = frame.Passes.Length - 1;
            while (onScreen >= 0 && frame.Passes[onScreen].Target is not null)
            {
                onScreen--;
            }

            if (onScreen < 0)
            {
                return -1;
            }

            var pass = frame.Passes[onScreen];
            for (var i = pass.FirstCommand + pass.CommandCount - 1; i >= pass.FirstCommand; i--)
            {
                ref readonly var command = ref frame.Commands[i];
                if (command.IsVeil)
                {
                    VeilPass = onScreen;
                    return i;
                }

                if (command.Space != RenderSpace.Screen || command.Mesh is not null)
                {
                    return -1;
                }
            }

            return -1;
        }

        private static int LightOf(Camera? camera) =>
            camera is null ? 0 : HashCode.Combine(camera.LightTint, camera.LightIntensity, camera.Fog);
    }
}
