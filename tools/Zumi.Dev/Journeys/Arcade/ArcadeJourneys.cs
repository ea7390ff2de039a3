/*
 * Plays the arcade through the Player, from the hall and a game's details to a run, its prizes and
 * the way back, and compares the coins, medals, places and energy in the game's services with what
 * the screens promised. The two save steps are run when Level10 and Everything are made, so
 * journeys that start from those saves rest on what the steps leave behind. Most journeys take a
 * baseline, act by tapping node paths, and then compare; where they restart the game, the second
 * comparison shows what was really kept. Trials adds its journey through a table instead of the
 * attribute.
 */
using Zumi.Game.Arcade;
using Zumi.Game.Arcade.Challenges;
using Zumi.Game.Arcade.Hall;
using Zumi.Game.Arcade.Leaderboards;
using Zumi.Game.Arcade.Medals;
using Zumi.Game.Arcade.Popups;
using Zumi.Game.Arcade.Session;
using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Care.Wardrobe.Configs;
using Zumi.Game.Engagement.Onboarding;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.Badges;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.Localizing;
using Zumi.Game.Progression.FunBar;
using Zumi.Game.Progression.FunBar.FunMode;
using Zumi.Game.Progression.Rewards;

namespace Zumi.Dev.Journeys.Arcade;

public static class ArcadeJourneys
{
    /// <summary>
    /// Serves both as the game's id in the services and as the name of its tile in the hall, so it
    /// can be passed to Tap as well as to the medal calls.
    /// </summary>
    internal const string Memory = "minigame_timer_memory";

    /// <summary>
    /// Looked up anew on each read, so the same expression gives the current game's coins after a
    /// restart too.
    /// </summary>
    internal static int Coins => (int)Services.Get<Inventory>().GetCoins();

    private static IEnergyService Energies => Services.Get<IEnergyService>();

    /// <summary>
    /// Later saves inherit this, so the welcome that journeys from AfterTutorial meet does not
    /// stand in the way of those from Level10 or Everything.
    /// </summary>
    [SaveStep(Saves.Level10)]
    public static void KnowTheArcade(Player player) => Services.Get<OnBoardingService>().CompletedOnBoarding(ArcadeWelcome.ArcadeOnboardingId);

    /// <summary>
    /// Gives the games different standings by their index. Memory sorts first, because false comes
    /// before true, and so has index 0: its best is one point above its first rival score, and its
    /// medal total is at least a quarter above the medal score at index 2 (wrapped by the list's
    /// length). TheHallOfAChampion relies on this when it expects Gold.
    /// </summary>
    [SaveStep(Saves.Everything)]
    public static void WinMedals(Player player)
    {
        foreach (var (i, game) in player.Session.MinigameConfigs.OrderBy(game => (game.MinigameId != Memory, game.ZumiLevelUnlock)).Index())
        {
            // The medal total sums every run, so it is never below the best of them.
            int best = game.RivalScores[i % game.RivalScores.Length] + 1;
            // The multiplication comes first in whole numbers, so a medal score of 2000 gives
            // 2500. Math.Max keeps the total from falling below the best run.
            player.Minigames.MinigameMedals.AddEarnedScore(game.MinigameId, Math.Max(best, game.MedalScores[(i + 2) % game.MedalScores.Length] * 5 / 4));
            player.Finish(player.Minigames.MinigameMedals.SetHighScore(game.MinigameId, best));

            // A player with this best climbed to its place on the run that made it, and was paid for the climb then.
            var ranking = player.Minigames.MinigameRanking;
            ranking.SetRankingPosition(game.MinigameId, ranking.GetNewRankingPosition(game.MinigameId, best));
        }

        // A NewMinigamePopup badge makes the arcade present the game behind a touch lock, as
        // ANewGameIsPresentedAfterTheWelcome shows. Left in the save, such badges could hold up
        // journeys that start from it.
        Services.Get<BadgeNotification>().ClearNotificationOfType(BadgeType.Minigame, BadgeType.NewMinigamePopup);
    }

