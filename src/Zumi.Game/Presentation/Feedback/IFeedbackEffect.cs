namespace Zumi.Game.Presentation.Feedback;

/// <summary>A way of bringing a displayed value to its real value.</summary>
public interface IFeedbackEffect
{
    void PerformFeedback(FeedbackValue feedbackValue, ParticleQuantityTypeEnum numberType);
}
