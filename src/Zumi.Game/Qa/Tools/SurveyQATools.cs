/*
 * Schedules the survey popup, or sets the last answered survey version back to 0, both through
 * SurveyService.
 */
using Zumi.Game.Engagement.Survey;

namespace Zumi.Game.Qa.Tools;

public static class SurveyQATools
{
    [QAToolsButton("Survey", "Show survey")]
    public static void ShowSurvey() => Services.Get<SurveyService>().ScheduleSurveyPopup();

    [QAToolsButton("Survey", "Reset survey")]
    public static void ResetSurvey() => Services.Get<SurveyService>().SetLastAnsweredSurveyVersion(0);
}
