namespace Zumi.Engine.Ui;

/// <summary>Something that a canvas draws in its node's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>From 0, in colour, to 1, grey.</summary>
    public float Gray { get; set; }

    /// <summary>Keeps the pointer from what lies behind, even when it is clear. Controls do so without it.</summary>
    public bool BlocksPointer { get; set; }

    protected internal abstract void Draw(Painter painter, Rect area);
}