    /// <summary>
    /// Opens the how-to with a double press on Play and closes it again, then checks that no
    /// session, coin charge or energy charge is left over.
    /// </summary>
    [Journey]
    public static void CancellingTheHowToCostsNothing(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.GoToArcade();
        player.Reach("Welcome");
        player.Shot("first-visit");
        player.ExpectEqual(player.Session.MinigameConfigs.Count + 2, player.Sees("Cartridges").Children.Count);
        var (coins, tiredness) = (Coins, Energies.GetEnergyAmount(EnergyType.Tiredness));

        player.Tap(Memory);
        // Reach gives the point once, so the second press lands on the same spot whether or not
        // the button is still there.
        var play = player.Reach("Play");
        player.Tap(play);
        player.Tap(play);
        player.Tap($"{MinigameAdapterService.TutorialPopup}/Close");
        player.WaitForScreen(ArcadeScreen.Name);
        player.Expect(player.Session is { CurrentMinigame: null, IsSessionOpen: false } && !player.CanSee("Welcome"));
        player.ExpectEqual(coins, Coins);
        // Game time has passed between the two readings, so the check allows a difference below
        // one unit instead of asking for equality.
        player.Expect(tiredness - Energies.GetEnergyAmount(EnergyType.Tiredness) < 1, "no energy to be charged");

        player.Tap("Home");
        player.WaitForScreen("HouseScreen");
        // The extra second gives a late change of screen or room time to show before the check.
        player.Wait(1);
        player.Expect(player.Context == HouseContextEnum.Lobby && player.IsOpen("HouseScreen"));
    }

    // What a double click or a key and a tap in one frame do: the second call must find the first one's work under way.
    [Journey]
    public static void ASecondPressInTheSameFrameCountsForNothing(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.GoToArcade();
        player.Finish(player.Session.InitMinigame(Memory));
        // Kept as a reference, because a second run of the same game would have the same id and
        // only its identity would tell them apart.
        var run = player.Session.CurrentMinigame;
        player.Finish(player.Session.InitMinigame(Memory));
        player.Tap($"{MinigameAdapterService.TutorialPopup}/Play");
        player.TouchToStart();
        player.Expect(ReferenceEquals(run, player.Session.CurrentMinigame), "the first run to stay");

        player.Tap("Pause");
        player.Tap("Leave");

        // A run left before it scored is not praised.
        player.Sees("EndGame/Panel/Ribbon/Title", "Nice try!");
        player.Tap("Collect");
        player.TakePrize();
        var end = player.Sees(MinigameAdapterService.EndGamePopup).FindBelow<PopupMinigameEndGame>()!;
        // The counter is attached before the calls, so no push is missed. The two calls follow
        // each other with no frame between; a second return that went through would make arrivals
        // 2 or leave another screen open, and the two seconds below give it time to do so.
        int arrivals = 0;
        player.Flow.OnScreenPush += screen => arrivals += screen.ScreenName == ArcadeScreen.Name ? 1 : 0;
        end.ReturnToArcade();
        end.ReturnToArcade();
        player.WaitForScreen(ArcadeScreen.Name);
        player.Wait(2);
        player.ExpectEqual((1, 1), (arrivals, player.Flow.GetCurrentOpenScreens().Count));
        // Frames fail only on entries of level Error that were not expected. This also catches an
        // exception logged at another level.
        player.ExpectEqual(null, player.Log.FirstOrDefault(entry => entry.Exception is not null));
    }

    /// <summary>
    /// Looks at the hall and the details as WinMedals left them, and measures both with Bench.
    /// </summary>
    [Journey]
    public static void TheHallOfAChampion(Player player)
    {
        player.Start(Saves.Everything);
        player.GoToArcade();
        player.Bench("arcade");
        player.Shot("hall");
        player.Tap(Memory);
        player.Sees("Medals/Current", "Gold");
        player.Sees("Rivals/You/Points");
        player.Bench("arcade-detail");
        player.Shot("detail");

        string name = player.TextOf("Info/Title");
        // One step back for each game must come full circle to the first title. A list that
        // stopped at its end or left out a game would finish on another one.
        foreach (var _ in player.Session.MinigameConfigs)
        {
            player.Tap("Previous");
        }

        player.Sees("Info/Title", name);
        player.PressKey(Key.Back);
        player.Reach("ComingSoon");
        player.Shot("coming-soon");
    }

