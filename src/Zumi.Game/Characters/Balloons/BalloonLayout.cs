namespace Zumi.Game.Characters.Balloons;

/// <summary>
/// Places every shown balloon and sign on the screen, once a frame after the camera and the characters have moved: whole within
/// the canvas, clear of the interface it must not cover, off the pet where it can be, and clear of those placed before it. One
/// that finds no room waits, unseen, until it does, and so does one whose speaker is off the screen.
/// </summary>
public sealed class BalloonLayout : FrameSystem
{
    /// <summary>Between a balloon and an edge, the interface or another balloon.</summary>
    public const float Gap = 12;

    /// <summary>From the camera, nearer than anything in the village.</summary>
    private const float HangingDistance = 2;

    /// <summary>How near a bubble's rounded corner its tail may stand, in the bubble's own units.</summary>
    private const float TailMargin = 70;

    private readonly List<HangsOnScreen> switchers = [];
    private readonly List<Node> obstacles = [];
    private readonly List<(Node Figure, Renderer Part)> bodies = [];
    private readonly List<(Node Figure, Rect Area)> others = [];
    private readonly List<Rect> taken = [];
    private readonly List<Rect> candidates = [];
    private readonly List<(int Rank, HangsOnScreen Switcher)> order = [];

    /// <summary>The balloons and signs placed in the last frame, in the order they were placed.</summary>
    public IReadOnlyList<HangsOnScreen> Shown => shown;

    private readonly List<HangsOnScreen> shown = [];

    private Rect? body;

    public void Add(HangsOnScreen switcher) => switchers.Add(switcher);

    public void Remove(HangsOnScreen switcher)
    {
        switchers.Remove(switcher);
        shown.Remove(switcher);
    }

    /// <summary>
    /// A figure in the village, such as the pet, that balloons keep off while there is room elsewhere: one that stands close
    /// by is still shown over it rather than not at all.
    /// </summary>
    public void KeepOff(Node figure) =>
        bodies.AddRange(figure.AllBelow<Renderer>().Where(renderer => renderer.LocalBounds is not null).Select(renderer => (figure, renderer)));

    /// <summary>
    /// A character of the village, whose figure other characters' balloons keep off where they need move little for it: a
    /// balloon that had to go far would seem to be that character's own. Its own balloons still hang over it.
    /// </summary>
    public void KeepOthersOff(Node figure) => characters.Add((figure, [.. figure.AllBelow<Renderer>().Where(renderer => renderer.LocalBounds is not null)]));

    public void StopKeepingOff(Node figure)
    {
        bodies.RemoveAll(body => body.Figure == figure);
        characters.RemoveAll(character => character.Figure == figure);
    }

    private readonly List<(Node Figure, Renderer[] Parts)> characters = [];

    /// <summary>A piece of the interface, such as the top bar, that balloons keep off while it is live.</summary>
    public void KeepClearOf(Node node) => obstacles.Add(node);

    public void StopKeepingClearOf(Node node) => obstacles.Remove(node);

    protected override void BeforeDraw()
    {
        taken.Clear();
        var ceiling = (float)Screen.Height;
        foreach (var obstacle in obstacles)
        {
            if (!obstacle.IsLive)
            {
                continue;
            }

            var area = obstacle.Rect.ScreenArea;
            if (area.Width >= Screen.Width * .9f)
            {
                // A bar across the whole width is a ceiling: nothing can pass it on either side.
                ceiling = MathF.Min(ceiling, area.Y);
            }
            else
            {
                taken.Add(area);
            }
        }

        var bounds = Rect.Between(new Vector2(Gap), new Vector2(Screen.Width - Gap, ceiling - Gap));
        body = BodyOnScreen();
        FiguresOnScreen();
        // The one talking to the pet first, then those shown last frame in their order, so that nobody jumps about.
        order.Clear();
        for (var index = 0; index < switchers.Count; index++)
        {
            var switcher = switchers[index];
            var before = shown.IndexOf(switcher);
            order.Add((switcher.ComesFirst ? -1 : before >= 0 ? before : shown.Count + index, switcher));
        }

        order.Sort((a, b) => a.Rank.CompareTo(b.Rank));
        shown.Clear();
        foreach (var (_, switcher) in order)
        {
            if (Camera.Main is { } camera)
            {
                switcher.HangBefore(camera, HangingDistance);
            }

            switcher.ScreenOffset = Vector2.Zero;
            if (switcher.ShownBody() is not { } shape)
            {
                switcher.Place(Vector2.Zero, visible: true);
                continue;
            }

            switcher.Place(Vector2.Zero, visible: true);
            var natural = shape.Rect.ScreenArea;
            if (!switcher.SpeakerIsOnScreen() || FitOffTheFigures(natural, bounds, switcher.SpeakerNode) is not { } placed
                || Vector2.Distance(placed.Min, natural.Min) > switcher.MaxDrift)
            {
                switcher.Place(Vector2.Zero, visible: false);
                continue;
            }

            var scale = natural.Width / MathF.Max(shape.Rect.Area.Width * ScaleOf(shape, switcher.Node.Parent ?? switcher.Node), 1e-3f);
            switcher.ScreenOffset = placed.Min - natural.Min;
            switcher.Place(switcher.ScreenOffset / MathF.Max(scale, 1e-3f), visible: true);
            PointTail(shape, natural, placed);
            taken.Add(placed);
            shown.Add(switcher);
        }
    }

