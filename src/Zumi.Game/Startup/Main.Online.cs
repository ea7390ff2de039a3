/*
 * Starts what reaches beyond the device: connectivity, analytics, remote configuration, ads,
 * downloads and A/B tests. StartRemoteConfig begins the configuration early, WaitForRemoteConfig
 * awaits its Initialized task near the end, and only then are the A/B tests built on it. Downloads
 * come late, because their queue needs the experience, the house contexts and the tutorial.
 */
using Zumi.Engine.Platform.Online;
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Online.Advertising.InHouse;
using Zumi.Game.Online.Configuration;
using Zumi.Game.Online.Connectivity;
using Zumi.Game.Online.Downloads;
using Zumi.Game.Online.Downloads.Fetching;
using Zumi.Game.Presentation.House;
using Zumi.Game.Progression.Levels;
using Zumi.Game.Startup.Boot;

namespace Zumi.Game.Startup;

public sealed partial class Main
{
    private static AnalyticsService Analytics => Get<AnalyticsService>();

    private void StartInternetCheck() => Register<IInternetConnection>(Node.Add(new InternetConnection())).Setup(Logger);

    private static void StartAnalytics()
    {
        Register(new AnalyticsService(Logger));
        OnBootScreen<ServicesUserIdText>().Initialize(Analytics.GetUserId());
    }

    private static Task StartRemoteConfig() => Register(new RemoteConfig(Logger)).Initialize();

    private static async Task StartAds()
    {
        // A network that the host already holds is kept; the in-house one steps in only when Find
        // gives null.
        Host.Current.Provide(Host.Find<IAdNetwork>() ?? new InHouseAdNetwork());
        Register<IAdsService>(await AdsServiceProvider.Instantiate());
    }

    private static void StartDownloads()
    {
        var queue = OnBootScreen<DLCBackgroundFetcher>();
        var fetcher = Register<IDLCFetcher>(new DLCFetcher(queue.DlcConfig, Logger, Analytics.Analytics));
        if (queue.DlcConfig.CurrentPlatformDatasheet.GroupDatas.Length > 0)
        {
            // Not awaited, so start-up goes on while the fetcher sets itself up. Without any group
            // in the datasheet this is skipped, yet the fetcher stays registered for
            // CheckWornDownloads.
            fetcher.Setup().Forget();
        }

        Register<IDLCBackgroundFetcher>(queue);
        queue.Setup(fetcher, Get<ExperienceProgression>(), Get<SpaceContextManager>(), Get<TutorialWrapper>());
    }

    private static Task WaitForRemoteConfig() => Get<RemoteConfig>().Initialized;

    private static void StartABTests() => Register(new ABTestsService(Get<RemoteConfig>()));
}