    [Journey]
    public static void TheListKeepsItsPlaceAfterAGame(Player player)
    {
        const string LastGame = "minigame_vaduzev";
        player.Start(Saves.Everything);
        player.GoToArcade();
        // This makes the last check mean something: the tile is out of view in a fresh hall, so
        // seeing it later shows that the list kept its place. CanSee is used because it takes the
        // frame as it is, while Tap and Reach would wheel the list to the tile.
        player.Expect(!player.CanSee(LastGame), "the last game to lie below the fold");
        player.StartMinigame(LastGame);
        player.Tap("Pause");
        player.Tap("Leave");
        player.TapThroughPrizes();
        player.Tap("Collect");
        player.TakePrize();
        player.Tap("ToArcade");
        player.WaitForScreen(ArcadeScreen.Name, within: 30);
        player.Wait(1);
        player.Shot("back-from-a-game");
        player.Expect(player.CanSee(LastGame), "the list to be where the player left it");
    }

    /// <summary>Wherever the arcade draws the player's pet, it has the pet's own colour: the details, the challenge and the tired overlay.</summary>
    [Journey]
    public static void TheArcadeDrawsThePetInItsOwnColour(Player player)
    {
        player.Start(Saves.Everything);
        var wardrobe = ZumiCustomization.Current;
        // The colour must differ from Palette.Zumi, or a portrait that ignored the wardrobe would
        // pass. Last throws if the wardrobe has no such colour.
        var colour = wardrobe.GetCategoryItemsConfigs(CustomizationColorCategoryConfig.BodyColorCategoryId)
            .Select(item => item.Id).Last(id => wardrobe.GetBodyColor(id) != Palette.Zumi);
        wardrobe.SetItem(CustomizationColorCategoryConfig.BodyColorCategoryId, colour, playParticles: false);
        var tint = wardrobe.GetBodyColor(colour);
        player.GoToArcade();
        player.Tap(Memory);
        player.Wait(1);
        player.Shot("coloured-you");
        SeesInColour(player, "Rivals/You", tint);
        SeesInColour(player, "Medals/BarGroup", tint);

        player.Tap("DetailBack");
        player.Tap("Challenge");
        player.Wait(1);
        player.Shot("coloured-duel");
        SeesInColour(player, $"{MinigameChallengePopup.Name}/You", tint);
        player.PressKey(Key.Back);

        // With its energy drained, tapping the game leads to the overlay with GoHome instead of a
        // playable game, which is the third place where the pet is drawn.
        Energies.AddEnergyValue(EnergyType.Tiredness, -100);
        player.Tap(Memory);
        player.Reach("GoHome");
        player.Wait(1);
        player.Shot("coloured-tired");
        SeesInColour(player, "OutOfEnergy", tint);
    }

    /// <summary>
    /// Takes the first portrait on or below the place and compares its colour exactly. A missing
    /// portrait fails with a message of its own, before it is used.
    /// </summary>
    private static void SeesInColour(Player player, string place, Color tint)
    {
        var portrait = player.Sees(place).FindBelow<PetColouredPortrait>();
        player.Expect(portrait is not null, $"{place} to draw the pet's own portrait");
        player.ExpectEqual(tint, portrait!.Body.Color);
    }

    /// <summary>The coins of a run are taken once: plain by Collect, or doubled by the video, and the other choice goes with it.</summary>
    [Journey]
    public static void TheCoinsAreTakenOnceWithOrWithoutTheVideo(Player player)
    {
        // Both choices run through the same steps from a start of their own, so only the video's
        // share differs in the sums.
        foreach (bool video in (bool[])[false, true])
        {
            player.Start(Saves.AfterTutorial);
            player.StartMinigame(Memory);
            player.PlayUntil(() => player.Run.Score >= 4);
            player.Tap("Pause");
            player.Reach("Leave");
            player.Shot("pause");
            player.Tap("Leave");
            player.TapThroughPrizes();
            // The run's coins were paid as it ended, with its score; the choice only adds the video's share.
            var (paid, earned) = (Coins, player.Run.CoinsCollected);

            player.Tap(video ? "Bonus" : "Collect");
            if (video)
            {
                player.WatchAd();
            }

            player.TakePrize();
            var back = player.Reach("ToArcade");
            player.Expect(!player.CanSee("Bonus") && !player.CanSee("Collect"), "neither choice to be offered again");
            // The run's coins are already in paid, so the video adds only the multiplier less one.
            // With a multiplier of 2 and 30 coins earned it adds 30, not 60.
            player.ExpectEqual(paid + (video ? earned * (MinigameEndConfig.Shared.CoinAdBonusMultiplier - 1) : 0), Coins);
            // Two presses on the way back must lead to the arcade once and pay nothing more, so
            // the same sum is checked again there.
            player.Tap(back);
            player.Tap(back);
            player.WaitForScreen(ArcadeScreen.Name);
            player.ExpectEqual(paid + (video ? earned * (MinigameEndConfig.Shared.CoinAdBonusMultiplier - 1) : 0), Coins);
        }
    }

