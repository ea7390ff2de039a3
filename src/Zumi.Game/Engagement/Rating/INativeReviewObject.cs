namespace Zumi.Game.Engagement.Rating;

/// <summary>Asks the store for its review dialog.</summary>
public interface INativeReviewObject
{
    /// <summary>True when the dialog was launched. Callers at the same time share one request.</summary>
    Task<bool> RequestReview();
}
