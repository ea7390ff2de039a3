namespace Zumi.Packer.Models;

/// <summary>How the picture of a model is taken.</summary>
public sealed class IconOptions
{
    /// <summary>The sprite's name, in which * stands for the model's.</summary>
    public string Name { get; init; } = "*-icon";

    public int Size { get; init; } = 256;

    /// <summary>Degrees by which the viewer is above the model and round to its side.</summary>
    public Vector2 View { get; init; } = new(18, 20);

    public float Roll { get; init; }

    /// <summary>The ink line's width on a 64-unit grid.</summary>
    public float Outline { get; init; } = 2;

    /// <summary>Above 1 the model is cropped round <see cref="Focus"/>, as for a portrait.</summary>
    public float Zoom { get; init; } = 1;

    public Vector2 Focus { get; init; } = new(0.5f, 0.5f);
}
