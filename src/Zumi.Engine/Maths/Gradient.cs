/*
 * Finds the two neighbouring colours and blends them; it needs at least one colour.
 */
namespace Zumi.Engine.Maths;

/// <summary>Colours spread evenly from 0 to 1.</summary>
public sealed class Gradient(params Color[] colors)
{
    public IReadOnlyList<Color> Colors => colors;

    public Color Evaluate(float position)
    {
        var place = Scalar.Clamp01(position) * (colors.Length - 1);
        var index = (int)place;
        // With three colours, .75 gives place 1.5, halfway from the second to the third.
        return Color.Blend(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], place - index);
    }
}