    /// <summary>
    /// Follows a run that wins a medal and climbs the ranking through its whole row of prizes, then
    /// restarts to see that the sum, the medal total and the place were stored.
    /// </summary>
    [Journey]
    public static void AMedalAndThreePlacesArePaidOnceAndKept(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.StartMinigame(Memory);
        player.PlayUntil(() => player.Run.Score >= 300);
        var (before, score, earned) = (Coins, player.Run.Score, player.Run.CoinsCollected);
        player.Tap("Pause");
        player.Tap("Leave");
        player.Sees("ClaimMedal");
        player.Wait(3);
        player.Shot("medal");
        player.Tap("ClaimMedal");
        player.TakePrize();
        player.Sees("Ranking/You/Place", 8);
        player.WaitForScreen(RewardsService.RewardsPopupName);
        player.Wait(1.2);
        player.Shot("place-prize");
        player.WaitUntil(() => player.CanSee("Items"), within: 10);
        player.Wait(1);
        player.Shot("place-prize-item");
        // Screen Y grows upward here, so the highest edge of anything on the card must stay under
        // the lowest edge of the reason's text.
        float cardTop = player.Sees("Items").AllBelow<UiRect>().Max(rect => rect.ScreenArea.Max.Y);
        player.Expect(cardTop < player.Sees("Reason").Rect.ScreenArea.Min.Y, "the prize card to leave the reason's lines whole");
        player.TakePrize();
        player.Reach("Collect");
        player.Wait(1);
        player.Shot("end-of-run");
        // Beyond the run's own coins, 60 + 5 + 10 + 15 = 90 are due. The check after the restart
        // asks for the same 90, so a prize paid again or lost on reopening would show.
        player.ExpectEqual(before + earned + 60 + 5 + 10 + 15, Coins);
        player.Sent($"{Memory}_medal");

        // Left without a tap on the button: the run's coins were kept with its score all the same.
        player.Restart();
        player.ExpectEqual(before + earned + 90, Coins);
        player.GoToArcade();
        player.Tap(Memory);
        // The score is written without a separator of thousands and compared as text, so the run
        // has to end below 1,000 points; play stops once 300 is reached.
        player.Sees("MedalScore", $"{score} / 2,000");
        player.Sees("Rivals/You/Place", 8);
    }

    /// <summary>
    /// Restarts the game while a prize is on screen. Coins, medal total and place must then be as
    /// if the player had tapped through to the end.
    /// </summary>
    [Journey]
    public static void QuittingOverAPrizeNeitherLosesNorRepeatsIt(Player player)
    {
        player.Start(Saves.AfterTutorial);
        var ladder = player.Session.GetMinigameConfig(Memory)!.MedalMilestones.Milestones;
        // The total is set 50 short of a prize between two medals, and a run of over 100 points
        // carries it well past. For a step of 500, the total starts at 450 and a run of 101 makes
        // it 551; stopping at the prize would leave 500.
        int step = ladder[1].IntermediaryMilestones[0].IntermediaryMilestoneScore;
        player.Minigames.MinigameMedals.AddEarnedScore(Memory, step - 50);
        // Read after the score is added, so only what the run brings is counted.
        int before = Coins;
        player.StartMinigame(Memory);
        player.PlayUntil(() => player.Run.Score > 100);
        var (earned, score) = (player.Run.CoinsCollected, player.Run.Score);
        player.Tap("Pause");
        player.Tap("Leave");
        player.WaitForScreen(RewardsService.RewardsPopupName);

        // The whole run counts for the medal bar, not only the points up to the prize that was on screen.
        player.Restart();
        player.ExpectEqual(before + earned + 20 + 5, Coins);
        player.ExpectEqual(step - 50 + score, player.Minigames.MinigameMedals.GetMedalViewConfig(Memory).TotalEarnedScore);
        player.ExpectEqual(9, player.Finish(player.Minigames.MinigameRanking.GetRankingPosition(Memory, false)));
    }

