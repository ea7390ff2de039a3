/*
 * Starts the house contexts, the screen flow with its popups, localisation, sound and the action
 * blocker. Stages such as the arcade, the rewards and the consent popup reach the screen flow
 * through ScreenFlow, so StartPresentation comes before them. The blocker needs the tutorial.
 */
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.Localizing;
using Zumi.Game.Presentation.SaveTrouble;
using Zumi.Game.Presentation.Widgets;

namespace Zumi.Game.Startup;

public sealed partial class Main
{
    private static IScreenFlowController ScreenFlow => Get<IScreenFlowController>();

    private static void StartActionBlocker() => Register(new ActionBlockerService(Get<TutorialWrapper>()));

    private static async Task StartPresentation()
    {
        var contexts = new SpaceContextManager(HouseContextEnum.Lobby, Database);
        await contexts.Init();
        Register(contexts);

        Register<IScreenFlowController>(new ScreenFlowController(new SceneStackManager(), new BackKeyService()));
        // ScreenFlow looks the controller up, so this and the watches below work only after the
        // registration above.
        BackKeyTrigger.Create(ScreenFlow);
        DiskFullPopup.Watch(ScreenFlow);
        // Forget lets this watch and the next run on beside start-up instead of holding it up.
        ClockCorrectedPopup.Watch(ScreenFlow).Forget();
        SaveMendedPopup.Watch(ScreenFlow).Forget();

        Register<ILocalization>(new VantorLocalizationWrapper(await TextAssetProvider.Instantiate()));
    }

    private static async Task StartSound()
    {
        var audio = new AudioService();
        await audio.Setup(Database, Content.Load<SoundConfig>(SoundConfig.Address), poolSize: 100);
        Register<IAudioService>(audio);
        // Controls the very instance registered above, which has been set up already.
        Register<IAudioControlSystem>(new AudioControlSystem(audio));
    }
}
