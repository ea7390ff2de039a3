/*
 * Plays the first day's tutorial as a player who does what the pointing hand shows, and as one who
 * quits, goes back, clicks elsewhere or skips. Hatch leads from a new game into the house, then
 * Follow takes turns until the tutorial is over. In a turn it either hands a line not seen before
 * to the journey's callback or lets Act do what the line asks. HintsAreSeen marks the first-time
 * hints as done in the save made after the tutorial, so journeys that need them start with Hatch
 * instead.
 */
using Zumi.Dev.Journeys.Presentation;
using Zumi.Game.Care.Bath;
using Zumi.Game.Engagement.Onboarding;
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Engagement.Tutorial.Guide;
using Zumi.Game.Online.Downloads;
using Zumi.Game.Outside.Slots;
using Zumi.Game.Pet.Items;
using Zumi.Game.Pet.Shop;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.Identifiers;
using Zumi.Game.Presentation.Intro;

namespace Zumi.Dev.Journeys.Engagement;

public static class TutorialJourneys
{
    private static bool IsOver => Services.Get<TutorialWrapper>().IsTutorialOver;

    /// <summary>
    /// Null when no guide is on stage or it points at nothing, which Act reads as the hand having
    /// nothing to show.
    /// </summary>
    private static string? Line => Stage.Find<TutorialGuide>()?.Pointer?.Text;

    [Journey]
    public static void FollowingTheHandFinishesTheFirstDay(Player player)
    {
        Hatch(player);
        // Each line's key names its picture, with tutorial_buy becoming tutorial-buy.
        Follow(player, line => player.Shot(line.Replace('_', '-')));
        player.Sees("Offers");
        player.Restart();
        player.Expect(IsOver);
    }

    /// <summary>
    /// The skip button covers none of a room's buttons, the hand shows what its words name, and the tutorial's run is scored, with
    /// words that fit its score, but is no record: the game's best stays as it was. The way back, which leads home, says so.
    /// </summary>
    [Journey]
    public static void TheHandShowsWhatItsWordsSayAndTheTutorialsRunKeepsNoBest(Player player)
    {
        Hatch(player);
        // Filled in when the run's result is shown. The game's id is needed again after the
        // restart, to ask for its best score.
        var (score, game) = (0, "");
        Follow(
            player,
            line =>
            {
                var covered = CoveredBySkip();
                player.Expect(covered is null, $"the skip button to leave {covered?.Path} clear at \"{line}\"");
                switch (line)
                {
                    case "tutorial_table":
                        player.ExpectEqual("House_Table", Stage.Find<TutorialGuide>()!.Pointer!.At, "what the hand shows with \"Now to the table.\"");
                        break;
                    case "tutorial_collect":
                        (score, game) = (player.Run.Score, player.Run.MinigameConfig.MinigameId);
                        player.Expect(score > 0, "the tutorial's run to score");
                        player.Sees("EndGame/Panel/Ribbon/Title", "Well played!");
                        player.DoesNotSee("NewRecord");
                        player.Shot("tutorial-run-scored");
                        break;
                    case "tutorial_home":
                        player.Sees("ToArcade", "Home");
                        break;
                }
            },
            scores: true);

        player.Restart(after: TimeSpan.FromDays(7));
        // The score comes as a task. Waiting through the player keeps the game running until it is
        // completed, so GetResult below returns at once instead of blocking.
        var best = player.Minigames.MinigameMedals.GetHighScore(game);
        player.WaitUntil(() => best.IsCompleted);
        player.ExpectEqual(0, best.GetAwaiter().GetResult(), "the best score a week after the tutorial");
    }

