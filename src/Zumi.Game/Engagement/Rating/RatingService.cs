/*
 * Decides when to ask for a rating and handles the answer. Screen changes and RatingTriggers both
 * lead to CheckAndScheduleRatingPopup, which checks the stored rating, the cooldown, the pet's
 * status and whether a rating or survey popup is already scheduled. If all allow it, the prompt
 * goes into the popup queue, which later runs ShowRatingPopup. A yes there starts a review, and a
 * no leads to a second question that can open the feedback form.
 */
using System.Globalization;
using Zumi.Engine.Platform.Desktop;
using Zumi.Game.Engagement.PopupQueue;
using Zumi.Game.Engagement.Survey;
using Zumi.Game.Online.Configuration;
using Zumi.Game.Pet;

namespace Zumi.Game.Engagement.Rating;

/// <summary>Asks a content player to rate the game, at most once a day, and one who would rather not for feedback.</summary>
public sealed class RatingService
{
    private const string LastShowTimeKey = "LastRatingPopupShowTime";
    private const string IsGameRatedKey = "IsGameRated";
    /// <summary>
    /// In seconds, which makes 23 hours: a prompt shown 20 hours (72,000 s) ago leaves 10,800.
    /// </summary>
    private const int MinimumCooldownTime = 82_800;

    /// <summary>
    /// Two current screens times three previous ones give six rows, and the arcade adds a seventh.
    /// The names are matched anywhere in the screen name, not only at its start.
    /// </summary>
    private static readonly (string CurrentScreenPrefix, string PreviousScreenPrefix)[] Mapping =
    [
        .. from current in new[] { "HouseScreen", "OutsideScreen" }
           from previous in new[] { "ZumiLevelUpUnlockScreen", "ZumiLevelUpScreen", "UnlockPopup" }
           select (current, previous),
        ("ArcadeScreen", "minigame_"),
    ];

    private readonly IScreenFlowController screenFlow = Services.Get<IScreenFlowController>();
    private readonly SurveyService survey = Services.Get<SurveyService>();
    private readonly PersistenceDataWrapper store = Services.Get<PersistenceDataWrapper>();
    /// <summary>
    /// Null when no time is known. The subtraction in GetRatingCooldown then gives null as well,
    /// which becomes 0 and lets the prompt through.
    /// </summary>
    private DateTime? lastShown;

    public RatingService()
    {
        LoadLastShown().Forget();
        Triggers = new RatingTriggers(() => CheckAndScheduleRatingPopup().Forget());
        screenFlow.OnScreenPush += _ => CheckScreenTransition();
        screenFlow.OnPopupPush += _ => CheckScreenTransition();
        screenFlow.OnScreenPop += CheckScreenTransition;
        screenFlow.OnPopupPop += CheckScreenTransition;
    }

    public RatingTriggers Triggers { get; }

    /// <summary>Stays set for the rest of the run once the player has closed the question unanswered.</summary>
    public bool ScheduledPopUp { get; private set; }

    private static RatingConfig Config => Services.Get<RemoteConfig>().GetValue<RatingConfig>("Rating")!;

    public static bool IsZumiOnNoneStatus() => Services.Get<ZumiEntity>().GetPrimaryStatus() == ZumiStatus.None;

    public static bool IsInAppReviewActive() => Config.InAppReviewActive;

    public static void StartInAppReviewFlow() => Services.Get<INativeReviewObject>().RequestReview().Forget();

    public static void StartStoreReviewFlow() => Online.Web.LinkFailedPopup.Open(StorePage.Address);

    /// <summary>Seconds left; negative once it is over.</summary>
    public double GetRatingCooldown() => MinimumCooldownTime - (Time.LocalNow - lastShown)?.TotalSeconds ?? 0;

    public async Task<bool> IsGameAlreadyRated() => await store.GetInt(IsGameRatedKey, 0) == 1;

    public async Task<bool> ShouldShowRating() => !await IsGameAlreadyRated() && GetRatingCooldown() <= 0 && IsZumiOnNoneStatus();

    /// <summary>
    /// The two flags are read after the stored value has arrived, so a popup scheduled during that
    /// wait is still noticed.
    /// </summary>
    public async Task<bool> CanShowRatingPopup() => await ShouldShowRating() && !ScheduledPopUp && !survey.IsPopupScheduled;

    public async Task CheckAndScheduleRatingPopup()
    {
        if (await CanShowRatingPopup())
        {
            SchedulePopUp();
        }
    }

    public void SchedulePopUp()
    {
        ScheduledPopUp = true;
        // No condition is passed along, so the checks are not repeated when the prompt's turn
        // comes.
        Services.Get<PopUpFlowService>().SchedulePopUp(ShowRatingPopup);
    }

    public void SetGameRated(int status) => store.SetInt(IsGameRatedKey, status);

    public void ResetRating()
    {
        lastShown = null;
        store.SetString(LastShowTimeKey, "");
        SetGameRated(0);
    }

    /// <summary>Completes when the form has been closed. An address that is no web page is not opened.</summary>
    public async Task StartFeedbackFormFlow()
    {
        if (!SurveyService.IsWebPage(Config.FormUrl))
        {
            Log.Warning("The feedback form's address is no web page.");
            return;
        }

        await survey.ShowPage(SurveyService.WebViewScreen, Config.FormUrl);
    }

    private async Task ShowRatingPopup()
    {
        // Saved before the question opens, so the cooldown counts from the showing, whatever the
        // answer and even if the game quits meanwhile.
        SaveRatingImpressionTime();
        switch (await PopupRating.Ask(PopupRating.First))
        {
            case PopupRating.Answer.Closed:
                // Returning here skips the reset at the end, which is what keeps the flag set.
                return;
            case PopupRating.Answer.Accepted:
                StartRatingFlow();
                break;
            default:
                if (await PopupRating.Ask(PopupRating.Second) == PopupRating.Answer.Accepted)
                {
                    await StartFeedbackFormFlow();
                }

                break;
        }

        // Reached after a yes, or after the second question whatever its answer. From here the
        // stored rating or the cooldown holds back the next prompt.
        ScheduledPopUp = false;
    }

    private void StartRatingFlow()
    {
        // A yes alone counts as rated; the outcome of the review is not looked at.
        SetGameRated(1);
        Action review = IsInAppReviewActive() ? StartInAppReviewFlow : StartStoreReviewFlow;
        review();
    }

    private void SaveRatingImpressionTime()
    {
        lastShown = Time.LocalNow;
        store.SetString(LastShowTimeKey, Time.LocalNow.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Reads with the same invariant culture that wrote the time, so a change of system language
    /// does not matter. Text that does not parse gives null.
    /// </summary>
    private async Task LoadLastShown() =>
        lastShown = DateTime.TryParse(await store.GetString(LastShowTimeKey, ""), CultureInfo.InvariantCulture, out var time) ? time : null;

    private void CheckScreenTransition()
    {
        // Compares only the last two entries, and a history with fewer never matches. HouseScreen
        // after ZumiLevelUpScreen does, but not the reverse.
        if (screenFlow.GetScreenConfigsHistory() is [.., var previous, var current]
            && Mapping.Any(row => current.ScreenName.Contains(row.CurrentScreenPrefix) && previous.ScreenName.Contains(row.PreviousScreenPrefix)))
        {
            CheckAndScheduleRatingPopup().Forget();
        }
    }
}
