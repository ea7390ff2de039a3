/*
 * A hit starts a countdown that each update turns into a scale; a hit while it still runs restarts
 * it without a second sound.
 */
namespace Zumi.Minigames.BilliardGolf;

/// <summary>Rings and swells a moment when the ball strikes it.</summary>
public sealed class Bumper : Component, IContactListener
{
    private const float Seconds = .3f;

    private float left;

    public required Node Look { get; init; }

    public void OnHit(Contact contact)
    {
        if (left <= 0)
        {
            Sfx.Play("golf_bumper", pitch: Rng.Range(.95f, 1.08f));
        }

        left = Seconds;
    }

    protected override void OnUpdate()
    {
        left = MathF.Max(0, left - Time.Delta);
        // Halfway, with .15 seconds left, the sine is 1: the look is 1.18 wide and .892 high.
        float swell = MathF.Sin(left / Seconds * MathF.PI) * .18f;
        Look.LocalScale = new Vector3(1 + swell, 1 - (swell * .6f), 1 + swell);
    }
}
