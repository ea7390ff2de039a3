using Zumi.Game.Arcade.Session;
using Zumi.Game.Online.Advertising.InHouse;
using Zumi.Game.Progression.Rewards;

namespace Zumi.Dev.Journeys.Arcade;

/// <summary>
/// A click aimed at "No, thanks" as the revive offer runs out lands where the results put their video button: while the results are
/// still coming in, it reaches nothing; nor does a click on its way as the video button springs in under the pointer that declined.
/// </summary>
public static class ClicksAsTheOfferLeaves
{
    private const string Bonus = $"{MinigameAdapterService.EndGamePopup}/Bonus";
    private const string Collect = $"{MinigameAdapterService.EndGamePopup}/Collect";

    // The results are still playing their opening, and a click that was on its way as they came is held off.
    private const double IntoTheResults = .2;

    [JourneyTable]
    public static IEnumerable<Journey> Holds() =>
        ((double[])[0, .3]).Select(hold => new Journey("arcade", $"AClickAsTheResultsOpenHeld{hold * 10:0}TenthsReachesNothing", player => Play(player, hold)));

    private static void Play(Player player, double hold)
    {
        player.Start(Saves.Everything);
        player.StartMinigame("minigame_helix_smash");
        player.Lose();
        var aim = player.Reach("Decline") + new Vector2(100, 12);
        player.MoveTo(aim);
        player.WaitUntil(() => player.CanSee(MinigameAdapterService.EndGamePopup), within: 10);

        player.Wait(IntoTheResults);
        player.Press(aim);
        player.Wait(hold);
        player.Release();
        SeesNoAdTillTheVideoButtonIsClicked(player, "no ad from a click aimed at the offer");
    }

    [Journey]
    public static void AClickAsTheVideoButtonSpringsInUnderThePointerReachesNothing(Player player)
    {
        var (bonus, _) = LoseASecondRun(player);
        player.MoveTo(bonus);
        player.WaitUntil(() => player.CanSee(Bonus), within: 10);
        player.Press(bonus);
        player.Release();
        SeesNoAdTillTheVideoButtonIsClicked(player, "no ad from a click already on its way as the button came");
    }

    /// <summary>
    /// The video button has lain under the resting pointer for 0.1 s when a frame takes 0.3 s: a click made meanwhile comes after
    /// 0.4 s of the button on screen, more than its hold, and starts the video.
    /// </summary>
    [Journey]
    public static void AClickMadeDuringALongFrameAfterTheVideoButtonCameIsNotHeldLate(Player player)
    {
        var (bonus, _) = LoseASecondRun(player);
        player.MoveTo(bonus);
        player.WaitUntil(() => player.CanSee(Bonus) && UiPointer.ControlAt(bonus)?.Node.Name == "Bonus", within: 10);
        player.Wait(.1);
        player.Hitch(.3, when: () => true);
        player.Frames(1);
        player.Click(bonus);
        player.Sees($"{AdCardView.Name}/Sheet", within: .5);
    }

    /// <summary>
    /// A hand that leaves the video button as it springs in and clicks "Collect" in one quick stroke meant "Collect": the press is
    /// judged where it landed, not where the pointer rested a frame before.
    /// </summary>
    [Journey]
    public static void AQuickClickAwayFromTheSpringingVideoButtonTakesTheCoins(Player player)
    {
        var (bonus, collect) = LoseASecondRun(player);
        player.MoveTo(bonus);
        player.WaitUntil(() => player.CanSee(Bonus), within: 10);
        player.Click(collect);
        player.WaitForScreen(RewardsService.RewardsPopupName);
        player.Expect(!player.CanSee($"{AdCardView.Name}/Sheet"), "the coins without a video");
    }

    /// <summary>Plays a run through its results, to learn where the video button and "Collect" lie, then loses a second one.</summary>
    private static (Vector2 Bonus, Vector2 Collect) LoseASecondRun(Player player)
    {
        player.Start(Saves.Everything);
        player.StartMinigame("minigame_stack_tower");
        player.Lose();
        player.Tap("Decline");
        player.TapThroughPrizes();
        var places = (player.Reach(Bonus), player.Reach(Collect));
        player.Tap(places.Item2);
        player.TakePrize();
        player.Tap("Replay");
        player.WaitUntil(() => !player.Session.IsMinigameFinished);
        player.TouchToStart();
        player.Lose();
        player.Tap("Decline");
        return places;
    }

    private static void SeesNoAdTillTheVideoButtonIsClicked(Player player, string expectation)
    {
        player.Wait(1);
        player.Expect(!player.CanSee($"{AdCardView.Name}/Sheet"), expectation);
        player.Sees(Bonus);
        player.Tap(Bonus);
        player.Sees($"{AdCardView.Name}/Sheet");
    }
}
