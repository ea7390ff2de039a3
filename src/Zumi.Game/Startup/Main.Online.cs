using Zumi.Engine.Platform.Online;
using Zumi.Game.Online.Advertising.InHouse;
using Zumi.Game.Online.Configuration;
using Zumi.Game.Startup.Boot;

namespace Zumi.Game.Startup;

public sealed partial class Main
{
    private static AnalyticsService Analytics => Get<AnalyticsService>();

    private static void StartAnalytics()
    {
        Register(new AnalyticsService(Logger));
        OnBootScreen<ServicesUserIdText>().Initialize(Analytics.GetUserId());
    }

    private static Task StartRemoteConfig() => Register(new RemoteConfig(Logger)).Initialize();

    private static async Task StartAds()
    {
        Host.Current.Provide(Host.Find<IAdNetwork>() ?? new InHouseAdNetwork());
        Register<IAdsService>(await AdsServiceProvider.Instantiate());
    }

    private static Task WaitForRemoteConfig() => Get<RemoteConfig>().Initialized;

    private static void StartABTests() => Register(new ABTestsService(Get<RemoteConfig>()));
}
