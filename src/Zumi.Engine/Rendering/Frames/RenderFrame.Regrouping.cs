using System.Runtime.InteropServices;

namespace Zumi.Engine.Rendering.Frames;

// An interface alternates its pictures: a shadow, a box, an icon and a label for each button, each a draw call of its own.
// Flat shapes that do not overlap can be drawn in any order, so the calls of a pass are drawn in an order that keeps every
// overlapping pair as it was listed and otherwise goes on with the picture at hand for as long as it can: a list of buttons then
// takes one call for all its labels, one for all its frames, and so on.
public sealed partial class RenderFrame
{
    // The calls that are ordered together at most; a longer run is ordered in stretches of this many.
    private const int Stretch = 256;

    private readonly List<Group> groups = [];
    private readonly List<int> nextInGroup = [];
    private readonly List<(Vector2 Low, Vector2 High)> bounds = [];
    private readonly List<int> waitsFor = [];
    private readonly List<int> followerStart = [];
    private readonly List<int> followers = [];
    private readonly List<int> ready = [];
    private readonly List<int> pictureOf = [];
    private readonly List<int> firstWith = [];
    private readonly List<int> readyWith = [];
    private readonly List<int> leftWith = [];
    private readonly List<BatchVertex> regrouped = [];
    private readonly List<DrawCommand> listedBefore = [];

    /// <summary>Joins the flat shapes of the last pass into as few calls as their pictures allow, without changing what covers what.</summary>
    internal void Regroup()
    {
        var pass = passes[^1];
        if (pass.CommandCount < 3)
        {
            return;
        }

        groups.Clear();
        nextInGroup.Clear();
        bounds.Clear();
        var listed = CollectionsMarshal.AsSpan(commands).Slice(pass.FirstCommand, pass.CommandCount);
        for (var i = 0; i < listed.Length; i++)
        {
            nextInGroup.Add(-1);
            bounds.Add(CanMove(listed[i]) ? BoundsOf(listed[i]) : default);
        }

        for (var start = 0; start < listed.Length;)
        {
            if (!CanMove(listed[start]))
            {
                groups.Add(new Group(start, start));
                start++;
                continue;
            }

            var end = start + 1;
            while (end < listed.Length && end - start < Stretch && CanMove(listed[end]))
            {
                end++;
            }

            Order(listed, start, end);
            start = end;
        }

        if (groups.Count < listed.Length)
        {
            Rebuild(pass);
        }
    }

    private static bool CanMove(in DrawCommand command) =>
        command is { Mesh: null, IsCover: false, IsSky: false, IsVeil: false, Space: RenderSpace.Screen, VertexCount: > 0 };

