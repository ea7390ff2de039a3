namespace Zumi.Game.Presentation.Animations;

/// <summary>Closes a circle over the whole screen and opens it again, in real time.</summary>
public sealed class FadeEffect : Component
{
    private const int FadeMs = 500;

    /// <summary>The overlay, on a node of its own. A radius of 1 leaves the scene open and 0 covers it.</summary>
    public required CircleWipe Image { get; init; }

    public async Task FadeIn()
    {
        await Fade(1, FadeMs);
        Image.Node.Active = false;
    }

    public Task FadeOut()
    {
        Image.Node.Active = true;
        return Fade(0, FadeMs);
    }

    public Task Fade(float targetValue, int durationMs) =>
        Tween.Value(Image.Radius, targetValue, durationMs / 1000f, radius => Image.Radius = radius)
            .WithEase(Ease.Linear).Unscaled().BoundTo(Node).Ended;

    protected override void OnEnabled() => Image.Node.Active = false;
}
