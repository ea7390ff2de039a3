using Zumi.Game.Arcade;
using Zumi.Game.Arcade.Challenges;
using Zumi.Game.Arcade.Popups;
using Zumi.Game.Arcade.Session;
using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Engagement.Offers;
using Zumi.Game.Engagement.Offers.Views;
using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.FunBar;
using Zumi.Game.Progression.FunBar.Chests;
using Zumi.Game.Progression.Levels;
using Zumi.Game.Progression.LevelUp;

namespace Zumi.Dev.Commands;

/// <summary>The trades that a flow offers first: a chest's popup, a level's party, a minigame's run, and the day's two other offers.</summary>
internal sealed partial record KilledTrade
{
    private const string Minigame = "minigame_timer_memory";

    private static IScreenFlowController Flow => Services.Get<IScreenFlowController>();

    private static ExperienceProgression Progression => Services.Get<ExperienceProgression>();

    private static MinigameChallenge Daily => Services.Get<MinigamesService>().MinigameChallenge;

    private static MinigameAdapterService Session => Services.Get<MinigamesService>().MinigameAdapterService;

    private static KilledTrade[] AfterFlows() =>
    [
        new("chest", EarnChest, async () =>
            $"{await Rows<RemainingFunBarRewardDAO>()} chest rows, {ItemsHeld()} items, {OwnedLooks().Count} looks", async () =>
            {
                await Until(() => Flow.IsOpen(FunBarRewardsHandler.RewardsPopupName), "chest");
                Services.Get<IFunBarService>().FunBarRewardsHandler.OpenChest().Forget();
            }),
        new("level-up", LevelUp, async () =>
            $"level {Progression.GetEarnedLevel()}, {await Rows<RemainingLevelUpFlowDAO>()} parties due", async () =>
            {
                await Until(() => Progression.ProgressionScreensHandle.TemporaryLevel is not null, "level-up party");
                Progression.ProgressionScreensHandle.PayLevelCoins();
            }),
        new("minigame", () => Services.Get<MinigamesService>().UnlockMinigame(Minigame),
            () => Task.FromResult($"{Progression.GetExperience()} xp"), PlayAndSettle),
        new("minigame-collect", ClearRecords, RunRecords, PlayAndCollect),
        new("challenge-win", OfferTheChallenge, () => Task.FromResult($"won {Daily.ChallengeCompleted}, {ItemsHeld()} items"), PlayAndWinTheChallenge),
        OfferOfTheDay("food-pack", DailyItemType.RewardedFruit),
        OfferOfTheDay("wish", DailyItemType.ZumiWishPaid),
    ];

    /// <summary>The next level, with its party due; at the top, back down first, since the last level has no next.</summary>
    private static void LevelUp()
    {
        if (Progression.GetEarnedLevel() >= Progression.Config.MaxLevel)
        {
            Progression.AddLevel(10 - Progression.GetEarnedLevel(), invokeEvent: false);
        }

        Progression.AddLevel();
    }

    private static double ItemsHeld()
    {
        var inventory = Services.Get<Inventory>();
        return inventory.GetAll<Item>().Sum(item => inventory.GetAmount(item.ItemId));
    }

    private static async Task<int> Rows<T>() where T : class, new() =>
        (await Services.Get<IDatabaseProvider>().GetDatabase(typeof(T)).GetTableAsync<T>()).Count();

    /// <summary>Fills the bar to its small chest, which waits in the save until its popup is opened.</summary>
    private static void EarnChest()
    {
        var funBar = Services.Get<IFunBarService>();
        var bar = funBar.FunBarPersistence;
        if (bar.SmallRewardCollected || bar.BigRewardCollected)
        {
            bar.ResetFunBarDAO();
        }

        bar.AddFun(funBar.FunBarConfig.SmallRewardFunAmountNeeded - bar.FunBarAmount);
        funBar.FunBarRewardsHandler.CheckAndGiveFunReward();
    }

