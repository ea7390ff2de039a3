namespace Zumi.Game.Characters.Balloons;

/// <summary>
/// Something on a canvas of the village that <see cref="BalloonLayout"/> keeps whole on the screen, at a steady size and over
/// the point where it belongs: a character's balloons, or a building's sign.
/// </summary>
public abstract class HangsOnScreen : Component
{
    private Vector2? home;
    private Vector3? hangsAt;
    private bool? blocksPointer;

    /// <summary>How far the layout moved it from where it belongs, in screen pixels; zero while it is not shown.</summary>
    public Vector2 ScreenOffset { get; internal set; }

    /// <summary>Where it would be drawn, had the layout not moved it: for framing the view round it.</summary>
    public Rect NaturalArea(Rect drawn) => drawn with { X = drawn.X - ScreenOffset.X, Y = drawn.Y - ScreenOffset.Y };

    /// <summary>The part that the player sees, while there is one.</summary>
    internal abstract Node? ShownBody();

    /// <summary>The one it belongs to: while neither it nor that is on the screen, it waits unseen.</summary>
    protected abstract Node Speaker { get; }

    internal Node SpeakerNode => Speaker;

    /// <summary>How far, in screen pixels, it may be moved from where it belongs before it would seem to belong elsewhere.</summary>
    internal virtual float MaxDrift => float.PositiveInfinity;

    /// <summary>Placed before the others, so that they make room for it.</summary>
    internal virtual bool ComesFirst => false;

    /// <summary>
    /// Hangs the canvas just in front of the camera, over the point where it belongs and with one of its pixels to one of the
    /// screen's: it keeps its size when the view comes closer, and nothing in the village is drawn over it.
    /// </summary>
    internal void HangBefore(Camera camera, float distance)
    {
        if (Node.FindAbove<Canvas>()?.Node is not { Parent: { } holder } canvas)
        {
            return;
        }

        hangsAt ??= canvas.LocalPosition;
        var seen = camera.WorldToScreen(holder.PointToWorld(hangsAt.Value));
        if (seen.Z <= camera.Near)
        {
            canvas.LocalPosition = hangsAt.Value;
            return;
        }

        canvas.Position = camera.ScreenToWorld(seen.XY, distance);
        canvas.WorldScale = new Vector3(2 * camera.HalfSizeAt(distance).Y / camera.PixelSize.Y);
    }

    /// <summary>Whether it or the one it belongs to stands where the player can see it.</summary>
    internal bool SpeakerIsOnScreen()
    {
        return Camera.Main is { } camera && (IsSeen(Speaker.Position) || IsSeen(Node.Position));

        bool IsSeen(Vector3 point) => camera.WorldToViewport(point) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 };
    }

    /// <summary>Moves it aside from where it hangs, or keeps it out of sight while it waits for room.</summary>
    internal void Place(Vector2 offset, bool visible)
    {
        home ??= Node.Rect.AnchoredPosition;
        Node.Rect.AnchoredPosition = home.Value + offset;
        var group = UiGroup.Of(Node);
        blocksPointer ??= group.BlocksPointer;
        (group.Alpha, group.BlocksPointer) = (visible ? 1 : 0, visible && blocksPointer.Value);
    }

    protected override void OnEnabled() => Host.Get<BalloonLayout>().Add(this);

    protected override void OnDisabled() => Host.Get<BalloonLayout>().Remove(this);
}
