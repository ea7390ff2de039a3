namespace Zumi.Game.Engagement.Rating;

/// <summary>The remote value "Rating".</summary>
public sealed record RatingConfig(bool InAppReviewActive, string FormUrl);