    /// <summary>
    /// A bubble moved aside still points at its speaker: its tail slides along the bottom to stand over the speaker, and it is
    /// left out where it cannot point there, with the speaker beside or above the bubble or another bubble in between.
    /// </summary>
    private void PointTail(Node shape, Rect natural, Rect placed)
    {
        if (shape.FindChild("Tail") is not { } tail)
        {
            return;
        }

        var speaker = new Vector2(natural.Center.X, natural.Y);
        var reach = Rect.Between(new Vector2(speaker.X - 1, speaker.Y), new Vector2(speaker.X + 1, placed.Y));
        var margin = TailMargin * placed.Width / MathF.Max(shape.Rect.Area.Width, 1);
        tail.Active = speaker.Y <= placed.Y + 1 && speaker.X > placed.X + margin && speaker.X < placed.Max.X - margin && IsFree(reach);
        var pixelsToUnits = shape.Rect.Area.Width / MathF.Max(placed.Width, 1);
        tail.Rect.AnchoredPosition = tail.Rect.AnchoredPosition with { X = (speaker.X - placed.Center.X) * pixelsToUnits };
    }

    private Rect? BodyOnScreen()
    {
        if (bodies.Count == 0 || Camera.Main is not { } camera)
        {
            return null;
        }

        var all = Bounds.Empty;
        foreach (var (_, renderer) in bodies)
        {
            if (renderer.IsLive)
            {
                all = all.Including(renderer.Bounds);
            }
        }

        return all == Bounds.Empty || camera.WorldToViewport(all.Center).Z <= camera.Near ? null : camera.WorldToScreen(all);
    }

    /// <summary>The other characters as they stand on the screen now.</summary>
    private void FiguresOnScreen()
    {
        others.Clear();
        if (characters.Count == 0 || Camera.Main is not { } camera)
        {
            return;
        }

        // Without a query: it runs every frame, and garbage each time would show.
        foreach (var (figure, parts) in characters)
        {
            var all = Bounds.Empty;
            for (var index = 0; index < parts.Length; index++)
            {
                all = parts[index].IsLive ? all.Including(parts[index].Bounds) : all;
            }

            if (figure.IsLive && all != Bounds.Empty && camera.WorldToViewport(all.Center).Z > camera.Near)
            {
                // The head and shoulders: a balloon low over its own speaker may hide another's feet behind.
                var seen = camera.WorldToScreen(all);
                others.Add((figure, seen with { Y = seen.Y + (seen.Height / 2), Height = seen.Height / 2 }));
            }
        }
    }

    /// <summary>
    /// Off the other characters where that moves it no further than its own height, so that it still hangs by its speaker; else
    /// off the pet where there is room; else over them.
    /// </summary>
    private Rect? FitOffTheFigures(Rect natural, Rect bounds, Node speaker)
    {
        var before = taken.Count;
        foreach (var (figure, area) in others)
        {
            if (!figure.IsWithin(speaker))
            {
                taken.Add(area);
            }
        }

        var placed = taken.Count > before ? FitOffTheBody(natural, bounds) : null;
        taken.RemoveRange(before, taken.Count - before);
        return placed is { } near && Vector2.Distance(near.Min, natural.Min) <= 1.5f * MathF.Max(natural.Width, natural.Height) ? near : FitOffTheBody(natural, bounds);
    }

    /// <summary>Off the pet where there is room for it, else over it.</summary>
    private Rect? FitOffTheBody(Rect natural, Rect bounds)
    {
        if (body is not { } figure)
        {
            return Fit(natural, bounds);
        }

        taken.Add(figure);
        var placed = Fit(natural, bounds);
        taken.RemoveAt(taken.Count - 1);
        return placed ?? Fit(natural, bounds);
    }

    /// <summary>How much larger a length in the body's space is than the same length in the space in which the balloons move.</summary>
    private static float ScaleOf(Node body, Node space)
    {
        var (a, b) = (space.PointToWorld(Vector3.Zero), space.PointToWorld(Vector3.UnitX));
        var (c, d) = (body.PointToWorld(Vector3.Zero), body.PointToWorld(Vector3.UnitX));
        return Vector3.Distance(c, d) / MathF.Max(Vector3.Distance(a, b), 1e-6f);
    }

    /// <summary>The nearest place to the natural one that lies within the bounds and on no rectangle taken.</summary>
    private Rect? Fit(Rect natural, Rect bounds)
    {
        if (natural.Width > bounds.Width || natural.Height > bounds.Height)
        {
            return null;
        }

        candidates.Clear();
        candidates.Add(Clamp(natural, bounds));
        foreach (var other in taken)
        {
            var grown = other.Grown(Gap);
            candidates.Add(Clamp(natural with { Y = grown.Max.Y }, bounds));
            candidates.Add(Clamp(natural with { Y = grown.Y - natural.Height }, bounds));
            candidates.Add(Clamp(natural with { X = grown.X - natural.Width }, bounds));
            candidates.Add(Clamp(natural with { X = grown.Max.X }, bounds));
        }

        Rect? best = null;
        foreach (var candidate in candidates)
        {
            if (IsFree(candidate) && (best is not { } chosen || Vector2.DistanceSquared(candidate.Min, natural.Min) < Vector2.DistanceSquared(chosen.Min, natural.Min)))
            {
                best = candidate;
            }
        }

        return best;
    }

    private bool IsFree(Rect candidate)
    {
        foreach (var other in taken)
        {
            if (Overlap(candidate, other))
            {
                return false;
            }
        }

        return true;
    }

    private static Rect Clamp(Rect area, Rect bounds) =>
        area with { X = Math.Clamp(area.X, bounds.X, bounds.Max.X - area.Width), Y = Math.Clamp(area.Y, bounds.Y, bounds.Max.Y - area.Height) };

    private static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;
}
