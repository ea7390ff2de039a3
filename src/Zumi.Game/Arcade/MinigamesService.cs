/*
 * Sets up the arcade's services and decides which minigames may be played. Init must finish before
 * the rest is used: it loads the unlocks first, then builds the adapter, ranking, medals and
 * challenge. A minigame counts as unlocked if its id is in the saved set or the level is high
 * enough. UnlockMinigame and ClearMinigamePersistence change the set in memory and its table
 * together.
 */
using Zumi.Game.Arcade.Challenges;
using Zumi.Game.Arcade.Leaderboards;
using Zumi.Game.Arcade.Medals;
using Zumi.Game.Arcade.Session;
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Arcade;

/// <summary>The root of the arcade: which minigames are unlocked, and the way to their session, leaderboards, medals and challenge.</summary>
public sealed class MinigamesService
{
    // For players who finished the tutorial before unlocks were saved: they keep what their level gave them then.
    private static readonly (string Id, int Level)[] EarlierUnlockLevels =
    [
        ("minigame_billard_golf", 0), ("minigame_brick_breaker", 0), ("minigame_bubblegum", 0), ("minigame_downhill_run", 19),
        ("minigame_egg", 2), ("minigame_endless_circle", 13), ("minigame_helix_smash", 6), ("minigame_shift", 9),
        ("minigame_solitaire", 0), ("minigame_stack_tower", 0), ("minigame_timer_memory", 0),
    ];

    private IDatabase database = null!;
    /// <summary>
    /// A minigame that is open by level alone need not be in here.
    /// </summary>
    private HashSet<string> minigameIdsHashSet = [];

    public MinigameAdapterService MinigameAdapterService { get; private set; } = null!;

    public MinigameRanking MinigameRanking { get; private set; } = null!;

    public MinigameMedals MinigameMedals { get; private set; } = null!;

    public MinigameChallenge MinigameChallenge { get; private set; } = null!;

    /// <summary>How far down the arcade's list was scrolled when the player last left it, so that a return finds it there.</summary>
    public float ArcadeListOffset { get; set; }

    private static int Level => Services.Get<ExperienceProgression>().GetCurrentLevel();

    public async Task Init(
        Inventory inventory,
        IScreenFlowController screenFlowController,
        RealWorldClocks clocks,
        IDatabaseProvider databaseProvider,
        Node objectIdentifierParent,
        AnalyticsService analyticsService)
    {
        var configs = Content.LoadAllBelow<MinigameConfig>(MinigameConfig.Folder);
        database = databaseProvider.GetDatabase(typeof(MinigameDAO));
        // Works on the configs directly, since MinigameAdapterService does not exist yet at this
        // point.
        await LoadUnlocked(configs);

        MinigameAdapterService = new MinigameAdapterService(this, inventory, screenFlowController, configs, objectIdentifierParent);
        MinigameRanking = new MinigameRanking(analyticsService, this);
        MinigameMedals = new MinigameMedals(databaseProvider, analyticsService, configs);
        await MinigameMedals.Init();
        MinigameChallenge = new MinigameChallenge(this, clocks, screenFlowController, analyticsService);
        await MinigameChallenge.Init(databaseProvider);
    }

    public bool IsMinigameUnlocked(string minigameId) => IsMinigameUnlocked(minigameId, Level);

    /// <summary>
    /// If no config is found, the level to reach is null, and a comparison with null is false, so
    /// the minigame stays locked unless its id is in the set.
    /// </summary>
    public bool IsMinigameUnlocked(string minigameId, int zumiLevel) =>
        minigameIdsHashSet.Contains(minigameId) || zumiLevel >= MinigameAdapterService.GetMinigameConfig(minigameId)?.ZumiLevelUnlock;

    public void UnlockMinigame(string minigameId)
    {
        database.InsertDataAsync(new MinigameDAO { Id = minigameId });
        minigameIdsHashSet.Add(minigameId);
    }

    public void ClearMinigamePersistence()
    {
        database.ClearTableAsync<MinigameDAO>();
        minigameIdsHashSet.Clear();
    }

    private async Task LoadUnlocked(MinigameConfig[] configs)
    {
        minigameIdsHashSet = [.. (await database.GetTableAsync<MinigameDAO>()).Select(row => row.Id)];
        if (!Services.Get<TutorialWrapper>().IsTutorialOver)
        {
            // During the tutorial the saved unlocks are dropped and rebuilt from the level. The
            // clearing must come first, as it also empties the set that the next line fills.
            ClearMinigamePersistence();
            minigameIdsHashSet.UnionWith(configs.Where(config => config.ZumiLevelUnlock <= Level).Select(config => config.MinigameId));
        }
        else if (minigameIdsHashSet.Count == 0)
        {
            // Reached only when no unlock is stored: at level 9, shift at 9 and helix smash at 6
            // are added, endless circle at 13 is not.
            minigameIdsHashSet.UnionWith(EarlierUnlockLevels.Where(entry => entry.Level <= Level).Select(entry => entry.Id));
        }

        // Writes the whole set back, so that a later start after the tutorial finds these rows and
        // skips the level table above.
        database.InsertDataAsync(minigameIdsHashSet.Select(id => new MinigameDAO { Id = id }));
    }
}
