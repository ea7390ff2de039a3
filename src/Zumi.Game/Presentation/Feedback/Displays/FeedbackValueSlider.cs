namespace Zumi.Game.Presentation.Feedback.Displays;

/// <summary>Shows a fraction as an image's fill.</summary>
public sealed class FeedbackValueSlider : FeedbackValueDisplay
{
    public required Image ImageFill { get; init; }

    protected override void Draw(double displayed) => ImageFill.Fill = (float)displayed;
}
