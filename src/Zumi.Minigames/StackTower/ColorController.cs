/*
 * Walks round the palette in small steps: Reset shuffles it and sets the sky at once,
 * NextBlockColor then yields a colour and moves the sky's targets, and OnUpdate eases the camera's
 * background towards them.
 */
namespace Zumi.Minigames.StackTower;

/// <summary>Blends through a shuffled palette, a step for each block, and lets the sky follow.</summary>
public sealed class ColorController(ColorPalette colorPalette, Camera camera) : Component
{
    private const int StepsPerBlend = 5;
    private const float BgTransitionSpeed = 2;

    private readonly ColorBP[] colors = [.. colorPalette.Colors];
    private int blocks;
    private Color topBGTo;
    private Color bottomBGTo;

    public void Reset()
    {
        for (int j = colors.Length - 1; j > 0; j--)
        {
            int other = Rng.Range(0, j);
            (colors[j], colors[other]) = (colors[other], colors[j]);
        }

        blocks = 0;
        (camera.BackgroundTop, camera.Background) = (topBGTo, bottomBGTo) = (colors[0].TopColor, colors[0].BottomColor);
    }

    public Color NextBlockColor()
    {
        // A pair takes six calls, at times 0, .2 and so on to 1, so the colour where two pairs
        // meet comes twice. With blocks at 7 this gives pair 1 and step 1, a fifth of the way from
        // the second colour to the third.
        var (pair, step) = Math.DivRem(blocks++, StepsPerBlend + 1);
        var (from, to, time) = (colors[pair % colors.Length], colors[(pair + 1) % colors.Length], (float)step / StepsPerBlend);
        topBGTo = Color.Blend(from.TopColor, to.TopColor, time);
        bottomBGTo = Color.Blend(from.BottomColor, to.BottomColor, time);
        return Color.Blend(from.BlockColor, to.BlockColor, time);
    }

    protected override void OnUpdate()
    {
        camera.BackgroundTop = Color.Blend(camera.BackgroundTop ?? topBGTo, topBGTo, Time.Delta * BgTransitionSpeed);
        camera.Background = Color.Blend(camera.Background, bottomBGTo, Time.Delta * BgTransitionSpeed);
    }
}