    /// <summary>
    /// Restarts while the new medal is being shown and unclaimed, then plays again to see that it
    /// is not presented twice.
    /// </summary>
    [Journey]
    public static void QuittingOnANewMedalKeepsItAndItsPrizeOnce(Player player)
    {
        player.Start(Saves.AfterTutorial);
        var bronze = player.Session.GetMinigameConfig(Memory)!.MedalMilestones.Milestones[0];
        // One point short of bronze, so a run with any score wins it.
        player.Minigames.MinigameMedals.AddEarnedScore(Memory, bronze.ScoreMilestone - 1);
        int before = Coins;
        player.StartMinigame(Memory);
        player.PlayUntil(() => player.Run.Score > 0);
        player.Lose();
        var (earned, score) = (player.Run.CoinsCollected, player.Run.Score);
        player.Tap("Decline");
        player.Sees("ClaimMedal", within: 20);
        // Taken before ClaimMedal is tapped: the medal's coins must be in the purse by the time it
        // shows. The equality after the restart then rules out both a loss and a second payment.
        int shown = Coins;
        player.Shot("medal-won");

        player.Restart();
        int medalCoins = bronze.Rewards.Where(prize => prize.ItemId == Inventory.SoftCurrencyId).Sum(prize => prize.Amount);
        // At least, not exactly, because other prizes may have been paid by this moment as well.
        // Only the prizes in soft currency are summed.
        player.Expect(shown >= before + earned + medalCoins, $"the medal's {medalCoins} coins to be paid as it was shown, but {shown - before - earned} were");
        player.ExpectEqual(shown, Coins);
        player.ExpectEqual(bronze.ScoreMilestone - 1 + score, player.Minigames.MinigameMedals.GetMedalViewConfig(Memory).TotalEarnedScore);
        player.Expect(player.Minigames.MinigameMedals.IsMedalAchieved(Memory, MedalRank.Bronze), "the bronze medal to be kept");

        // The next run pours on from the medal, and shows it no more.
        player.StartMinigame(Memory);
        player.Lose();
        player.Tap("Decline");
        player.TapThroughPrizes();
        player.Expect(!player.CanSee("ClaimMedal"), "the bronze medal not to be presented again");
    }

    [Journey]
    public static void ATiredPetIsSentHome(Player player)
    {
        player.Start(Saves.AfterTutorial);
        Localization.Instance.CurrentLanguage = "es";
        player.StartMinigame(Memory);
        // Drained after the run has begun, so this run can still be finished and the refusal comes
        // at Replay.
        Energies.AddEnergyValue(EnergyType.Tiredness, -100);
        // What the purse must hold at the end, reckoned before leaving: the coins so far and those
        // of the run.
        int owed = Coins + player.Run.CoinsCollected;
        player.Tap("Pause");
        player.Tap("Leave");
        player.Tap("Collect");
        player.TakePrize();
        player.Shot("end-of-run-es");
        player.Tap("Replay");
        player.Tap($"{MinigameEnergy.PopupNoEnergyName}/Ok");
        player.WaitForScreen("HouseScreen");
        // A time scale other than 1 would mean that the pause outlived the run and slowed or
        // stopped the house.
        player.Expect(!player.Session.IsSessionOpen && Time.Scale == 1 && Coins == owed);

        // Tiredness is restored first, so that hunger alone is what bars the game. The way home
        // then leads to the kitchen.
        Energies.AddEnergyValue(EnergyType.Tiredness, 50);
        player.GoToArcade();
        Energies.AddEnergyValue(EnergyType.Hunger, -100);
        player.Tap(Memory);
        player.SeesText("Come algo en la cocina");
        player.Reach("GoHome");
        player.Shot("out-of-energy");
        player.Tap("GoHome");
        player.WaitForScreen("HouseScreen");
        player.ExpectEqual(HouseContextEnum.Kitchen, player.Context);
    }

