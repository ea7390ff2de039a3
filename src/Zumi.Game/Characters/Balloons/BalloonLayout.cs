namespace Zumi.Game.Characters.Balloons;

/// <summary>
/// Places every shown balloon on the screen, once a frame after the camera and the characters have moved: whole within the
/// canvas, clear of the interface it must not cover, and clear of the balloons placed before it. One that finds no room
/// waits, unseen, until it does, and so does one whose speaker is off the screen.
/// </summary>
public sealed class BalloonLayout : FrameSystem
{
    /// <summary>Between a balloon and an edge, the interface or another balloon.</summary>
    public const float Gap = 12;

    /// <summary>From the camera, nearer than anything in the village.</summary>
    private const float HangingDistance = 2;

    private readonly List<BalloonSwitcher> switchers = [];
    private readonly List<Node> obstacles = [];
    private readonly List<Rect> taken = [];
    private readonly List<Rect> candidates = [];
    private readonly List<(int Rank, BalloonSwitcher Switcher)> order = [];

    /// <summary>The balloons placed in the last frame, in the order they were placed.</summary>
    public IReadOnlyList<BalloonSwitcher> Shown => shown;

    private readonly List<BalloonSwitcher> shown = [];

    public void Add(BalloonSwitcher switcher) => switchers.Add(switcher);

    public void Remove(BalloonSwitcher switcher)
    {
        switchers.Remove(switcher);
        shown.Remove(switcher);
    }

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
        // The one talking to the pet first, then those shown last frame in their order, so that nobody jumps about.
        order.Clear();
        for (var index = 0; index < switchers.Count; index++)
        {
            var switcher = switchers[index];
            var before = shown.IndexOf(switcher);
            order.Add((switcher.SpeaksToThePet ? -1 : before >= 0 ? before : shown.Count + index, switcher));
        }

        order.Sort((a, b) => a.Rank.CompareTo(b.Rank));
        shown.Clear();
        foreach (var (_, switcher) in order)
        {
            if (Camera.Main is { } camera)
            {
                switcher.HangBefore(camera, HangingDistance);
            }

            if (switcher.ShownBody() is not { } body)
            {
                switcher.Place(Vector2.Zero, visible: true);
                continue;
            }

            switcher.Place(Vector2.Zero, visible: true);
            var natural = body.Rect.ScreenArea;
            if (!switcher.SpeakerIsOnScreen() || Fit(natural, bounds) is not { } placed)
            {
                switcher.Place(Vector2.Zero, visible: false);
                continue;
            }

            var scale = natural.Width / MathF.Max(body.Rect.Area.Width * ScaleOf(body, switcher.Node.Parent ?? switcher.Node), 1e-3f);
            switcher.Place((placed.Min - natural.Min) / MathF.Max(scale, 1e-3f), visible: true);
            taken.Add(placed);
            shown.Add(switcher);
        }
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
