using Zumi.Game.Engagement.AdPass;
using Zumi.Game.Engagement.AdPass.Views;
using Zumi.Game.Engagement.Onboarding;
using Zumi.Game.Engagement.Rating;
using Zumi.Game.Presentation.House;
using Zumi.Game.Progression.FunBar.FunMode;
using Zumi.Game.Progression.Rewards;

namespace Zumi.Dev.Journeys.Game;

internal sealed partial class Weeks
{
    private static readonly string[] Interruptions =
        [PopupRating.First, PopupRating.Second, "DailyOffersPopup", "PopupRewardEarlyAccess", "PopupDailyMission", "NextLevelPopup", "SurveyPopup"];

    /// <summary>Plays through whatever greets it: level-ups, quests, the daily gifts, first-time pages and what it does not want.</summary>
    private void Settle()
    {
        for (var turns = 0; player.Eventually(() => Greeting() is not null || player.IsCelebrating, within: 1.5); turns++)
        {
            player.Expect(turns < 400, $"the greetings to end, but {Top} stays");
            Greeting()?.Invoke();
            player.Wait(.7);
        }
    }

    /// <summary>Goes to a room or close-up, once nothing stands in the way.</summary>
    private void Go(HouseContextEnum target) => Unhindered(() => player.GoTo(target));

    /// <summary>Taps a control once nothing stands in the way.</summary>
    private void Press(string path) => Unhindered(() => player.Tap(path));

    /// <summary>A chest, a level or a first-time page can open at any moment; the player deals with it and goes on.</summary>
    private void Unhindered(Action act)
    {
        for (var tries = 1; ; tries++)
        {
            Settle();
            try
            {
                act();
                break;
            }
            catch (JourneyFailedException covered) when (tries < 3 && covered.Message.Contains("covers it"))
            {
            }
        }

        Settle();
    }

    private string Top => player.Flow.GetCurrentOpenScreens()[^1].ScreenName;

    /// <summary>How to answer what is on top, if it waits for an answer.</summary>
    private Action? Greeting() => Top switch
    {
        var top when !player.IsOpen(top) || player.Flow.IsInTransition => null,
        OnBoardingFirstAccessPopup.Name => () => player.Tap("Next"),
        AdPassPopup.Name => CollectAdPass,
        FunModePopup.Name => () =>
        {
            FunModes++;
            player.PressKey(Key.Back);
        }
        ,
        var top when Player.Celebrations.Contains(top) => () => player.PressKey(Key.Back),

        // What asks for nothing that this player wants is closed, as most people close it.
        var top when Interruptions.Contains(top) => () => player.PressKey(Key.Back),
        _ when player.CanSee("NeedHint/Done") => () => player.Tap("NeedHint/Done"),
        _ => null,
    };

    /// <summary>Today's gifts of both tracks, the second for an ad, and closes the pass.</summary>
    private void CollectAdPass()
    {
        if (player.CanSee("CollectFree"))
        {
            player.Tap("CollectFree");
            TakeGift();
        }

        if (player.CanSee($"{AdPassPopup.Name}/WatchAd"))
        {
            player.Tap($"{AdPassPopup.Name}/WatchAd");
            player.WatchAd();
            TakeGift();
        }

        var pass = Services.Get<AdPassService>();
        AdPassTiers.UnionWith(AdPassService.Tiers.Where(tier => pass.IsTierCollected(tier)));
        player.Tap("Close");
        player.WaitUntilClosed(AdPassPopup.Name);
    }

    /// <summary>The pass's gifts come in a popup of their own; a quest's toast waits for the house.</summary>
    private void TakeGift()
    {
        if (player.Eventually(() => player.IsOpen(RewardsService.RewardsPopupName), within: 3))
        {
            player.PressKey(Key.Back);
            player.WaitUntilClosed(RewardsService.RewardsPopupName);
        }
    }
}
