namespace Zumi.Game.Presentation.Feedback.Displays;

/// <summary>Hands a value to an animator as a parameter.</summary>
public sealed class FeedbackValueDisplayAnimationFloat : FeedbackValueDisplay
{
    public required Animator Animator { get; init; }

    public required string FloatValueId { get; init; }

    protected override void Draw(double displayed) => Animator.SetFloat(FloatValueId, (float)displayed);
}
