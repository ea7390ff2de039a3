/*
 * Turns what happens in the game into user properties and events. The constructor subscribes to
 * the wallet, minigame, energy, level, context and screen services, and Dispose removes the same
 * handlers, so the two lists must stay in step. Most handlers use the event only as a signal and
 * read the current state from the service itself. Everything goes out through the owning service's
 * IAnalytics, directly or by way of its helpers.
 */
using Zumi.Game.Arcade;
using Zumi.Game.Arcade.Session;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.House;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Online.Analytics;

/// <summary>Follows the game's services and keeps the user properties that describe its state.</summary>
internal sealed class GameStateAnalytics : IDisposable
{
    /// <summary>
    /// Compared with ScreenName in OnPush, so these two texts must match the names in the screen
    /// configurations or the crossings go unreported.
    /// </summary>
    private const string House = "HouseScreen";
    private const string Outside = "OutsideScreen";

    /// <summary>
    /// These initializers run before the constructor's body, so the services must be registered
    /// before this object is created.
    /// </summary>
    private readonly Inventory inventory = Services.Get<Inventory>();
    private readonly MinigameAdapterService arcade = Services.Get<MinigamesService>().MinigameAdapterService;
    private readonly IEnergyService energies = Services.Get<IEnergyService>();
    private readonly ExperienceProgression experience = Services.Get<ExperienceProgression>();
    private readonly SpaceContextManager contexts = Services.Get<SpaceContextManager>();
    private readonly IScreenFlowController flow = Services.Get<IScreenFlowController>();
    private readonly AnalyticsService service;
    /// <summary>
    /// The rounded values last sent; null at first, so the first update is always reported.
    /// </summary>
    private (int Hunger, int Dirt, int Tiredness)? reportedStatus;

    public GameStateAnalytics(AnalyticsService service)
    {
        this.service = service;
        inventory.OnCoinsChangeQuantity += UpdateCurrentWalletSCUserProperty;
        inventory.OnItemChangeQuantity += UpdateCurrentWalletItemsUserProperty;
        arcade.OnMinigameRewardsApplied += SendEventMinigameFinished;
        energies.OnEnergyUpdate += UpdateCurrentZumiStatusUserProperty;
        experience.OnLevelUpEvent += SendLevelUpEvent;
        // The caring helper does not subscribe by itself: it hears of context changes only while
        // this object is alive.
        contexts.OnChangeContext += service.CaringAnalytics.UpdateCaringEvents;
        flow.OnScreenPush += OnPush;
        flow.OnPopupPush += OnPush;
        // Leaving a screen refreshes the history but does not go through OnPush, so going back
        // from one area to the other sends no crossing event.
        flow.OnScreenPop += UpdateScreenHistory;
        flow.OnPopupPop += UpdateScreenHistory;
    }

    private IAnalytics Analytics => service.Analytics;

    public void Dispose()
    {
        inventory.OnCoinsChangeQuantity -= UpdateCurrentWalletSCUserProperty;
        inventory.OnItemChangeQuantity -= UpdateCurrentWalletItemsUserProperty;
        arcade.OnMinigameRewardsApplied -= SendEventMinigameFinished;
        energies.OnEnergyUpdate -= UpdateCurrentZumiStatusUserProperty;
        experience.OnLevelUpEvent -= SendLevelUpEvent;
        contexts.OnChangeContext -= service.CaringAnalytics.UpdateCaringEvents;
        flow.OnScreenPush -= OnPush;
        flow.OnPopupPush -= OnPush;
        flow.OnScreenPop -= UpdateScreenHistory;
        flow.OnPopupPop -= UpdateScreenHistory;
    }

    private void UpdateCurrentWalletSCUserProperty(string itemId, double amount) => Analytics.SetUserProperty("current_wallet_sc", $"{amount}");

    /// <summary>
    /// The changed item may belong to either family, so both are tried and only one that contains
    /// it reports.
    /// </summary>
    private void UpdateCurrentWalletItemsUserProperty(string itemId, double amount)
    {
        UpdateFamily<FoodItem>("current_wallet_foodItems", itemId);
        UpdateFamily<SoapItem>("current_wallet_soapItems", itemId);
    }

    /// <summary>
    /// Reports the total of the whole family, not the changed item alone: with 3 of one food and 2
    /// of another the property becomes "5". An item outside the family sends nothing.
    /// </summary>
    private void UpdateFamily<T>(string property, string changedItemId) where T : Item
    {
        var family = inventory.GetAll<T>();
        if (family.Exists(item => item.ItemId == changedItemId))
        {
            Analytics.SetUserProperty(property, $"{family.Sum(item => (long)inventory.GetAmount(item.ItemId))}");
        }
    }

    private void UpdateCurrentZumiStatusUserProperty()
    {
        // Rounding before the comparison keeps small changes quiet: a move from 41.6 to 42.3 stays
        // at 42 and sends nothing.
        var status = (Hunger: Rounded(EnergyType.Hunger), Dirt: Rounded(EnergyType.Dirt), Tiredness: Rounded(EnergyType.Tiredness));
        if (status != reportedStatus)
        {
            reportedStatus = status;
            Analytics.SetUserProperty("current_zumi_status", $"{status.Hunger} | {status.Dirt} | {status.Tiredness} | 0");
        }
    }

    /// <summary>
    /// MathF.Round takes halves to the even neighbour, so 42.5 gives 42 and 43.5 gives 44.
    /// </summary>
    private int Rounded(EnergyType energy) => (int)MathF.Round(energies.GetEnergyAmount(energy));

    private void SendEventMinigameFinished()
    {
        // The results are read from the run the arcade holds at this moment, before the helper
        // starts waiting for the store.
        var run = arcade.RequireRun();
        service.AnalyticsMinigameHelper.SendEventMinigameFinished(run.MinigameConfig.MinigameId, run.Time, run.TotalCoinsGained, run.Score).Forget();
    }

    private void SendLevelUpEvent(int level)
    {
        // Set before the event, so that the new level is already in place when the level-up is
        // sent.
        Analytics.SetUserProperty("current_zumi_xp_level", $"{level}");
        Analytics.SendEvent("zumi_levelup");
    }

    /// <summary>
    /// Relies on the pushed screen being in the history already, so that it is 0 steps ago and the
    /// one it covers is 1 step ago. Only a direct step between house and outside counts; other
    /// pairs send no event.
    /// </summary>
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
        // An empty history leaves the last reported screens as they are. With a single screen,
        // both previous ones are sent as empty text.
        if (flow.GetScreenConfigsHistory().Count > 0)
        {
            Analytics.SetUserProperty("current_screen", ScreenAgo(0));
            Analytics.SetUserProperty("screen_previous1", ScreenAgo(1));
            Analytics.SetUserProperty("screen_previous2", ScreenAgo(2));
        }
    }

    /// <summary>
    /// Counts from the end of the history: with A then B, 0 gives B, 1 gives A, and 2 is out of
    /// range and gives empty text.
    /// </summary>
    private string ScreenAgo(int steps) => flow.GetScreenConfigsHistory().ElementAtOrDefault(^(steps + 1))?.ScreenName ?? "";
}
