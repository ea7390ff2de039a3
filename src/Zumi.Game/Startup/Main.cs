using Zumi.Game.Engagement.Offers;
using Zumi.Game.Startup.Boot;

namespace Zumi.Game.Startup;

/// <summary>
/// Start-up: builds every service once, in a fixed order. A stage may ask for any service of an earlier one. A stage that fails
/// ends start-up with a line in the log, and the player is told why in place of a loading bar that would never fill.
/// </summary>
public sealed partial class Main : Component
{
    public const int TargetFrameRate = 30;

    private readonly TaskCompletionSource<bool> initialization = new();
    private readonly ServicesLoadingPercentageText progress = OnBootScreen<ServicesLoadingPercentageText>();

    /// <summary>Completes when the game may be entered.</summary>
    public static Task<bool> InitializationTask => Host.Require<Main>().initialization.Task;

    /// <summary>Called once the boot scene stands, before any of its hooks has run.</summary>
    public static void GameStart()
    {
        var main = Host.Current.Provide(new Main());
        Stage.Persist(new Node("Services", main));
        main.StartOrTellWhy().Forget();
    }

    private async Task StartOrTellWhy()
    {
        try
        {
            await StartEverything();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            RefusalScreen.Show(StartFailure.Of(failure, App.DataFolder));
        }
    }

    private async Task StartEverything()
    {
        StartBasics();
        StartInternetCheck();
        StartAnalytics();
        Reached(Milestone.Analytics);

        await StartRemoteConfig();
        Reached(Milestone.RemoteConfig);

        OpenSave();
        Reached(Milestone.Save);

        Analytics.SetupSessionEvents();
        await StartClocks();
        await StartWallet();
        Reached(Milestone.Wallet);

        StartFeedback();
        await StartOnboarding();
        await StartExperience();
        await StartPet();
        await StartPresentation();
        await StartArcade();
        await StartWorldSlots();
        await StartFunBar();
        await StartAdPass();
        Reached(Milestone.Gameplay);

        await StartBadges();
        await StartActivitiesAndBuilders();
        Reached(Milestone.Outside);

        await StartNotifications();
        StartDeviceServices();
        await StartMess();
        StartRewards();
        StartPhotographer();
        await StartCharacters();
        Reached(Milestone.Characters);

        await StartSound();
        await StartAds();
        Reached(Milestone.SoundAndAds);

        await Register(new DailyOffers(Clocks, Database)).Init();
        Reached(Milestone.DailyOffers);

        StartActionBlocker();
        StartDownloads();
        CheckWornDownloads();
        Analytics.SetupServicesEvents();
        Reached(Milestone.Downloads);
        StartTutorialGuide();

        await WaitForRemoteConfig();
        await StartPrompts();
        StartABTests();
        Reached(Milestone.Prompts);

        await AskForConsentOnce();
        StartQaTools();
        Time.TargetFrameRate = TargetFrameRate;
        initialization.SetResult(true);
    }

    private void Reached(Milestone milestone)
    {
        Logger.Log(GameLogTags.GAME, $"Start-up reached {milestone} in frame {Time.Frame}");
        progress.IncreaseProgress();
    }

    private static T OnBootScreen<T>() where T : class =>
        Stage.Find<T>() ?? throw new InvalidOperationException($"The boot scene has no {typeof(T).Name}.");

    private static T Register<T>(T service) where T : class
    {
        Services.Register(service);
        return service;
    }

    private static T Get<T>() where T : class => Services.Get<T>();
}
