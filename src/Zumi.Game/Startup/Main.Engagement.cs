/*
 * Starts the tutorial with its popup queue, the device services and the consent question.
 * StartOnboarding runs early, since the action blocker, the downloads and the guide look the
 * tutorial up. AskForConsentOnce comes near the end, and start-up waits there for the answer.
 */
using Zumi.Game.Core.Callbacks;
using Zumi.Game.Engagement.Consent;
using Zumi.Game.Engagement.Onboarding;
using Zumi.Game.Engagement.PopupQueue;
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Presentation.Identifiers;
using Zumi.Game.Presentation.Localizing;
using Timer = Zumi.Game.Core.Callbacks.Timer;

namespace Zumi.Game.Startup;

public sealed partial class Main
{
    private static async Task StartOnboarding()
    {
        var onBoarding = new OnBoardingService(Database);
        await onBoarding.Init();
        Register(onBoarding);

        // The tutorial and the registry have to share this one instance.
        var identifiers = new ObjectIdentifierService(waitForTaskDelay: 10);
        var script = BundleResources.LoadAsset<TutorialConfig>("scriptable-obj/tutorial-datasheet", "TutorialConfig");
        var tutorial = new TutorialWrapper(script, Database, identifiers);
        await tutorial.Init();

        Register(identifiers);
        Register(tutorial);
        Register(new PopUpFlowService());
    }

    private static void StartDeviceServices()
    {
        // Localisation is registered by StartPresentation, so this stage cannot run before it.
        Register(new PrivacyPolicyGDPR(Database, Get<ILocalization>(), Analytics.Analytics));
        Register(new Timer(Get<TimerListener>()));
    }

    private static async Task AskForConsentOnce()
    {
        if (await Get<PrivacyPolicyGDPR>().GetConsent() == ConsentStatus.NotAnswered)
        {
            // The popup may stay for long, and nothing is left that a free frame rate would speed up.
            Time.TargetFrameRate = TargetFrameRate;
            await ScreenFlow.PushPopup(GDPRPopup.Name);
            // InitializationTask completes only after this one, so the game is not entered while
            // the question stands open.
            await GDPRPopup.ConsentSetTask;
        }
    }
}
