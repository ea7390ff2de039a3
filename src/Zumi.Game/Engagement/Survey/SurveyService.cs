/*
 * Decides whether a survey is due, builds its address and opens the page that shows it. A
 * scheduled invitation waits in the popup queue, then goes through ShowSurvey to ShowPage, which
 * the feedback form uses too. ShowPage leaves the address and the context to return to in this
 * service, where WebViewController picks them up. When the page closes, that controller stores the
 * answered version here, which ends the invitations until the remote version is higher.
 */
using Zumi.Game.Engagement.PopupQueue;
using Zumi.Game.Online.Configuration;
using Zumi.Game.Presentation.House;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Engagement.Survey;

/// <summary>Invites the player to the current survey, until its page has been closed once.</summary>
public sealed class SurveyService
{
    public const string PopupScreen = "SurveyPopup";
    public const string WebViewScreen = "SurveyWebView";

    private const string LastAnsweredKey = "LastAnsweredSurveyVersion";
    private const int FirstLevel = 5;
    private const int LevelInterval = 3;

    /// <summary>
    /// Keeps the configured order. A key that occurs twice stays at its first place with its last
    /// value.
    /// </summary>
    private readonly OrderedDictionary<string, SurveyParam> surveyParams = [];
    private readonly PersistenceDataWrapper store = Services.Get<PersistenceDataWrapper>();
    private readonly IScreenFlowController screenFlow = Services.Get<IScreenFlowController>();
    private float lastAnsweredSurveyVersion;
    private string? scheduledSurveyUrl;
    private Task? page;

    public SurveyService() => BundleResources.LoadAsset<SurveyParamsConfig>("scriptable-obj/survey-params", "SurveyParamsConfig")!
        .SurveyParamPairs.ForEach(pair => surveyParams[pair.Key] = pair.Value);

    public bool IsPopupScheduled { get; private set; }

    /// <summary>Where the house goes when the page closes.</summary>
    public HouseContextEnum BeforeSurveyContext { get; private set; } = HouseContextEnum.Lobby;

    private static SurveyConfig Config => Services.Get<RemoteConfig>().GetValue<SurveyConfig>("Survey")!;

    public static bool IsWebPage(string? url) => Uri.IsWellFormedUriString(url?.Split('#')[0], UriKind.Absolute) && new Uri(url!).Scheme is "http" or "https";

    public static bool IsInternetStatusOnline() => Device.Info.IsNetworkReachable;

    public static float GetCurrentSurveyVersion() => Config.Version;

    /// <summary>
    /// Has to finish before an answered survey can be recognised; until then the last version is 0.
    /// </summary>
    public async Task Init() => lastAnsweredSurveyVersion = await store.GetFloat(LastAnsweredKey, 0);

    /// <summary>
    /// Only the values are escaped, so the configured keys must be fit for an address as they are.
    /// Keys a and b with values 7 and "x y" give "#a=7&amp;b=x%20y".
    /// </summary>
    public string GetCurrentSurveyUrl() =>
        $"{Config.Url}#{string.Join('&', surveyParams.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value.GetValue())}"))}";

    public float GetLastAnsweredSurveyVersion() => lastAnsweredSurveyVersion;

    public void SetLastAnsweredSurveyVersion(float newValue) => store.SetFloat(LastAnsweredKey, lastAnsweredSurveyVersion = newValue);

    public bool IsValidSurveyActive() => IsWebPage(GetCurrentSurveyUrl()) && lastAnsweredSurveyVersion < GetCurrentSurveyVersion();

    /// <summary>
    /// True at levels 5, 8, 11 and so on: level 8 is 3 past the first and leaves no remainder,
    /// while level 7 is 2 past it and does not qualify.
    /// </summary>
    public bool CanShowSurvey() =>
        Services.Get<ExperienceProgression>().GetCurrentLevel() - FirstLevel is var since and >= 0 && since % LevelInterval == 0 && IsValidSurveyActive();

    /// <summary>Once: a second request while the page waits or shows would open it again as soon as the player had closed it.</summary>
    public void ScheduleSurveyPopup()
    {
        // The page may also be the feedback form, which then holds the survey back too.
        if (IsPopupScheduled || page is { IsCompleted: false })
        {
            return;
        }

        IsPopupScheduled = true;
        Services.Get<PopUpFlowService>().SchedulePopUp(PushSurveyPopup);
    }

    public Task PushSurveyPopup()
    {
        // From here on the running page task takes over from this flag in blocking a second
        // request.
        IsPopupScheduled = false;
        return ShowSurvey(PopupScreen);
    }

    public Task ShowSurvey(string screen)
    {
        Services.Get<AnalyticsService>().SendEventSurveyButton(GetCurrentSurveyVersion());
        return ShowPage(screen, GetCurrentSurveyUrl());
    }

    /// <summary>Opens a screen that has a <see cref="WebViewController"/>, and completes when it has closed.</summary>
    public Task ShowPage(string screen, string url) => page = OpenPage(screen, url);

    private async Task OpenPage(string screen, string url)
    {
        await screenFlow.TransitionEnd;
        // Must come before the push: the new screen takes the address when it starts, and the
        // context is worked out from the screen that is still current.
        ScheduleSurveyUrl(url);
        await screenFlow.PushScreen(screen);
        // Closing is noticed by name, as soon as the current screen is a different one.
        await Wait.While(() => screenFlow.GetCurrentScreenName() == screen);
    }

    public void ScheduleSurveyUrl(string url)
    {
        scheduledSurveyUrl = url;
        BeforeSurveyContext = screenFlow.GetCurrentScreenName() switch
        {
            "ArcadeScreen" => HouseContextEnum.Arcade,
            "HouseScreen" => HouseContextEnum.Lobby,
            _ => HouseContextEnum.Outside,
        };
    }

    /// <summary>
    /// Hands the address out once and clears it, so a later page cannot load an old one.
    /// </summary>
    public string? PopScheduledSurveyUrl()
    {
        (var url, scheduledSurveyUrl) = (scheduledSurveyUrl, null);
        return url;
    }
}
