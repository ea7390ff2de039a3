using System.Runtime.InteropServices;
using Zumi.Engine.Rendering.Frames;

namespace Zumi.Desktop.Drawing;

/// <summary>
/// A picture of the still shapes at the end of a frame: the panels, words and buttons of an interface drawn over rays that turn,
/// a pet that moves and pictures that float. The rays ask for the frame to be drawn whole, and each of those layers would be shaded
/// again over them; the picture is drawn once, while they stand, and laid over what moves in one pass. Its colours are premultiplied
/// like every colour the painter blends, so laying it over gives what drawing its shapes there gives. The shapes of the tail that
/// move are drawn after it, which keeps the order only while no still shape drawn later lies over one of them.
/// </summary>
internal sealed class KeptTail(Gl gl) : IDisposable
{
    /// <summary>
    /// Canvas units that a triangle's box is shrunk by, for telling whether two overlap: shapes drawn side by side, as the ends of a
    /// bar and its middle, share an edge, and pixels on it fall to one of them only.
    /// </summary>
    private const float Spare = -.01f;

    /// <summary>The longest wait, in frames, after a picture that did not last, before another is drawn.</summary>
    private const int LongestWait = 64;

    /// <summary>Frames that a picture must last for the next one to be drawn without waiting.</summary>
    private const int Lasting = 30;

    /// <summary>
    /// Frames that a triangle must have stood for the picture to hold it, as a solid must before the picture of a settled room holds
    /// it: what moves now and then, as one of a few pictures that bob in turn, would otherwise be drawn into it only to move again.
    /// </summary>
    private const int FramesToStand = 8;

    // How many frames in a row each triangle of the tail has stood where it is.
    private readonly List<int> stood = [];

    private readonly Tail kept = new();
    private readonly Tail last = new();
    private readonly Tail now = new();
    private readonly List<bool> held = [];
    private readonly List<bool> direct = [];
    private readonly List<int> firstTriangles = [];
    private DrawingSurface? picture;
    private bool isKept;
    private int wait = 2;
    private int waited;
    private int lived;

    /// <summary>The first command of the tail that the picture stands for, in the frame last planned; -1 when it stands for none.</summary>
    public int Start { get; private set; } = -1;

    /// <summary>Whether the picture must be drawn in the frame last planned, before it is laid.</summary>
    public bool MustDraw { get; private set; }

    /// <summary>Where the picture holds anything, in the surface's pixels.</summary>
    public ChangedParts Places { get; } = new();

    public DrawingSurface Picture => picture!;

    /// <summary>Which triangles of a command of the tail are drawn over the picture rather than held in it.</summary>
    public ReadOnlySpan<bool> Moving(int command) => Slice(direct, command);

    /// <summary>Which triangles of a command of the tail the picture holds.</summary>
    public ReadOnlySpan<bool> Held(int command) => Slice(held, command);

    /// <summary>Whether a command of the tail has any triangle that is drawn over the picture.</summary>
    public bool HasMoving(int command) => Moving(command).Contains(true);

    /// <summary>Decides for a frame whether the picture stands for its tail, is drawn anew, or is not used.</summary>
    /// <param name="pass">The last pass drawn on the screen.</param>
    public void Plan(RenderFrame frame, in RenderPass pass, int width, int height)
    {
        (Start, MustDraw) = (-1, false);
        var end = pass.FirstCommand + pass.CommandCount;
        var start = end;
        while (start > pass.FirstCommand && IsFlat(frame.Commands[start - 1]))
        {
            start--;
        }

        now.Read(frame, start, end, width, height);
        tailFrom = start;
        if (start == end)
        {
            Drop();
            Remember();
            return;
        }

        if (isKept && kept.IsLike(now))
        {
            if (HoldsStill() && MarkMoving() && OrderedFrom(start) <= laidFrom)
            {
                (Start, lived) = (laidFrom, lived + 1);
                Remember();
                return;
            }

            wait = lived < Lasting ? Math.Min(wait * 2, LongestWait) : 2;
            Drop();
        }
        else if (isKept)
        {
            Drop();
        }

        if (waited++ < wait || !last.IsLike(now))
        {
            Remember();
            return;
        }

        if (MarkStill() && HoldFrom(OrderedFrom(start), end) && IsWorthIt(width, height))
        {
            kept.CopyFrom(now);
            (isKept, MustDraw, Start, lived, waited) = (true, true, laidFrom, 0, 0);
            if (picture is null || (picture.Width, picture.Height) != (width, height))
            {
                picture?.Dispose();
                picture = new DrawingSurface(gl, width, height, 0);
            }
        }
        else
        {
            // A tail that does not pay is looked at again less and less often.
            (wait, waited) = (Math.Min(wait * 2, LongestWait), 0);
        }

        Remember();
    }

