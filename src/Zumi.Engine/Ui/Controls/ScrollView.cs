namespace Zumi.Engine.Ui;

/// <summary>Slides a child that is larger than itself, by drag, flick and wheel, in unscaled time. Give its node a <see cref="UiMask"/>.</summary>
public sealed class ScrollView : Control
{
    private const float WheelStep = 170;
    private const float Friction = 3.2f;
    private const float Stiffness = 14;
    private const float OverpullGive = .35f;
    private const float RestingSpeed = 12;
    private const float SpeedThatSwallowsATap = 400;

    private float offset;
    private float velocity;
    private float? target;
    private float grabbedAt;
    private float grabbedOffset;
    private bool isDragged;

    public event Action<float>? Scrolled;

    /// <summary>A child placed at the top of the view, or at its left.</summary>
    public required UiRect Content { get; init; }

    public bool IsHorizontal { get; init; }

    /// <summary>How far the content can travel.</summary>
    public float Range => MathF.Max(0, Content.Area.Size[Axis] - Node.Rect.Area.Size[Axis]);

    /// <summary>How far the content has travelled from its start.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            (velocity, target) = (0, null);
            MoveTo(Math.Clamp(value, 0, Range));
        }
    }

    /// <summary>0 at the start, which is the top or the left, and 1 at the end.</summary>
    public float Position
    {
        get => Scalar.Fraction(0, Range, offset);
        set => Offset = value * Range;
    }

    private int Axis => IsHorizontal ? 0 : 1;

    private float Direction => IsHorizontal ? -1 : 1;

    /// <summary>Brings a node of the content as near to the middle as it can come.</summary>
    public void ScrollTo(Node item, bool glide = false)
    {
        float away = Node.PointToLocal(item.Rect.WorldCenter)[Axis] - Node.Rect.Area.Center[Axis];
        float wanted = Math.Clamp(offset - (away * Direction), 0, Range);
        Offset = glide ? offset : wanted;
        target = glide ? wanted : null;
    }

    protected internal override bool InterceptsPress()
    {
        bool wasFast = MathF.Abs(velocity) > SpeedThatSwallowsATap;
        (velocity, target) = (0, null);
        return wasFast;
    }

    protected internal override bool TakesDrag(Vector2 travel) =>
        isDragged = Range > 0 && MathF.Abs(travel[Axis]) >= MathF.Abs(travel[1 - Axis]);

    protected internal override void OnDragged(Vector2 point)
    {
        if (!isDragged)
        {
            return;
        }

        float pulled = grabbedOffset + ((ToLocal(Node, point)[Axis] - grabbedAt) * Direction);
        float next = Scalar.Blend(Math.Clamp(pulled, 0, Range), pulled, OverpullGive);
        velocity = Scalar.Blend(velocity, (next - offset) / MathF.Max(Time.UnscaledDelta, .001f), .6f);
        MoveTo(next);
    }

    protected internal override bool OnWheel(float notches)
    {
        (velocity, target) = (0, Math.Clamp((target ?? offset) - (notches * WheelStep), 0, Range));
        return Range > 0;
    }

    protected override void OnPressed(Vector2 point) => (grabbedAt, grabbedOffset) = (ToLocal(Node, point)[Axis], offset);

    protected override void OnReleased() => isDragged = false;

    protected override void OnLateUpdate()
    {
        if (isDragged || (offset == 0 && velocity == 0 && target is null))
        {
            return;
        }

        float seconds = Time.UnscaledDelta;
        float coasted = offset + (velocity * seconds);
        float goal = Math.Clamp(target ?? coasted, 0, Range);
        velocity = MathF.Abs(velocity) < RestingSpeed ? 0 : velocity * MathF.Exp(-seconds * (goal == coasted ? Friction : Stiffness * 3));
        bool arrives = MathF.Abs(goal - coasted) < .5f;
        target = arrives ? null : target;
        MoveTo(arrives ? goal : Scalar.Blend(goal, coasted, MathF.Exp(-seconds * Stiffness)));
    }

    private void MoveTo(float next)
    {
        if (next != offset)
        {
            offset = next;
            Content.AnchoredPosition = Vector2.Zero.WithElement(Axis, offset * Direction);
            Scrolled?.Invoke(Position);
        }
    }
}
