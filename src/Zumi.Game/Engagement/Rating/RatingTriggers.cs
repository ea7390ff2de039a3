/*
 * Calls the given trigger when coins, a minigame's length or the total play time passes its limit.
 * Coins and minigames are checked at each event and can trigger repeatedly, so the callback must
 * decide whether to act. Play time is polled and triggers at most once in a run. Its total is
 * carried between runs by storing it when focus is lost or the game quits.
 */
using Zumi.Game.Arcade;
using Zumi.Game.Pet.Items;

namespace Zumi.Game.Engagement.Rating;

/// <summary>The good moments to ask for a rating: a full purse, a long run, an hour of play in all.</summary>
public sealed class RatingTriggers
{
    private const string ApplicationTotalTimeKey = "ApplicationTotalTimeKey";
    /// <summary>
    /// In milliseconds, while the limits for played time are in seconds.
    /// </summary>
    private const int CounterDelay = 10_000;
    private const int MinimumZumiPlayedTimeTrigger = 3600;
    private const int MinimumMinigamePlayedTimeTrigger = 300;
    private const int MinimumCoinsQuantityTrigger = 3000;

    private readonly PersistenceDataWrapper store = Services.Get<PersistenceDataWrapper>();
    private readonly Action trigger;
    private double previousPlayedTime;
    private double lastEntryTime;

    public RatingTriggers(Action trigger)
    {
        this.trigger = trigger;
        Services.Get<Inventory>().OnCoinsChangeQuantity += OnCoinsChangeQuantity;
        Services.Get<MinigamesService>().MinigameAdapterService.OnMinigameFlowFinished += OnMinigameFlowFinished;
        CountPlayTime().Forget();
    }

    /// <summary>
    /// With 3000 stored, an entry time of 40 and a clock at 100, the total is 3060.
    /// </summary>
    public double GetTotalPlayedTime() => previousPlayedTime + Time.Scaled - lastEntryTime;

    private void OnCoinsChangeQuantity(string itemId, double currentAmount)
    {
        if (currentAmount > MinimumCoinsQuantityTrigger)
        {
            trigger();
        }
    }

    private void OnMinigameFlowFinished(string minigameId)
    {
        if (Services.Get<MinigamesService>().MinigameAdapterService.CurrentMinigame?.Time > MinimumMinigamePlayedTimeTrigger)
        {
            trigger();
        }
    }

    /// <summary>Nothing is stored before the old total has been read, which an early quit would otherwise overwrite.</summary>
    private async Task CountPlayTime()
    {
        previousPlayedTime = await store.GetFloat(ApplicationTotalTimeKey, 0);
        Host.Current.FocusChanged += OnFocusChanged;
        Host.Current.Quitting += StorePlayedTime;
        // Waits before the first check, so a player whose stored total is already past the limit
        // triggers after one delay in each run.
        do
        {
            await Wait.Milliseconds(CounterDelay);
        }
        while (GetTotalPlayedTime() <= MinimumZumiPlayedTimeTrigger);

        trigger();
    }

    private void OnFocusChanged(bool focused)
    {
        if (focused)
        {
            // Starts a new stretch, leaving out whatever the clock counted without focus.
            lastEntryTime = Time.Scaled;
        }
        else
        {
            StorePlayedTime();
        }
    }

    /// <summary>
    /// Adds the current stretch to the total and moves the entry time to now, so storing twice in a
    /// row counts nothing twice.
    /// </summary>
    private void StorePlayedTime()
    {
        (previousPlayedTime, lastEntryTime) = (GetTotalPlayedTime(), Time.Scaled);
        store.SetFloat(ApplicationTotalTimeKey, (float)previousPlayedTime);
    }
}
