using Zumi.Game.Presentation.ScreenFlow;

namespace Zumi.Game.Progression.FunBar.DailyQuests;

/// <summary>
/// Where the quests' toast rests: its own place, or as little above or below it as lets it lie over no open popup's ribbon, title or
/// buttons, nor over the HUD that the popup dims. A toast waits for queued popups only, so it may come while the player has a popup of
/// their own open, or a reward over it.
/// </summary>
public sealed class ToastPlace : Component
{
    private const float Gap = 24;

    /// <summary>How far the slide runs past its rest on the way in.</summary>
    private const float Overshoot = 60;

    private const float Step = 12;
    private const float GlideSpeed = 2400;
    private const float FadeSeconds = .2f;

    private float lift;

    /// <summary>The toast, which its lane carries in and out while the toast moves within it.</summary>
    public required Node Toast { get; init; }

    /// <summary>The point where the lane rests: the toast's own place.</summary>
    public required Node Rest { get; init; }

    /// <summary>Whether the toast has a place clear of every open popup's ribbon, title and buttons.</summary>
    public bool HasRoom => ClearLift() is not null;

    /// <summary>Puts the toast in the best place at once, for a toast that is about to come in.</summary>
    public void Settle()
    {
        MoveTo(ClearLift() ?? 0);
        Toast.Get<UiGroup>().Alpha = 1;
    }

    /// <summary>
    /// A resting toast glides aside when a popup opens or moves under it, and a sliding one takes its new place at once, which its
    /// slide hides. A popup that leaves it no room at all, such as a shop's page, hides it until there is room again; its quest is
    /// still paid with a reward that names it.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (!Toast.IsLive)
        {
            return;
        }

        var wanted = ClearLift();
        var shade = Toast.Get<UiGroup>();
        shade.Alpha = wanted is null ? 0 : MathF.Min(1, shade.Alpha + (Time.UnscaledDelta / FadeSeconds));
        if (wanted is not { } height || height == lift)
        {
            return;
        }

        float step = GlideSpeed * Time.UnscaledDelta;
        bool resting = Vector2.Distance(Toast.Parent!.Position.XY, Rest.Position.XY) < 1;
        MoveTo(!resting || MathF.Abs(height - lift) <= step ? height : lift + (MathF.Sign(height - lift) * step));
    }

    private void MoveTo(float height)
    {
        lift = height;
        Toast.Rect.AnchoredPosition = new Vector2(0, lift);
        Layout.Force(Toast);
    }

    /// <summary>The lift nearest to none at which the toast keeps clear of them all; none when no place on the screen does.</summary>
    private float? ClearLift()
    {
        var (passedOver, restedOn) = KeepClear();
        var size = Toast.Rect.Area.Size;
        Layout.Force(Rest);
        var centre = Rest.Position.XY;
        float highest = Screen.Height - (size.Y / 2) - centre.Y;
        float lowest = (size.Y / 2) - centre.Y;
        for (float away = 0; away <= Screen.Height; away += Step)
        {
            foreach (var candidate in (ReadOnlySpan<float>)[away, -away])
            {
                var place = centre + new Vector2(0, candidate);
                if (candidate <= highest && candidate >= lowest && IsClear(Swept(place, size), passedOver) && IsClear(Rect.Around(place, size).Grown(Gap), restedOn))
                {
                    return candidate;
                }
            }
        }

        return null;
    }

    /// <summary>All that the toast passes over at that place: it comes down from above the screen, and a little past its rest.</summary>
    private static Rect Swept(Vector2 centre, Vector2 size)
    {
        var area = Rect.Around(centre, size).Grown(Gap);
        return Rect.Between(area.Min - new Vector2(0, Overshoot), new Vector2(area.Max.X, Screen.Height));
    }

    private static bool IsClear(Rect area, List<Rect> keepClear) => keepClear.TrueForAll(piece => area.Intersect(piece).IsEmpty);

    /// <summary>
    /// What the toast may not pass over: an open popup's ribbon, title and buttons, and under a popup the HUD that it dims, since a
    /// bright toast over the bar's counters and buttons would read as if they were lit. And what it may not rest on: with no popup
    /// open, the HUD's words and buttons, such as the room's title; its slide in passes over them.
    /// </summary>
    private static (List<Rect> PassedOver, List<Rect> RestedOn) KeepClear()
    {
        var open = Stage.All<PopupBase>().Where(popup => popup.Node.IsLive && !popup.IsClosing).ToList();
        var controls =
            from popup in open
            let root = popup.Node.FindAbove<Canvas>()?.Node ?? popup.Node
            from node in root.Tree()
            where node.Find<Headline>() is not null || node.Find<Button>() is { Enabled: true }
            select node.Rect.ScreenArea;
        return open.Count > 0 ? (NotEmpty(controls.Concat(Readable(inWorld: false))), []) : ([], NotEmpty(Readable(inWorld: true)));

        static List<Rect> NotEmpty(IEnumerable<Rect> areas) => areas.Where(area => !area.Intersect(Screen.Area).IsEmpty).ToList();
    }

    /// <summary>The HUD's words and buttons, and with the world's, the signs and balloons that stand in the room or the village.</summary>
    private static IEnumerable<Rect> Readable(bool inWorld) =>
        from canvas in Stage.All<Canvas>()
        where canvas.IsLive && (canvas.InWorld ? inWorld : canvas.SortingLayer == SortingLayer.Foreground)
        from node in canvas.Node.Tree()
        where node.IsLive && (node.Find<Button>() is not null || node.Find<Label>() is { Text.Length: > 0 })
        select node.Rect.ScreenArea;
}
