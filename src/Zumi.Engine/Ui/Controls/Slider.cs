namespace Zumi.Engine.Ui;

/// <summary>A value in a range, shown by the width of a fill. Unless it is interactable it is a plain bar, and clicks pass to what holds it.</summary>
public sealed class Slider : Control
{
    private float current;

    public event Action<float>? Changed;

    /// <summary>Stretched from the left of its parent; a handle is a child pinned to its right edge.</summary>
    public required UiRect Fill { get; init; }

    /// <summary>The width at which the fill starts, so that its round ends keep their shape.</summary>
    public float ShortestFill { get; init; }

    public bool HidesEmptyFill { get; init; } = true;

    public bool WholeNumbers { get; set; }

    public float Min { get; set => SetRange(ref field, value); }

    public float Max { get; set => SetRange(ref field, value); } = 1;

    public float Value
    {
        get => current;
        set
        {
            float before = current;
            SetWithoutNotifying(value);
            if (current != before)
            {
                Changed?.Invoke(current);
            }
        }
    }

    /// <summary>The value as a fraction of the range.</summary>
    public float Normalized
    {
        get => Scalar.Fraction(Min, Max, current);
        set => Value = Scalar.Blend(Min, Max, value);
    }

    internal override bool CatchesPointer => Enabled && Interactable;

    public void SetWithoutNotifying(float value)
    {
        value = float.IsNaN(value) ? Min : WholeNumbers ? MathF.Round(value) : value;
        current = MathF.Max(Min, MathF.Min(value, Max));
        if (AttachedNode is not null)
        {
            Show();
        }
    }

    protected internal override bool TakesDrag(Vector2 travel) => true;

    protected internal override void OnDragged(Vector2 point)
    {
        var track = Fill.Node.Parent!;
        var area = track.Rect.Area;
        Normalized = Scalar.Fraction(area.X + (ShortestFill / 2), area.Max.X - (ShortestFill / 2), ToLocal(track, point).X);
    }

    protected override void OnPressed(Vector2 point) => OnDragged(point);

    protected override void OnCreated() => Show();

    private void SetRange(ref float end, float value)
    {
        end = value;
        SetWithoutNotifying(current);
    }

    private void Show()
    {
        Fill.Pivot = Anchor.Left;
        Fill.AnchorMax = new Vector2(MathF.Max(Normalized, Scalar.Epsilon), 1);
        Fill.Size = Fill.Size with { X = ShortestFill * (1 - Normalized) };
        Fill.Node.Active = Normalized > 0 || !HidesEmptyFill;
    }
}