    [Journey]
    public static void ANewGameIsPresentedAfterTheWelcome(Player player)
    {
        player.Start(Saves.AfterTutorial);
        var badges = Services.Get<BadgeNotification>();
        // Two badges with separate lives: Play on the details clears the popup's, while the tile's
        // stays until the how-to is confirmed as well.
        var (popupBadge, tileBadge) = (MinigameBadgeNotificationView.GetNewMinigamePopupBadgeId(Memory), MinigameBadgeNotificationView.GetMinigameBadgeId(Memory));
        badges.SetNotification(popupBadge, BadgeType.NewMinigamePopup, true);
        badges.SetNotification(tileBadge, BadgeType.Minigame, true);
        player.GoToArcade();
        player.Sees($"{Memory}/Locked");
        // Three seconds under the welcome, with touches locked and the tile still shown as locked,
        // prove that the presentation waits for the tap and not just for time.
        player.Wait(3);
        player.Expect(player.CanSee("TouchLock") && player.CanSee($"{Memory}/Locked"), "the presentation to wait for the welcome");
        player.Tap("Welcome");
        player.Sees($"{Memory}/Unlocked", within: 5);
        player.Wait(.4);
        player.Shot("new-game");

        player.Tap("Play");
        player.Expect(!badges.HasNotification(popupBadge) && badges.HasNotification(tileBadge));
        player.Tap($"{MinigameAdapterService.TutorialPopup}/Play");
        player.WaitUntil(() => !badges.HasNotification(tileBadge));
    }

    [Journey]
    public static void CoinsComeWithTimeAndTheLimitOffersTheRevive(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.StartMinigame(Memory);
        // An instance made by hand from a small config, so the limit comes after 2.2 seconds
        // without a whole game being played.
        var timed = new MinigameInstance(PaidByTime(coinsPerSecond: 2, timeLimit: 2.2f));
        int ends = 0;
        timed.OnTimeEnd += () => ends++;
        timed.StartMinigame();
        // The second start must change nothing. A second clock would show in the pair below as two
        // ends or as more than 14 coins, and the second's wait lets any late payment arrive.
        timed.StartMinigame();
        player.WaitForScreen(MinigameAdapterService.LastBreathPopup, within: 3);
        player.Wait(1);
        player.ExpectEqual((1, 14), (ends, timed.CoinsCollected));

        timed.AddTime(1);
        timed.CheckAndConfigTimeLimitMinigames();
        player.Wait(.5);
        // One second added and half a second waited leave about .5. A clock set back to its full
        // limit would read about 1.7, and one that stood still would read 1.
        player.Expect(ends == 1 && timed.RemainingTime is > .3f and < .6f, "the clock to run on from where it stopped");
    }

    [Journey]
    public static void FunModeDoublesARunsCoins(Player player)
    {
        OpenABoostedGame(player);
        player.Tap("Play");
        player.Sees("Coins/CoinBoost", "2X");
        // Checked before any play, so CoinsCollected holds just the starting reward, already
        // doubled.
        player.ExpectEqual(2 * player.Run.MinigameConfig.BaseCoinsReward, player.Run.CoinsCollected);
        player.Tap("Pause");
        player.Tap("Leave");
        player.TapThroughPrizes();
        player.Reach("Collect");
        player.Sees($"{MinigameAdapterService.EndGamePopup}/CoinBoost");
        player.Wait(1);
        player.Shot("fun-mode");
    }

