namespace Zumi.Minigames.ZizereZumi;

/// <summary>A sky drawn by lot for each run, with stars and hills that slide slowly past.</summary>
public sealed class Sky : Component
{
    public required IReadOnlyList<Gradient> ColorList { get; init; }

    public required Camera Camera { get; init; }

    public required SpriteRenderer Stars { get; init; }

    public required SpriteRenderer Hills { get; init; }

    public void ShiftOffset(float value)
    {
        Stars.Scroll += new Vector2(value, 0);
        Hills.Scroll += new Vector2(value, 0);
    }

    protected override void OnStarted()
    {
        int index = Rng.Range(0, ColorList.Count);
        (Camera.Background, Camera.BackgroundTop) = (ColorList[index].Evaluate(0), ColorList[index].Evaluate(1));
        Stars.Enabled = index is >= 1 and <= 4;
    }
}