    /// <summary>A button of the right side of a room that the skip button lies over, if any.</summary>
    private static Node? CoveredBySkip()
    {
        // With the skip button or the rail missing or not live, nothing can be covered.
        if (Stage.FindNode("tutorial_skip") is not { IsLive: true } skip || Stage.FindNode("RightRail") is not { IsLive: true } rail)
        {
            return null;
        }

        var area = Sight.DrawnArea(skip);
        return rail.Children.FirstOrDefault(button => button.IsLive && !Sight.DrawnArea(button).Intersect(area).IsEmpty);
    }

    [Journey]
    public static void QuittingInAnyStageResumesThere(Player player)
    {
        Hatch(player);
        // Restarts once at each of these lines. Follow remembers the lines it has reported, so the
        // same line seen again after the restart is acted on and does not cause another one.
        string[] quitAt = ["tutorial_flick", "tutorial_buy", "tutorial_dry", "tutorial_dream", "tutorial_start"];
        Follow(player, line =>
        {
            if (quitAt.Contains(line))
            {
                player.Restart();
            }
        });
    }

    /// <summary>
    /// The window closed the moment the first food is bought: the next start finds the food and the coins that it left, and does not
    /// hand out the shop's coins again with the food kept.
    /// </summary>
    [Journey]
    public static void QuittingAsTheFirstFoodIsBoughtKeepsWhatItCost(Player player)
    {
        Hatch(player);
        var bought = false;
        Follow(player, line =>
        {
            if (line != "tutorial_buy")
            {
                return;
            }

            // Taken to be the food that the hand points at. The check after the tap confirms it,
            // since this very food has to increase.
            var food = Services.Get<Inventory>().ShopStock.GetStockItems(ItemType.Food, ShopStockShelfType.LowQualityItems)[0]!.Item.ItemId;
            var (coins, amount) = (Coins(), Amount(food));
            player.Tap(Sight.DrawnArea(Target()).At(new Vector2(.5f, .5f)));
            player.Expect(Coins() < coins && Amount(food) > amount, "the tap to buy the food");
            (coins, amount) = (Coins(), Amount(food));
            // Nothing waits between the purchase and the restart, so the coins and the food must
            // both have been kept by then. Keeping only one of them would show as a difference
            // below.
            player.Restart();
            player.ExpectEqual(coins, Coins(), "the coins after buying and closing at once");
            player.ExpectEqual(amount, Amount(food), $"the {food} after buying and closing at once");
            bought = true;
        });
        // The checks sit in a callback, which would pass unnoticed if the line never came.
        player.Expect(bought, "the tutorial to have food bought");

        static double Coins() => Services.Get<Inventory>().GetCoins();

        static double Amount(string food) => Services.Get<Inventory>().GetAmount(food);
    }

    [Journey]
    public static void TheBackKeyAtEveryStepStrandsNobody(Player player)
    {
        Hatch(player);
        // Has no check of its own: a player stranded by the Back key makes Follow run into its
        // limit of turns and fail.
        Follow(player, _ =>
        {
            int scenes = Stage.Loaded.Count;
            player.PressKey(Key.Back);
            player.Wait(1);
            // If Back opened another scene instead of closing one, a second Back leaves it, so
            // that the hand can be followed again.
            if (Stage.Loaded.Count > scenes)
            {
                player.PressKey(Key.Back);
            }
        });
    }

    [Journey]
    public static void StrayClicksDoNothingAndSkippingEndsIt(Player player)
    {
        Hatch(player);
        player.WaitUntil(() => Line is not null, within: 5);
        player.DoesNotSee("Offers");
        // Counted before the stray click, because the hint may have been heard already. The click
        // must add exactly one and must not change the room.
        var reminders = player.TimesHeard("tutorial_hint");
        player.Tap(player.PointOf("RoomRight"));
        player.Wait(1);
        player.ExpectEqual(HouseContextEnum.Lobby, player.Context);
        player.ExpectEqual(reminders + 1, player.TimesHeard("tutorial_hint"));

        player.Tap("tutorial_skip");
        player.Wait(3);
        player.Sees("Offers");
        player.Restart();
        player.Expect(IsOver);
    }

