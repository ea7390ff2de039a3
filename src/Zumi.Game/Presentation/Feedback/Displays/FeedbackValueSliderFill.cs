namespace Zumi.Game.Presentation.Feedback.Displays;

/// <summary>Shows a value as a bar.</summary>
public sealed class FeedbackValueSliderFill : FeedbackValueDisplay
{
    public required Slider ImageFill { get; init; }

    protected override void Draw(double displayed) => ImageFill.Value = (float)displayed;
}
