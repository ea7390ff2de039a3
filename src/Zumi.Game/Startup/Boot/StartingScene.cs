using Zumi.Game.Engagement.Onboarding;

namespace Zumi.Game.Startup.Boot;

/// <summary>Leads from the boot screen into the house, and a new player on to the egg.</summary>
public sealed class StartingScene : Component
{
    public const string FirstScreen = "HouseScreen";
    public const string IntroPopup = "IntroScene";
    public const string ReadyMessage = "The house is ready.";

    protected override void OnCreated() => EnterGame().Forget();

    private static async Task EnterGame()
    {
        await Main.InitializationTask;
        var flow = Services.Get<IScreenFlowController>();
        var isNewPlayer = !Services.Get<OnBoardingService>().CheckCompleted(OnBoardingService.Intro);
        await flow.PushScreen(FirstScreen);
        Log.Info(ReadyMessage);
        if (isNewPlayer)
        {
            await flow.PushPopup(IntroPopup);
        }
    }
}
