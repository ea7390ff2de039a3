/*
 * Counts pokes, pays Fun and experience for them, and makes the player wait once the session is
 * used up. A caller asks IsPossibleToInteract and then calls Interact; the last poke of a session
 * starts UpdateTimer, which counts real seconds until CheckReset opens a new session. Init
 * restores the count and adds the time the game was closed. Save writes the row and restarts the
 * offline clock together.
 */
using Zumi.Game.Pet.Energies;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Care.Poking;

/// <summary>The rules of poking: a few pokes cheer a bored pet up, and then real time must pass before they count again.</summary>
public sealed class PokeActivity(IRealWorldClocks realWorldClocks, IDatabaseProvider databaseProvider)
{
    private const int ResetStepSeconds = 5;
    private const string ClockName = "FunByPokeOfflineTimer";

    private readonly IDatabase sessionDatabase = databaseProvider.GetDatabase(typeof(SessionDAO));
    private int currentInteractionCount;
    private int currentSecCount;
    private double lastInteractionTime;
    private bool shouldUpdate;
    private bool freePokeModeActive;

    public PokeActivityConfig PokeActivityConfig { get; } =
        BundleResources.LoadAsset<PokeActivityConfig>("scriptable-obj/fun-by-poke", "PokeActivityConfig")!;

    private static IEnergyService Energies => Services.Get<IEnergyService>();

    /// <summary>
    /// The cast keeps the fraction: 20 Fun over 8 pokes is 2.5 each, where whole numbers would give
    /// 2.
    /// </summary>
    private float FunReceivedByEachPoke => (float)PokeActivityConfig.MaxFunGainedByPoke / PokeActivityConfig.InteractionCount;

    public async Task Init()
    {
        var row = (await sessionDatabase.GetTableAsync<SessionDAO>()).FirstOrDefault() ?? new SessionDAO();
        currentInteractionCount = row.PokeInteractionCountInSession;
        CheckReset();
        // Only a used-up session needs the timer. A half-used one keeps its count however much
        // time passes.
        if (HasPlayerReachedMaxInteractions())
        {
            // With 100 seconds stored and 200 spent away, counting goes on from 300.
            currentSecCount = row.PokeRewardTimer + (int)(realWorldClocks.GetClock(ClockName)?.ElapsedTime.TotalSeconds ?? 0);
            UpdateTimer().Forget();
        }
    }

    public bool IsPossibleToInteract() => freePokeModeActive
        || (Energies.GetEnergyCurrentPercentage(EnergyType.Fun) <= PokeActivityConfig.MinFunRequiredToPoke
            && !HasPlayerReachedMaxInteractions()
            && Time.Scaled - lastInteractionTime >= PokeActivityConfig.InteractionCooldown);

    public bool HasPlayerReachedMaxInteractions() => currentInteractionCount >= PokeActivityConfig.InteractionCount;

    /// <summary>In free mode every poke is welcome and none is counted.</summary>
    public void SetFreePokeModeActive(bool active) => freePokeModeActive = active;

    /// <summary>
    /// Does not check the rules itself, so ask IsPossibleToInteract first. A counted poke beyond
    /// the limit would start a second timer loop, and the wait would run twice as fast.
    /// </summary>
    public void Interact()
    {
        if (freePokeModeActive)
        {
            return;
        }

        currentInteractionCount++;
        lastInteractionTime = Time.Scaled;
        Energies.AddEnergyValue(EnergyType.Fun, FunReceivedByEachPoke);
        if (HasPlayerReachedMaxInteractions())
        {
            // Replaces the step reward: with five pokes to a session, the first four pay XPOnStep
            // and the fifth this.
            AddExperience(PokeActivityConfig.XPOnCompletiton);
            Services.Get<AnalyticsService>().SendPokeReachedMaxInteractionEvent();
            UpdateTimer().Forget();
        }
        else
        {
            AddExperience(PokeActivityConfig.XPOnStep);
        }

        Save();
    }

    private void AddExperience(int xpAmount) =>
        Services.Get<ExperienceProgression>().AddExperience(xpAmount, PokeActivityConfig.OnGainedXpFeedbackEffect, true);

    private async Task UpdateTimer()
    {
        shouldUpdate = true;
        while (shouldUpdate)
        {
            // Counting goes in steps of 5, so a wait of 12 seconds ends at 15. The save after the
            // reset also stores the zeros.
            await Wait.RealSeconds(ResetStepSeconds);
            currentSecCount += ResetStepSeconds;
            CheckReset();
            Save();
        }
    }

    private void CheckReset()
    {
        if (currentSecCount >= PokeActivityConfig.SecsToReset)
        {
            (currentInteractionCount, currentSecCount, shouldUpdate) = (0, 0, false);
        }
    }

    private void Save()
    {
        // The row's default Id gives each save the same key.
        sessionDatabase.InsertDataAsync(new SessionDAO
        {
            PokeInteractionCountInSession = currentInteractionCount,
            PokeRewardTimer = currentSecCount,
        });
        // Init adds this clock to the stored seconds, so it restarts with each save to keep time
        // from counting twice.
        realWorldClocks.SetClock(ClockName, 0);
    }
}
