/*
 * Reads RatingService for the labels and forwards the buttons to it. The cooldown, the schedule
 * and the feedback form need the registered service, while the in-app check and the two review
 * flows are static on RatingService and run without looking it up. Of the buttons, only the
 * feedback flow hands its task back to the caller.
 */
using Zumi.Game.Engagement.Rating;

namespace Zumi.Game.Qa.Tools;

/// <summary>Shows the rating prompt's state and starts each of its flows.</summary>
public static class RatingQATools
{
    private const string Category = "Rating";

    private static RatingService Rating => Services.Get<RatingService>();

    /// <summary>
    /// The sign and the fraction are dropped, so -90.7 and 90.7 both show as 90.
    /// </summary>
    [QAToolsLabel(Category)]
    public static Task<string> ShowRatingCooldown() => Task.FromResult($"Rating CD:{(long)Math.Abs(Rating.GetRatingCooldown())}");

    [QAToolsLabel(Category)]
    public static Task<string> IsRatingScheduled() => Task.FromResult($"Rating scheduled:{Rating.ScheduledPopUp}");

    [QAToolsLabel(Category)]
    public static Task<string> IsInAppReviewActive() => Task.FromResult($"In App Review Active:{RatingService.IsInAppReviewActive()}");

    [QAToolsButton(Category, "Show Popup")]
    public static void ShowRatingPopup() => Rating.SchedulePopUp();

    [QAToolsButton(Category, "Reset Cooldown")]
    public static void ResetRatingPopupCooldown() => Rating.ResetRating();

    [QAToolsButton(Category, "Feedback Form Flow")]
    public static Task StartFeedbackFormFlow() => Rating.StartFeedbackFormFlow();

    [QAToolsButton(Category, "In-App Review Flow")]
    public static void StartInAppReviewFlow() => RatingService.StartInAppReviewFlow();

    [QAToolsButton(Category, "Store Review Flow")]
    public static void StartStoreReviewFlow() => RatingService.StartStoreReviewFlow();
}
