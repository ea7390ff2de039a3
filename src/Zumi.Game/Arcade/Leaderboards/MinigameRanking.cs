using Zumi.Game.Arcade.Session;
using Zumi.Game.Pet.Items;

namespace Zumi.Game.Arcade.Leaderboards;

/// <summary>The fixed leaderboards that the player climbs. A place counts from 0 at the top; only the best one reached is stored.</summary>
public sealed class MinigameRanking(AnalyticsService analyticsService, MinigamesService minigamesService)
{
    public const int NoPlace = -1;

    private readonly PersistenceDataWrapper values = Services.Get<PersistenceDataWrapper>();
    private readonly Dictionary<string, List<RankingCharacter>> rankingDict =
        minigamesService.MinigameAdapterService.MinigameConfigs.ToDictionary(config => config.MinigameId, Leaderboard);

    private readonly OrderedDictionary<string, int> nextRankingRewardDict = [];

    /// <summary>From the highest score down.</summary>
    public IReadOnlyList<RankingCharacter> GetRankingList(string minigameId) => rankingDict[minigameId];

    /// <summary>A tie does not pass a character.</summary>
    public int GetNewRankingPosition(string minigameId, int currentScore) => rankingDict[minigameId].FindIndex(rival => rival.Score < currentScore);

    /// <summary>The better of two places; no place loses to any.</summary>
    public static int Better(int place, int other) => place == NoPlace ? other : other == NoPlace ? place : Math.Min(place, other);

    /// <param name="minigameId">Whose leaderboard.</param>
    /// <param name="tryGetNew">
    /// Answer with the place that the high score gives where it is better than the stored one: a ready save or a challenge win
    /// raises the high score without a climb, and the list must still be sorted by the scores it shows.
    /// </param>
    public async Task<int> GetRankingPosition(string minigameId, bool tryGetNew)
    {
        int stored = Math.Clamp(await values.GetInt(KeyOf(minigameId), NoPlace), NoPlace, rankingDict[minigameId].Count - 1);
        return tryGetNew ? Better(stored, await PlaceOfHighScore(minigameId)) : stored;
    }

    public void SetRankingPosition(string minigameId, int newRanking) => values.SetInt(KeyOf(minigameId), newRanking);

    /// <summary>Where a run takes the player, read before anything of the run is stored, so that the climb can be stored with the run.</summary>
    public async Task<RankingClimb> PlanClimb(MinigameInstance run)
    {
        string id = run.MinigameConfig.MinigameId;
        int highScore = Math.Max(run.Score, await minigamesService.MinigameMedals.GetHighScore(id));

        // A run below the high score climbs to the high score's place, never to its own.
        int reached = Better(GetNewRankingPosition(id, run.Score), GetNewRankingPosition(id, highScore));
        return new RankingClimb(id, await GetRankingPosition(id, tryGetNew: false), reached);
    }

    /// <summary>Stores a better place and, in the same step, pays for every place passed.</summary>
    public void Climb(RankingClimb climb)
    {
        var (id, old, reached) = climb;
        int from = old == NoPlace ? rankingDict[id].Count : old;
        nextRankingRewardDict.Clear();
        if (reached == NoPlace || reached >= from)
        {
            return;
        }

        for (int place = from - 1; place >= reached; place--)
        {
            foreach (var prize in GetRankingRewardListByPosition(place)?.ItemAmounts ?? [])
            {
                nextRankingRewardDict[prize.ItemId] = nextRankingRewardDict.GetValueOrDefault(prize.ItemId) + prize.Amount;
            }
        }

        SetRankingPosition(id, reached);
        ArcadePrizes.Pay(GetRewards());
        analyticsService.AnalyticsMinigameHelper.SendMinigameRankChangedEvent(id, old, reached);
    }

    /// <summary>What the last climb paid, summed by item.</summary>
    public List<ItemAmount> GetRewards() => [.. nextRankingRewardDict.Select(sum => new ItemAmount(sum.Key, sum.Value))];

    private static ItemAmountList? GetRankingRewardListByPosition(int position)
    {
        var prize = ArcadeDefaults.Shared.PlaceRewards.ElementAtOrDefault(position);
        if (prize is null)
        {
            Services.Get<ILogger>().LogError(GameLogTags.GAME, "ranking reward position not available");
        }

        return prize;
    }

    private static string KeyOf(string minigameId) => $"minigame_{minigameId}_ranking";

    // The same characters play every game, but each game has another champion.
    private static List<RankingCharacter> Leaderboard(MinigameConfig config)
    {
        var rivals = ArcadeDefaults.Shared.Rivals;
        int champion = config.MinigameId.Sum(letter => letter);
        return [.. config.RivalScores.OrderDescending().Select((score, place) => new RankingCharacter(rivals[(champion + place) % rivals.Length].Load(), score))];
    }

    private async Task<int> PlaceOfHighScore(string minigameId) =>
        GetNewRankingPosition(minigameId, await minigamesService.MinigameMedals.GetHighScore(minigameId));
}