    [Journey]
    public static void FirstTimeHintsAreShownOnce(Player player)
    {
        Hatch(player);
        player.Tap("tutorial_skip");
        player.Wait(3);
        // Two days away are enough for a need to call for its hint.
        player.Restart(after: TimeSpan.FromDays(2));
        player.Sees("NeedHint/Hint");
        player.Wait(.5);
        player.Shot("need-hint");
        player.Tap("NeedHint/Done");
        player.Wait(.5);
        player.DoesNotSee("NeedHint/Hint");

        player.GoTo(HouseContextEnum.BedroomClothes);
        player.WaitForScreen(OnBoardingFirstAccessPopup.Name);
        player.Wait(.6);
        player.Shot("first-access");
        player.Tap("Next");
        player.SeesText("Every level brings something new to wear.");
        player.Tap("Next");
        player.WaitUntilClosed(OnBoardingFirstAccessPopup.Name);

        // Visits the same rooms again after a restart, so the hints stay away because they were
        // saved as seen, not because the running game remembers them.
        player.Restart();
        player.GoTo(HouseContextEnum.Bedroom);
        player.DoesNotSee("NeedHint/Hint");
        player.GoTo(HouseContextEnum.BedroomClothes);
        player.Wait(2);
        player.Expect(!player.IsOpen(OnBoardingFirstAccessPopup.Name));
    }

    [Journey]
    public static void ANewPlayerIsShownRoundTheVillageAndImprovesTheWindmill(Player player)
    {
        Hatch(player);
        player.Tap("tutorial_skip");
        player.Wait(3);
        player.Restart();
        // The village has to be downloaded before the door is used, which may take longer than an
        // ordinary wait.
        player.WaitUntil(() => Services.Get<IDLCFetcher>().IsBundleGroupDownloaded("External_World"), within: 30);
        player.Wait(3);
        // Closes one popup per turn with Back until a single screen is left. If more than one is
        // still open after five, the journey fails instead of looping on.
        for (var closed = 0; player.Flow.GetCurrentOpenScreens().Count > 1; closed++)
        {
            player.Expect(closed < 5, "the welcoming popups to end");
            player.PressKey(Key.Back);
            player.Wait(2);
        }

        // Level and coins are given beforehand, so that the two purchases of the windmill can
        // follow without play in between.
        player.SkipToLevel(20);
        Services.Get<Inventory>().AddCoins(2000);
        player.Tap("Lobby/Door");
        ReadPages("first-access-village");

        BuyAndWait();
        player.WalkTo("Places/Windmill");
        ReadPages("first-access-harvest");
        BuyAndWait();
        player.ExpectEqual(1, Services.Get<IWorldSlots>().GetSlot("Windmill").GetLevel());

        // Two taps on Next go through the popup: the first turns the page and the second closes
        // it.
        void ReadPages(string shot)
        {
            player.WaitForScreen(OnBoardingFirstAccessPopup.Name);
            player.Wait(.6);
            player.Shot(shot);
            player.Tap("Next");
            player.Tap("Next");
            player.WaitUntilClosed(OnBoardingFirstAccessPopup.Name);
        }

        void BuyAndWait()
        {
            player.MeetForewoman("Windmill");
            player.Wait(1);
            player.Tap("WindmillForewoman/Buy");
            // The clock moves by the upgrade's own duration, read after buying, so the journey
            // holds for other durations too. The wait then lets the game finish the upgrade.
            player.MoveClock(TimeSpan.FromSeconds(Services.Get<IWorldSlots>().GetSlot("Windmill").GetNextUpgradeTime()));
            player.Wait(4);
        }
    }

    [SaveStep(Saves.AfterTutorial, Order = -2000)]
    public static void HintsAreSeen(Player player)
    {
        string[] steps = [OnBoardingPieces.Wardrobe, OnBoardingPieces.Village, OnBoardingPieces.Harvest, "Hungry", "Dirty", "Tired", "Bored"];
        Array.ForEach(steps, step => Services.Get<OnBoardingService>().CompletedOnBoarding(step));
    }