    /// <summary>As after the surface was made anew: there is no picture, and no frame before.</summary>
    public void Forget()
    {
        Drop();
        (Start, MustDraw) = (-1, false);
        kept.Clear();
        last.Clear();
        now.Clear();
        (wait, waited) = (2, 0);
    }

    public void Dispose()
    {
        picture?.Dispose();
        picture = null;
        isKept = false;
    }

    /// <summary>What the picture can stand for: flat shapes on the screen in the painter's own colours, whose pixels depend on nothing else.</summary>
    private static bool IsFlat(in DrawCommand command) =>
        command is { Mesh: null, Space: RenderSpace.Screen, IsSky: false, IsVeil: false, Material: null } && command.Texture is not { IsTarget: true };

    // The first command whose still triangles the picture holds; those before it in the tail are drawn as they come.
    private int laidFrom;
    private int tailFrom;

    private ReadOnlySpan<bool> Slice(List<bool> marks, int command)
    {
        var index = command - tailFrom;
        var first = firstTriangles[index];
        var next = index + 1 < firstTriangles.Count ? firstTriangles[index + 1] : marks.Count;
        return CollectionsMarshal.AsSpan(marks)[first..next];
    }

    private void Drop()
    {
        isKept = false;
        Places.Clear();
    }

    private void Remember()
    {
        var alike = last.IsLike(now);
        if (!alike)
        {
            stood.Clear();
        }

        for (var t = 0; t < now.TriangleCount; t++)
        {
            if (t >= stood.Count)
            {
                stood.Add(0);
            }
            else
            {
                stood[t] = alike && now.SameTriangle(last, t) ? stood[t] + 1 : 0;
            }
        }

        stood.RemoveRange(now.TriangleCount, stood.Count - now.TriangleCount);
        last.CopyFrom(now);
    }