    private (Vector2 Low, Vector2 High) BoundsOf(in DrawCommand command)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var corner in Vertices.Slice(command.FirstVertex, command.VertexCount))
        {
            (low, high) = (Vector2.Min(low, corner.Position.XY), Vector2.Max(high, corner.Position.XY));
        }

        return (low, high);
    }

    // Touching counts as overlapping: a pixel on a shared edge must keep the shape drawn last.
    private bool Overlap(int first, int second) =>
        Vector2.LessThanOrEqualAll(bounds[first].Low, bounds[second].High) && Vector2.LessThanOrEqualAll(bounds[second].Low, bounds[first].High);

    /// <summary>Orders a run of movable calls into groups: a call is drawn once all that it overlaps and was listed before it is drawn.</summary>
    private void Order(ReadOnlySpan<DrawCommand> listed, int start, int end)
    {
        FindFollowers(start, end);
        FindPictures(listed, start, end);
        ready.Clear();
        for (var i = start; i < end; i++)
        {
            if (waitsFor[i - start] == 0)
            {
                MakeReady(i, start);
            }
        }

        var current = -1;
        while (ready.Count > 0)
        {
            var pick = Pick(current, start);
            var chosen = ready[pick];
            ready.RemoveAt(pick);
            var picture = pictureOf[chosen - start];
            (readyWith[picture], leftWith[picture]) = (readyWith[picture] - 1, leftWith[picture] - 1);
            if (current >= 0 && pictureOf[current - start] == picture)
            {
                nextInGroup[groups[^1].Last] = chosen;
                groups[^1] = groups[^1] with { Last = chosen };
            }
            else
            {
                groups.Add(new Group(chosen, chosen));
            }

            current = chosen;
            for (var f = followerStart[chosen - start]; f < followerStart[chosen - start + 1]; f++)
            {
                if (--waitsFor[followers[f] - start] == 0)
                {
                    MakeReady(followers[f], start);
                }
            }
        }
    }

    private void MakeReady(int call, int start)
    {
        ready.Add(call);
        readyWith[pictureOf[call - start]]++;
    }

    /// <summary>
    /// The first ready call with the picture at hand; else the first whose picture has all its calls ready, so that they go out as
    /// one; else the first ready call. Where there is a choice, the list's own order.
    /// </summary>
    private int Pick(int current, int start)
    {
        var (best, bestRank) = (-1, int.MaxValue);
        for (var r = 0; r < ready.Count; r++)
        {
            var picture = pictureOf[ready[r] - start];
            var rank = current >= 0 && picture == pictureOf[current - start] ? 0 : readyWith[picture] == leftWith[picture] ? 1 : 2;
            if (rank < bestRank || (rank == bestRank && ready[r] < ready[best]))
            {
                (best, bestRank) = (r, rank);
            }
        }

        return best;
    }

    /// <summary>Numbers the run's pictures, and counts the calls that draw each.</summary>
    private void FindPictures(ReadOnlySpan<DrawCommand> listed, int start, int end)
    {
        pictureOf.Clear();
        firstWith.Clear();
        readyWith.Clear();
        leftWith.Clear();
        for (var i = start; i < end; i++)
        {
            var picture = 0;
            while (picture < firstWith.Count && !(listed[firstWith[picture]].Texture == listed[i].Texture && listed[firstWith[picture]].Material == listed[i].Material))
            {
                picture++;
            }

            if (picture == firstWith.Count)
            {
                firstWith.Add(i);
                readyWith.Add(0);
                leftWith.Add(0);
            }

            pictureOf.Add(picture);
            leftWith[picture]++;
        }
    }

    /// <summary>For each call of the run, how many earlier ones it overlaps, and the later ones that overlap it.</summary>
    private void FindFollowers(int start, int end)
    {
        waitsFor.Clear();
        followerStart.Clear();
        followers.Clear();
        for (var i = start; i < end; i++)
        {
            waitsFor.Add(0);
            followerStart.Add(followers.Count);
            for (var later = i + 1; later < end; later++)
            {
                if (Overlap(i, later))
                {
                    followers.Add(later);
                }
            }
        }

        followerStart.Add(followers.Count);
        foreach (var follower in followers)
        {
            waitsFor[follower - start]++;
        }
    }

    /// <summary>Writes the pass's calls anew, group by group, each with its shapes' corners in the order they are drawn.</summary>
    private void Rebuild(RenderPass pass)
    {
        listedBefore.Clear();
        listedBefore.AddRange(Commands.Slice(pass.FirstCommand, pass.CommandCount));
        var before = CollectionsMarshal.AsSpan(listedBefore);
        var firstVertex = int.MaxValue;
        foreach (ref readonly var command in before)
        {
            firstVertex = command.VertexCount > 0 ? Math.Min(firstVertex, command.FirstVertex) : firstVertex;
        }

        regrouped.Clear();
        var listed = CollectionsMarshal.AsSpan(commands).Slice(pass.FirstCommand, pass.CommandCount);
        var written = 0;
        foreach (var group in groups)
        {
            var joined = before[group.First];
            if (joined.VertexCount > 0)
            {
                joined.FirstVertex = firstVertex + regrouped.Count;
                for (var member = group.First; member >= 0; member = nextInGroup[member])
                {
                    regrouped.AddRange(Vertices.Slice(before[member].FirstVertex, before[member].VertexCount));
                }

                joined.VertexCount = firstVertex + regrouped.Count - joined.FirstVertex;
            }

            listed[written++] = joined;
        }

        CollectionsMarshal.AsSpan(regrouped).CopyTo(CollectionsMarshal.AsSpan(vertices)[firstVertex..]);
        commands.RemoveRange(pass.FirstCommand + written, pass.CommandCount - written);
        CollectionsMarshal.AsSpan(passes)[^1].CommandCount = written;
    }

    /// <summary>Calls that are drawn as one, linked through <see cref="nextInGroup"/> in the order they are drawn.</summary>
    private readonly record struct Group(int First, int Last);
}