    /// <summary>
    /// Taps the egg as often as the intro scene asks for, and returns only when that scene has
    /// closed, so callers can count on the house and the tutorial coming next.
    /// </summary>
    internal static void Hatch(Player player)
    {
        IntroJourneys.StartNewGame(player);
        player.Wait(4);
        for (var tap = 0; tap < IntroScene.TouchesToHatch; tap++)
        {
            player.Tap("Egg");
        }

        player.WaitUntilClosed(IntroScene.Name, within: 8);
    }

    /// <summary>Does only what the hand shows, and reports each line the first time it is said.</summary>
    /// <param name="scores">Plays the tutorial's game well for a while before it loses, rather than losing at once.</param>
    internal static void Follow(Player player, Action<string> onNewLine, bool scores = false)
    {
        HashSet<string> said = [];
        // The limit turns a tutorial that no longer advances into a failure that names the lines
        // reached. At 1.2 seconds a turn, 200 turns allow some 240 seconds of waiting besides the
        // actions themselves.
        for (var turns = 0; !IsOver; turns++)
        {
            player.Expect(turns < 200, $"the tutorial to go on from {string.Join(", ", said)}");
            player.Wait(1.2);
            // A new line uses up its turn, so the callback sees the game before the line is acted
            // on. Act reads the line afresh in a later turn, which lets a callback restart the
            // game or do the step itself.
            if (Line is { } line && said.Add(line))
            {
                onNewLine(line);
            }
            else
            {
                Act(player, scores);
            }
        }

        player.Wait(2);
    }

    /// <summary>
    /// Turns the identifier that the hand points at into its node. It needs a guide with a pointer,
    /// so call it only while Line is not null.
    /// </summary>
    internal static Node Target() => ObjectIdentifierService.Instance.GetObjectIdentifierSync(Stage.Find<TutorialGuide>()!.Pointer!.At).Node!;

    private static void Act(Player player, bool scores)
    {
        switch (Line)
        {
            // A player takes the apple and the soap by their middles, which the hand's opening must take in.
            case "tutorial_flick":
                var food = player.FindInTray(null, out _);
                // The flick ends .7 of the way from the food to the mouth, so the throw has to
                // carry it the rest.
                player.Flick(food, Vector2.Lerp(food, player.Mouth, .7f));
                break;
            case "tutorial_rub":
                player.Press(player.FindInTray(null, out _));
                // The soap stays pressed between Press and Release and is rubbed until the bath
                // reaches its shower state, not for a fixed time.
                player.RubUntil(() => Stage.Find<Shower>()!.BathState == Shower.BathStateEnum.Shower);
                player.Release();
                break;
            case "tutorial_dream":
                player.SolveDream();
                player.Wait(.3);
                player.Expect(Line is null, "the hand to leave a finished dream");
                break;
            // Has to come before the plain null case, which would otherwise take this one too. The
            // game is lost on purpose to get on with the tutorial, after a first score if one is
            // wanted.
            case null when player.CanSee("TouchToStart"):
                player.TouchToStart();
                if (scores)
                {
                    player.PlayUntil(() => player.Run.Score > 0);
                }

                player.Lose();
                break;
            case null:
                // With no line and no game to start, there may be celebrations to tap away. The
                // short patience keeps the turn brief when there are none.
                player.TapThroughCelebrations(patience: .1);
                break;
            // A player presses anywhere on what the hand shows, as often off its middle as on it.
            default:
                // The point is given in fractions of the drawn area: on a button 200 wide it lies
                // 30 from the left edge, at half the height.
                player.Tap(Sight.DrawnArea(Target()).At(new Vector2(.15f, .5f)));
                break;
        }
    }
}
