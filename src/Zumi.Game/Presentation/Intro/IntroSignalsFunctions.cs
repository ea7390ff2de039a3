using Zumi.Game.Engagement.Onboarding;

namespace Zumi.Game.Presentation.Intro;

/// <summary>What the events of the intro's timeline call.</summary>
public sealed class IntroSignalsFunctions : Component
{
    public required Node SkipButton { get; init; }
    public required Node SkipEnableButton { get; init; }

    public void EggReached() => SkipButton.Active = SkipEnableButton.Active = false;

    public void PlaySound(string name) => Sfx.Play(name);

    public void EndIntro() => Finish();

    // By its scene and not from the top: the exit popup may lie over the intro.
    internal static void Finish()
    {
        Services.Get<IScreenFlowController>().PopPopupShowing(IntroScene.SceneName).Forget();
        var onBoarding = Services.Get<OnBoardingService>();
        onBoarding.Trigger(OnBoardingService.Intro);
        onBoarding.CompletedOnBoarding(OnBoardingService.Intro);
    }
}
