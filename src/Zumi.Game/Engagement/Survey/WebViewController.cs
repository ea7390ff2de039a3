/*
 * Shows a web page on its own screen and leads the player back when it closes. Both screens share
 * one scene and differ in name and title. SurveyService schedules the address before it pushes
 * either screen, the controller takes it on starting, and the wrapper's close event runs
 * CloseScene.
 */
using Zumi.Game.Online.Web;
using Zumi.Game.Presentation.House;

namespace Zumi.Game.Engagement.Survey;

/// <summary>Loads the scheduled address. Closing the page, the feedback form's too, counts as answering the survey.</summary>
public sealed class WebViewController : Component
{
    private readonly SurveyService survey = Services.Get<SurveyService>();

    public required WebViewWrapper WebViewWrapper { get; init; }

    protected override void OnEnabled() => WebViewWrapper.OnWebViewClosed += OnClosed;

    protected override void OnStarted() => WebViewWrapper.LoadUrl(survey.PopScheduledSurveyUrl() ?? "");

    protected override void OnDisabled() => WebViewWrapper.OnWebViewClosed -= OnClosed;

    private static Node Build(string title) =>
        new("Survey", new Camera(), WebViewWrapper.Screen(title, out var wrapper), new WebViewController { WebViewWrapper = wrapper });

    private void OnClosed() => CloseScene().Forget();

    private async Task CloseScene()
    {
        var screens = Services.Get<IScreenFlowController>();
        // Recorded before the wait for the transition, so the answer does not depend on the rest
        // of the closing.
        survey.SetLastAnsweredSurveyVersion(SurveyService.GetCurrentSurveyVersion());
        await screens.TransitionEnd;
        // The context was noted when the address was scheduled, and it is set before the pop so
        // that the change precedes the return.
        Services.Get<SpaceContextManager>().ChangeContext(survey.BeforeSurveyContext);
        await screens.PopScreen();
    }

    [Screen(SurveyService.PopupScreen)]
    public sealed class Invitation : SceneBuilder
    {
        public override Node Build() => WebViewController.Build("survey_title");
    }

    [Screen(SurveyService.WebViewScreen)]
    public sealed class Page : SceneBuilder
    {
        public override Node Build() => WebViewController.Build("feedback_title");
    }
}