    /// <summary>Whether every triangle that the picture holds is where and as it was.</summary>
    private bool HoldsStill()
    {
        for (var t = 0; t < held.Count; t++)
        {
            if (held[t] && !now.SameTriangle(kept, t))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Marks the triangles that the picture does not hold, which are drawn over it.</summary>
    private bool MarkMoving()
    {
        Mark(direct, t => !held[t]);
        return true;
    }

    /// <summary>Marks the triangles that have stood for a while, which the picture is to hold.</summary>
    private bool MarkStill()
    {
        Mark(held, t => t < stood.Count && stood[t] + 1 >= FramesToStand && now.SameTriangle(last, t));
        Mark(direct, t => !held[t]);
        return held.Contains(true);
    }

    private void Mark(List<bool> marks, Func<int, bool> mark)
    {
        marks.Clear();
        firstTriangles.Clear();
        firstTriangles.AddRange(now.FirstTriangles);
        for (var t = 0; t < now.TriangleCount; t++)
        {
            marks.Add(mark(t));
        }
    }

    /// <summary>
    /// The first command of the tail from which no still triangle is drawn after a moving one that it overlaps: from there on the
    /// still ones can be laid first and the moving ones drawn over them.
    /// </summary>
    private int OrderedFrom(int start)
    {
        var from = start;
        moving.Clear();
        for (var command = 0; command < firstTriangles.Count; command++)
        {
            var end = command + 1 < firstTriangles.Count ? firstTriangles[command + 1] : now.TriangleCount;
            for (var t = firstTriangles[command]; t < end; t++)
            {
                var box = now.BoxOf(t);
                if (direct[t])
                {
                    moving.Add((box, command));
                    continue;
                }

                foreach (var (under, its) in moving)
                {
                    if (its >= from - start && box.Left < under.Right && under.Left < box.Right && box.Bottom < under.Top && under.Bottom < box.Top)
                    {
                        from = start + its + 1;
                    }
                }
            }
        }

        return from;
    }

    private readonly List<((float Left, float Bottom, float Right, float Top) Box, int Command)> moving = [];

    /// <summary>Lets the picture hold only the still triangles from that command on; false when none are left.</summary>
    private bool HoldFrom(int from, int end)
    {
        laidFrom = from;
        if (from >= end)
        {
            return false;
        }

        for (var t = 0; t < firstTriangles[from - tailFrom]; t++)
        {
            held[t] = false;
        }

        return held.Contains(true);
    }

    /// <summary>
    /// Whether laying the picture costs less than drawing what it holds: it is one textured pixel wherever it holds anything, where its
    /// shapes shade each of their own pixels, one over another.
    /// </summary>
    private bool IsWorthIt(int width, int height)
    {
        Places.Clear();
        var (scaleX, scaleY) = (width / (float)Screen.Width, height / (float)Screen.Height);
        var shaded = 0f;
        for (var t = 0; t < now.TriangleCount; t++)
        {
            if (!held[t])
            {
                continue;
            }

            shaded += now.AreaOf(t) * scaleX * scaleY;
            var (left, bottom, right, top) = now.BoxOf(t);
            Places.Add(new PixelBox(
                Math.Max(0, (int)MathF.Floor(left * scaleX)), Math.Max(0, (int)MathF.Floor(bottom * scaleY)),
                Math.Min(width, (int)MathF.Ceiling(right * scaleX)), Math.Min(height, (int)MathF.Ceiling(top * scaleY))));
        }

        var laid = 0f;
        for (var i = 0; i < Places.Count; i++)
        {
            laid += (float)Places[i].Width * Places[i].Height;
        }

        return shaded > laid;
    }

    /// <summary>The flat commands at the end of a frame's last pass: what each draws with, and a copy of their corners.</summary>
    private sealed class Tail
    {
        private readonly List<(Texture? Texture, int Version, int VertexCount, bool IsCover)> looks = [];
        private readonly List<BatchVertex> corners = [];
        private readonly List<int> firstTriangles = [];
        private (int Start, int Width, int Height, int Generation) setting;

        public int TriangleCount => corners.Count / 3;

        public List<int> FirstTriangles => firstTriangles;

        public void Read(RenderFrame frame, int start, int end, int width, int height)
        {
            Clear();
            setting = (start, width, height, frame.Generation);
            for (var i = start; i < end; i++)
            {
                ref readonly var command = ref frame.Commands[i];
                looks.Add((command.Texture, command.Texture?.Version ?? 0, command.VertexCount, command.IsCover));
                firstTriangles.Add(corners.Count / 3);
                corners.AddRange(frame.Vertices.Slice(command.FirstVertex, command.VertexCount));
            }
        }

        public void CopyFrom(Tail other)
        {
            Clear();
            setting = other.setting;
            looks.AddRange(other.looks);
            corners.AddRange(other.corners);
            firstTriangles.AddRange(other.firstTriangles);
        }

        public void Clear()
        {
            looks.Clear();
            corners.Clear();
            firstTriangles.Clear();
            setting = (-1, 0, 0, 0);
        }

        /// <summary>Whether the other tail starts at the same command, on a surface of the same size, with commands of the same kinds.</summary>
        public bool IsLike(Tail other) =>
            setting == other.setting && CollectionsMarshal.AsSpan(looks).SequenceEqual(CollectionsMarshal.AsSpan(other.looks));

        public bool SameTriangle(Tail other, int triangle) =>
            MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(corners).Slice(triangle * 3, 3))
                .SequenceEqual(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(other.corners).Slice(triangle * 3, 3)));

        public (float Left, float Bottom, float Right, float Top) BoxOf(int triangle)
        {
            var (a, b, c) = (corners[triangle * 3].Position, corners[(triangle * 3) + 1].Position, corners[(triangle * 3) + 2].Position);
            return (MathF.Min(a.X, MathF.Min(b.X, c.X)) - Spare, MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) - Spare,
                MathF.Max(a.X, MathF.Max(b.X, c.X)) + Spare, MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) + Spare);
        }

        /// <summary>The triangle's area in canvas units.</summary>
        public float AreaOf(int triangle)
        {
            var (a, b, c) = (corners[triangle * 3].Position, corners[(triangle * 3) + 1].Position, corners[(triangle * 3) + 2].Position);
            return MathF.Abs(((b.X - a.X) * (c.Y - a.Y)) - ((c.X - a.X) * (b.Y - a.Y))) / 2;
        }
    }
}
