using Zumi.Game.Presentation.House;

namespace Zumi.Game.Online.Analytics;

/// <summary>Follows the game's services and keeps the user properties that describe its state.</summary>
internal sealed class GameStateAnalytics : IDisposable
{
    private const string House = "HouseScreen";
    private const string Outside = "OutsideScreen";

    private readonly SpaceContextManager contexts = Services.Get<SpaceContextManager>();
    private readonly IScreenFlowController flow = Services.Get<IScreenFlowController>();
    private readonly AnalyticsService service;

    public GameStateAnalytics(AnalyticsService service)
    {
        this.service = service;
        contexts.OnChangeContext += service.CaringAnalytics.UpdateCaringEvents;
        flow.OnScreenPush += OnPush;
        flow.OnPopupPush += OnPush;
        flow.OnScreenPop += UpdateScreenHistory;
        flow.OnPopupPop += UpdateScreenHistory;
    }

    private IAnalytics Analytics => service.Analytics;

    public void Dispose()
    {
        contexts.OnChangeContext -= service.CaringAnalytics.UpdateCaringEvents;
        flow.OnScreenPush -= OnPush;
        flow.OnPopupPush -= OnPush;
        flow.OnScreenPop -= UpdateScreenHistory;
        flow.OnPopupPop -= UpdateScreenHistory;
    }

    private void OnPush(StackableScreenConfig pushed)
    {
        UpdateScreenHistory();
        switch (From: ScreenAgo(1), To: ScreenAgo(0))
        {
            case (Outside, House):
                Analytics.SendEvent("outside_area_to_house");
                break;
            case (House, Outside):
                Analytics.SendEvent("house_to_outside_area");
                break;
        }
    }

    private void UpdateScreenHistory()
    {
        if (flow.GetScreenConfigsHistory().Count > 0)
        {
            Analytics.SetUserProperty("current_screen", ScreenAgo(0));
            Analytics.SetUserProperty("screen_previous1", ScreenAgo(1));
            Analytics.SetUserProperty("screen_previous2", ScreenAgo(2));
        }
    }

    private string ScreenAgo(int steps) => flow.GetScreenConfigsHistory().ElementAtOrDefault(^(steps + 1))?.ScreenName ?? "";
}
