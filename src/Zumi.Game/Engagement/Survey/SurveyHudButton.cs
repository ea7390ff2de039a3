using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Presentation.House.Rooms;

namespace Zumi.Game.Engagement.Survey;

/// <summary>Offers the survey in the house while there is one and the machine is online.</summary>
public sealed class SurveyHudButton : Component
{
    private const float CheckSeconds = 3;

    private readonly SurveyService survey = Services.Get<SurveyService>();

    public required string TargetScreen { get; init; }

    public required Node Button { get; init; }

    [HousePiece(50)]
    public static void InTheHouse(HouseSet house)
    {
        var button = Kit.IconButton("icons/help", ButtonType.Extra).Named("Survey").Hidden();
        house.Hud.RightRail.Add(button);
        house.Add(new SurveyHudButton { TargetScreen = SurveyService.PopupScreen, Button = button });
    }

    protected override void OnCreated()
    {
        // An awaitable button takes no second click while the page is on its way.
        Button.Get<AwaitableButton>().OnButtonClick += () => survey.ShowSurvey(TargetScreen);
        Enabled = survey.IsValidSurveyActive() && Services.Get<TutorialWrapper>().IsTutorialOver;
    }

    protected override void OnEnabled() => Run(FollowNetwork());

    protected override void OnDisabled() => StopRoutines();

    private IEnumerator<Wait> FollowNetwork()
    {
        while (true)
        {
            Button.Active = SurveyService.IsInternetStatusOnline();
            yield return Wait.Seconds(CheckSeconds);
        }
    }
}
