/*
 * Starts one alpha tween for each light on enabling, and keeps them so that disabling can stop
 * them. A fade begins at the light's present alpha and ends at 1.
 */
namespace Zumi.Game.Presentation.Animations;

/// <summary>fades pictures of light in when enabled, and puts them out when disabled.</summary>
public sealed class SpotlightsFader : Component
{
    private Tween[] fades = [];

    public required IReadOnlyList<Image> Lights { get; init; }

    public float FadeInDuration { get; init; } = 1;

    protected override void OnEnabled() =>
        fades = [.. Lights.Select(light => Tween.Value(light.Color.A, 1, FadeInDuration, alpha => SetAlpha(light, alpha)))];

    protected override void OnDisabled()
    {
        // The fades go first, as one still running would raise the alpha again after it is set to
        // 0.
        Array.ForEach(fades, fade => fade.Kill());
        foreach (var light in Lights)
        {
            SetAlpha(light, 0);
        }
    }

    private static void SetAlpha(Image light, float alpha) => light.Color = light.Color.WithAlpha(alpha);
}