    /// <summary>
    /// Opens the minigame, plays from its how-to, ends the run with coins won, collects them on the end popup and goes back to the
    /// arcade, as the popup's buttons do, and waits until the run is settled.
    /// </summary>
    private static async Task PlayAndSettle()
    {
        var paid = false;
        Session.OnMinigameRewardsApplied += () => paid = true;
        var end = await PlayToTheEnd(score: 0, coins: 40);
        end.OnContinueButtonEvent();
        end.ReturnToArcade();
        await Until(() => paid, "settlement");
    }

    /// <summary>What a run stores besides its coins: the high score, the medal bar's total and the place on the leaderboard.</summary>
    private static async Task<string> RunRecords()
    {
        var minigames = Services.Get<MinigamesService>();
        int best = await minigames.MinigameMedals.GetHighScore(Minigame);
        int place = await minigames.MinigameRanking.GetRankingPosition(Minigame, tryGetNew: false);
        return $"best {best}, {minigames.MinigameMedals.GetMedalViewConfig(Minigame).TotalEarnedScore} medal points, place {place}";
    }

    /// <summary>Each round's run is then a new high score that reaches no medal, whose prize popup would wait for a tap.</summary>
    private static void ClearRecords()
    {
        Services.Get<MinigamesService>().UnlockMinigame(Minigame);
        Services.Get<MinigamesService>().MinigameMedals.ResetScore(Minigame);
    }

    /// <summary>A run with coins and a new high score, ended and collected on its end popup.</summary>
    private static async Task PlayAndCollect() => (await PlayToTheEnd(score: 1, coins: 20)).OnContinueButtonEvent();

    /// <summary>Today's challenge is one of this minigame's, not yet won, with its try left.</summary>
    private static void OfferTheChallenge()
    {
        Services.Get<MinigamesService>().UnlockMinigame(Minigame);
        Daily.SetChallenge(Daily.ChallengeConfigs.First(challenge => challenge.MinigameId == Minigame).ChallengeId);
    }

    /// <summary>Starts the challenge from its offer, as its play button does, and plays to its target, until the run is judged won.</summary>
    private static async Task PlayAndWinTheChallenge()
    {
        Must(Daily.TryToStartChallenge(), "the challenge");
        await Session.InitMinigame(Minigame, isTryNow: false);
        await Until(() => Flow.IsOpen(MinigameAdapterService.TutorialPopup) && Stage.Find<MinigameTutorialPopup>() is not null, "how-to-play");
        Stage.Find<MinigameTutorialPopup>()!.StartMinigame();
        await Until(() => Session.IsMinigameReady && !Flow.IsInTransition, "run");
        Session.TouchToStart();
        Session.AddScore(Daily.CurrentChallenge!.TargetScore);
        await Until(() => Daily.ChallengeCompleted, "the challenge's win");
    }

    /// <summary>Opens the minigame, plays from its how-to, ends the run with this score and these coins, and waits for its end popup.</summary>
    private static async Task<PopupMinigameEndGame> PlayToTheEnd(int score, int coins)
    {
        await Session.InitMinigame(Minigame);
        await Until(() => Flow.IsOpen(MinigameAdapterService.TutorialPopup) && Stage.Find<MinigameTutorialPopup>() is not null, "how-to-play");
        Stage.Find<MinigameTutorialPopup>()!.StartMinigame();
        await Until(() => Session.IsMinigameReady && !Flow.IsInTransition, "run");
        Session.TouchToStart();
        Session.AddScore(score);
        Session.AddCoins(coins);
        Session.FinishMinigame().Forget();
        await Until(() => Flow.IsOpen(MinigameAdapterService.EndGamePopup) && Stage.Find<PopupMinigameEndGame>() is { CollectButton.Active: true }, "end of the run");
        return Stage.Find<PopupMinigameEndGame>()!;
    }

    private static KilledTrade OfferOfTheDay(string name, DailyItemType type) => new(
        name,
        () => Offers.GenerateDailyItemDAO(type, save: true, collected: false),
        () =>
        {
            var info = Offers.DailyItemInfoDict[type];
            var contents = info.ReadContents() ?? [];
            return Task.FromResult($"{info.IsAvailable}, {string.Join(",", contents.Select(entry => Services.Get<Inventory>().GetAmount(entry.ItemId)))}");
        },
        At(() => Must(Offers.TryTake(type, DailyItem.CoinsEffectId), $"the offer {type}")));
}
