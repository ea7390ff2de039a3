/*
 * Switches the world between day and night colours and sprites. Dress registers a renderer with
 * its two sprites, and Approach applies a look to the registered pictures, circles, camera and
 * dust. TurnTo runs Flicker, which calls Approach each frame with alternating looks before
 * settling.
 */
namespace Zumi.Minigames.EndlessCircle;

/// <summary>The two looks of the world, and the flicker that leads from one to the other.</summary>
public sealed class DayAndNight : Component
{
    private const int Phases = 7;
    /// <summary>
    /// Seven phases of about .13 seconds make a flicker of roughly .93 seconds.
    /// </summary>
    private const float PhaseSeconds = 8 / 60f;
    private static readonly (Color Day, Color Night) Middle = (Palette.Sky, Color.Hex(0x8F86D9));
    private static readonly (Color Day, Color Night) Outer = (Color.Hex(0xF2A97E), Color.Hex(0x5D4F9C));

    private readonly List<(SpriteRenderer Renderer, Sprite Day, Sprite Night)> pictures = [];

    public required Camera Camera { get; init; }

    public required SpriteRenderer MiddleCircle { get; init; }

    public required SpriteRenderer OuterCircle { get; init; }

    public required ParticleEmitter Dust { get; init; }

    /// <summary>Makes a node show the day or the night picture of a name.</summary>
    public Node Dress(Node node, string name)
    {
        pictures.Add((node.Get<SpriteRenderer>(), Load($"{name}-day"), Load($"{name}-night")));
        return node;
    }

    public void TurnTo(bool night) => Run(Flicker(night));

    protected override void OnCreated() => Approach(night: false, 1);

    private static Sprite Load(string name) => Content.Load<Sprite>($"{EndlessCircleScene.Bundle}/{name}");

    private IEnumerator<Wait> Flicker(bool night)
    {
        for (float time = 0; time < Phases * PhaseSeconds; time += Time.Delta)
        {
            // Even phases show the opposite look and odd ones the target, so turning to night
            // starts and ends on day.
            Approach(night == ((int)(time / PhaseSeconds) % 2 == 1), 18 * Time.Delta);
            yield return Wait.NextFrame;
        }

        // The last phase was the opposite look, so this full blend is what settles on the target.
        Approach(night, 1);
    }

    private void Approach(bool night, float amount)
    {
        MiddleCircle.Color = Color.Blend(MiddleCircle.Color, night ? Middle.Night : Middle.Day, amount);
        Camera.Background = OuterCircle.Color = Color.Blend(OuterCircle.Color, night ? Outer.Night : Outer.Day, amount);
        Dust.Tint = Color.Blend(Dust.Tint, night ? Palette.Lemon : Palette.White, amount);
        foreach (var picture in pictures)
        {
            // Sprites swap at once, whatever the amount; only colours fade.
            picture.Renderer.Sprite = night ? picture.Night : picture.Day;
        }
    }
}