    /// <summary>
    /// Puts a hand-made instance that pays by time beside an open boosted run, and compares its
    /// coins with its own clock.
    /// </summary>
    [Journey]
    public static void FunModeAlsoDoublesTheCoinsThatTimePays(Player player)
    {
        OpenABoostedGame(player);
        player.Tap($"{MinigameAdapterService.TutorialPopup}/Play");
        player.TouchToStart();
        var timed = new MinigameInstance(PaidByTime(coinsPerSecond: 1, timeLimit: 0));
        // What the instance holds before its clock starts is subtracted, so only the coins paid by
        // time are measured.
        int start = timed.CoinsCollected;
        timed.StartMinigame();
        player.PlayFor(4);
        int paid = timed.CoinsCollected - start;
        // The slack of 1.5 allows for payment in whole coins. At 3.6 s the doubled sum is 7.2, so
        // 6 to 8 pass and an undoubled 3 or 4 fails. The clock must be past 2 s because at 1 s an
        // undoubled coin would lie only 1 from the expected 2 and pass.
        player.Expect(timed.Time > 2 && MathF.Abs(paid - (2 * timed.Time)) <= 1.5f, $"two coins a second in fun mode, not {paid} in {timed.Time:0.0} s");
        timed.DestroyInstance();
    }

    /// <summary>
    /// Fills the fun bar to its maximum without rewards, which could disturb the coin sums, and
    /// taps through the celebrations so that none covers the arcade. It then opens the first game
    /// with the coin benefit, and leaves the caller at that game.
    /// </summary>
    private static void OpenABoostedGame(Player player)
    {
        player.Start(Saves.Level10);
        var funBar = Services.Get<IFunBarService>();
        funBar.AddFun(funBar.FunBarConfig.FunBarMax, showFeedback: false, giveRewards: false);
        player.Wait(1);
        player.TapThroughCelebrations();
        player.OpenMinigame(funBar.FunModeHandler.GetIdsWithBenefit(FunModeBenefit.MultiplyCoins)[0]);
    }

    /// <summary>
    /// Only the limit and the rate vary. The medal and rival lists are empty, and the id belongs to
    /// no game in the hall.
    /// </summary>
    private static MinigameConfig PaidByTime(float coinsPerSecond, float timeLimit) => new()
    {
        MinigameId = "timed",
        ZumiLevelUnlock = 1,
        MinigameScene = [],
        MinigameCover = "",
        MiniGameTutorialImage = "",
        MedalScores = [],
        RivalScores = [],
        TimeLimit = timeLimit,
        ItemsChangePerTime = [new("coins", 1, coinsPerSecond)],
    };

    // A trial needs a game that a new player has not unlocked.
    [JourneyTable]
    public static IEnumerable<Journey> Trials() => Autoplayer.All.Where(game => game.MinigameId is not (Memory or "minigame_stack_tower")).Take(1)
        .Select(_ => new Journey("arcade", nameof(ATrialCountsForNothingAndRests), ATrialCountsForNothingAndRests));

    /// <summary>
    /// Plays a locked game after watching a video, and checks that the run leaves no medal, place
    /// or high score. It then follows the three-hour rest before the next trial.
    /// </summary>
    private static void ATrialCountsForNothingAndRests(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.Minigames.ClearMinigamePersistence();
        // First throws if no game is locked, so the journey needs a save of low level.
        string id = player.Session.MinigameConfigs.First(game => !player.Minigames.IsMinigameUnlocked(game.MinigameId)).MinigameId;
        player.GoToArcade();
        player.Tap(id);
        player.Reach("Trial");
        player.Shot("locked");
        player.Tap("Trial");
        player.WatchAd();
        player.Tap($"{MinigameAdapterService.TutorialPopup}/Play");
        player.TouchToStart();
        player.PlayUntil(() => player.Run.Score > 0);
        player.Tap("Pause");
        player.Tap("Leave");
        player.Tap("Collect");
        player.Expect(!player.CanSee("Medals") && !player.CanSee("Ranking"));
        player.TakePrize();

        // A trial's end counts for nothing, and must not leave the back key locked.
        player.PressKey(Key.Back);
        player.WaitForScreen(ArcadeScreen.Name);
        // The run scored above zero, so a stored high score of 0 shows that the trial was not
        // recorded.
        player.ExpectEqual(0, player.Finish(player.Minigames.MinigameMedals.GetHighScore(id)));

        player.Tap(id);
        // The rest has been running for some seconds by now, so its countdown has just dropped
        // below three hours. The seconds are left out of the words because they keep changing.
        player.SeesText("02:59:");
        player.Expect(!player.CanSee("Trial"));
        // Three hours are more than what is left of the countdown, so the trial must be offered
        // again.
        player.MoveClock(TimeSpan.FromHours(3));
        player.Sees("Trial");
    }
}
