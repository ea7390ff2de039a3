/*
 * Plays level-ups in the running game and checks what the player is paid, shown and told. Every
 * journey starts from the tutorial save, which stands at level 1 with no experience, and reaches
 * its level either by AddExperience or by SkipToLevel. The amounts rest on the level table: 20,
 * 30, 45 and 60 experience fill levels 1 to 4, and reaching levels 2, 3 and 4 pays 50, 60 and 70
 * coins. A change to that table breaks the sums here. A celebration is the party popup followed by
 * the popup of unlocks, so the journeys wait for them in that order.
 */
using System.Globalization;
using Zumi.Dev.Journeys.Care;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Presentation.Badges;
using Zumi.Game.Presentation.Feedback.Displays;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.Identifiers;
using Zumi.Game.Presentation.Hud;
using Zumi.Game.Presentation.Localizing;
using Zumi.Game.Progression.LevelUp;
using Zumi.Game.Progression.Unlocks;
using Zumi.Game.Progression.Unlocks.NewMinigame;
using Zumi.Game.Progression.Unlocks.Preview;

namespace Zumi.Dev.Journeys.Progression;

/// <summary>Gaining a level, and looking ahead to the next.</summary>
public static class LevelUpJourneys
{
    private const string Party = ProgressionScreensHandle.ZumiLevelPopupName;
    private const string Unlocks = ProgressionScreensHandle.UnlockPopupName;

    /// <summary>
    /// One point short of level 2, the apple tips the pet over: 19 + 3 from the meal fills the 20
    /// of level 1 and leaves 2, which the tooltip later shows as "2 / 30".
    /// </summary>
    [Journey]
    public static void ALevelIsCelebratedAndPaidOnce(Player player)
    {
        player.Start(Saves.AfterTutorial);
        var coins = player.Purse;
        player.Progression.AddExperience(19);
        CareSetup.SetNeed(EnergyType.Hunger, 40);
        player.GoTo(HouseContextEnum.KitchenTable);
        player.Feed("apple");

        player.WaitForScreen(Party);
        player.Sees("Star/Level", 2);
        player.PressKey(Key.Back);
        player.Wait(.9);
        player.Shot("level-up");
        player.Hears("music_levelup_intro");
        player.Sees("Purse", coins + 50);
        player.Shot("level-up-paid");

        player.WaitForScreen(Unlocks);
        // False sorts before true, so the minigame section is expected last and the other kinds
        // keep their order. Kinds without ids are dropped, which also keeps ids[0] from throwing.
        foreach (var (kind, ids) in player.Progression.GetLevelUpRewardInfo(2).BadgeNotifications.OrderBy(entry => entry.Key == BadgeType.Minigame)
            .Where(entry => entry.Value.Count > 0))
        {
            player.Sees($"{kind}/{ids[0]}");
            player.Sees("Prompt", within: 10);
            player.Wait(1.5);
            player.Shot($"unlock-{kind}".ToLowerInvariant());
            ExpectNamesAsInTheArcade(player, kind, ids[0]);
            player.Expect(Services.Get<BadgeNotification>().HasNotification(kind));
            player.Tap(player.PointOf("Prompt"));
            player.DoesNotSee($"{kind}/Banner");
        }

        player.WaitUntilClosed(Unlocks);
        // One screen left means that neither popup of the celebration stayed open behind the
        // house.
        player.ExpectEqual(1, player.Flow.GetCurrentOpenScreens().Count);
        player.Tap("TopBar/Experience");
        player.Sees("Experience/Tooltip", "2 / 30");

        // The level, its pay and its party must all have been saved as done. The second of waiting
        // gives a repeated party time to show itself before its absence is checked.
        player.Restart();
        player.Wait(1);
        player.Expect(!player.IsOpen(Party) && player.Level == 2 && player.Purse == coins + 50, "no second party");
    }

    /// <summary>
    /// Gives three levels' worth of experience at once, then restarts in the middle of the
    /// celebrations. Levels are taken one at a time: while the first party is open the player's
    /// level is 2, not 4.
    /// </summary>
    [Journey]
    public static void SeveralLevelsAreCelebratedInTurnAcrossRestarts(Player player)
    {
        player.Start(Saves.AfterTutorial);
        var coins = player.Purse;
        player.Progression.AddExperience(20 + 30 + 45 + 7);
        player.WaitForScreen(Party);
        player.ExpectEqual(2, player.Level);

        // A restart during the party brings the party for level 2 back. Once its 50 coins are in
        // the purse, the next restart must go on to level 3 instead of repeating level 2.
        player.Restart();
        player.Sees("Star/Level", 2);
        player.WaitUntil(() => player.Purse == coins + 50);

        player.Restart();
        player.Sees("Star/Level", 3);
        player.Bench("level-up");
        player.TapThroughCelebrations(patience: 1);
        // 102 experience less 20, 30 and 45 leaves 7 at level 4, and the purse has grown by 50 +
        // 60 + 70 = 180 coins.
        player.ExpectEqual((4, 7.0, coins + 50 + 60 + 70), (player.Level, player.Progression.GetExperience(), player.Purse));
    }

    /// <summary>
    /// The star takes each new level in the frame that empties the bar, also while the party waits for the pet to wake; at the top level the bar
    /// shows the experience held, not a full bar.
    /// </summary>
    [Journey]
    public static void TheStarAndTheBarTellTheSameLevel(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.GoTo(HouseContextEnum.Bed);
        var bar = player.Sees("TopBar/Level/Experience").Get<FeedbackValueSliderFill>().ImageFill;
        // Fills levels 1 and 2 and leaves 5 of the 45 that level 3 needs. The pet is in bed, so
        // the party has to wait until the room is left.
        player.Progression.AddExperience(20 + 30 + 5, TopBar.ExperienceEffectId);
        // What the previous poll read from the screen, and whether the picture of a landing star
        // has been taken. The condition below updates all three as it runs.
        var (shownLevel, shownFill, landing) = (1, 0f, false);
        var number = player.Sees("TopBar/Star/Number");
        var stars = ObjectIdentifierService.Instance.GetObjectIdentifierSync(TopBar.ExperienceEffectId).Node;
        // The condition does the checking as well as the waiting: each poll compares the star and
        // bar with the poll before, so a mismatch fails while the stars are still flying.
        player.WaitUntil(() =>
        {
            var (level, fill) = (int.Parse(player.TextOf("TopBar/Star/Number"), CultureInfo.InvariantCulture), bar.Value);
            // The bar may fall between two polls only if the number on the star rose in the same
            // step. From level 1 at .9 to level 2 at .1 is fine, but .9 to .1 with the star still
            // at 1 is not.
            player.Expect(fill >= shownFill || level > shownLevel, $"the star to read past level {shownLevel} when the bar fell from {shownFill} to {fill}");
            (shownLevel, shownFill) = (level, fill);
            // Looks for a star wider than 40 that lies over the middle of the number. When there
            // is none, FirstOrDefault gives a default area, which counts as empty and passes.
            var covering = stars.Children.Select(Sight.DrawnArea).FirstOrDefault(area => area.Width > 40 && area.Contains(Sight.DrawnArea(number).Center));
            player.Expect(covering.IsEmpty, $"no landing star to hide the level, but one lies over it at {covering}");
            if (!landing && stars.Children.Any(star => Sight.DrawnArea(star).Intersect(Sight.DrawnArea(number)) is { IsEmpty: false }))
            {
                landing = true;
                player.Shot("pulse");
            }

            // The level alone is not enough to stop on, because the bar may still be running
            // through the earlier levels. It must also have dropped below half, on its way to
            // 5/45.
            return player.Level == 3 && fill < .5f;
        });
        player.Sees("TopBar/Star/Number", 3);
        // 5 / 45 is about .111, so the tolerance of .001 allows for rounding and not for a missing
        // point of experience.
        player.Expect(MathF.Abs(bar.Value - (5f / 45)) < .001f, $"the bar to hold level 3's first 5 of 45, not {bar.Value}");
        player.Shot("level-before-party");

        player.Tap("RoomBack");
        player.WaitForScreen(Party);
        player.Wait(.9);
        player.Shot("level-party");
        player.TapThroughCelebrations(patience: 1);
        player.Sees("TopBar/Star/Number", 3);

        player.SkipToLevel(30);
        var published = Services.Get<IFeedbackTrigger>().GetFeedbackValue(player.Progression.FeedbackValueId)!;
        // The gains add up: 450 gives .5, and 900 more makes 1350, which gives 1.5, so the top
        // level's bar stands for 900. The value passes 1 without being capped or starting over.
        // The multiplier is off so that exactly these amounts arrive.
        foreach (var (gain, fraction) in new[] { (450, .5), (900, 1.5) })
        {
            player.Progression.AddExperience(gain, applyMultiplier: false);
            player.Wait(2);
            player.Expect(Math.Abs(published.DisplayedValue - fraction) < .001, $"the top level's bar at {fraction}, not {published.DisplayedValue}");
            player.Shot($"top-level-bar-{fraction * 100}");
        }
    }

    /// <summary>
    /// Five gains in quick succession, 11 and four times 3, make 23. Level 1 takes 20 of them, so
    /// the bar must come to rest at 3 of 30, which is .1, and not stay full.
    /// </summary>
    [Journey]
    public static void GainsThatWereWaitingDoNotLeaveTheBarFull(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.Progression.AddExperience(11, TopBar.ExperienceEffectId);
        for (var gain = 0; gain < 4; gain++)
        {
            player.Progression.AddExperience(3, TopBar.ExperienceEffectId);
        }

        player.TapThroughCelebrations(patience: 6);
        var bar = Services.Get<IFeedbackTrigger>().GetFeedbackValue(player.Progression.FeedbackValueId)!;
        player.ExpectEqual((2, .1), (player.Level, Math.Round(bar.DisplayedValue, 3)));
    }

    /// <summary>A new game's card calls it by the arcade's name, and the strip of what comes next, too small for names, shows pictures alone.</summary>
    private static void ExpectNamesAsInTheArcade(Player player, BadgeType kind, string id)
    {
        if (kind == BadgeType.Minigame)
        {
            var name = Services.Get<ILocalization>().Get(player.Session.GetMinigameConfig(id)!.NameLocalizationKey)!;
            player.Sees($"{kind}/{id}");
            player.SeesText(name);
        }

        // The strip is optional: without a NextCards node the list is empty and the check passes.
        // Hidden labels and empty ones do not count as words.
        var words = Stage.FindNode("NextCards")?.AllBelow<Label>().Where(label => Sight.IsVisible(label.Node) && label.PlainText.Length > 0).ToList() ?? [];
        player.Expect(words.Count == 0, $"no words on the cards of what comes next, but they read {string.Join(", ", words.Select(label => label.PlainText))}");
    }

    [Journey]
    public static void ANewMinigameCanBeTriedAtOnce(Player player)
    {
        player.Start(Saves.AfterTutorial);
        // Takes the minigame that unlocks at the highest level. The journey needs at least one
        // such unlock in the cache, as MaxBy gives null for an empty list of references.
        var game = player.Progression.LevelUpRewardCache.Unlocks.Where(unlock => unlock.Kind == UnlockKind.Minigame).MaxBy(unlock => unlock.Level)!;
        player.SkipToLevel(game.Level);
        // Asks for the level's screens directly, since the level was reached by skipping and not
        // by earning experience.
        player.Progression.ProgressionScreensHandle.HandleZumiLevelUpScreens(game.Level);
        player.WaitForScreen(Unlocks);
        // Back moves on through the sections until the one with the Try button is up. If the popup
        // closes first, the check inside fails the journey, so the loop cannot run on without end.
        while (!player.Eventually(() => player.CanSee("Minigame/Try"), within: 1))
        {
            player.Expect(player.IsOpen(Unlocks), "a section for the minigame");
            player.PressKey(Key.Back);
        }

        player.Wait(1.5);
        player.Shot("unlock-cartridge");
        player.Bench("unlocks");
        player.Tap("Minigame/Try");
        // The trial begins from within the celebration, so the journey waits for the temporary
        // level to be cleared before it looks at the session and the current screen.
        player.WaitUntil(() => player.Progression.ProgressionScreensHandle.TemporaryLevel is null);
        player.Expect(player.Session.IsTryNow && player.Flow.GetCurrentScreenName() != "HouseScreen", "a trial run");

        player.Restart();
        // Opens this popup by hand after the restart, so that its item and its Continue button are
        // checked apart from the celebration.
        player.Finish(player.Flow.PushPopup(UnlockPopup.Name));
        player.Sees("NewMinigame/Item");
        player.Wait(1);
        player.Shot("new-minigame");
        player.Tap("Continue");
        player.WaitUntilClosed(UnlockPopup.Name);
    }

    [Journey]
    public static void TheStarShowsWhatComesNext(Player player)
    {
        player.Start(Saves.AfterTutorial);
        Services.Get<ILocalization>().CurrentLanguage = "es";
        player.SkipToLevel(4);
        // Stays 5 short of the 60 that level 4 needs, so no celebration gets in the way of tapping
        // the star.
        player.Progression.AddExperience(55);
        player.Tap("TopBar/Star");
        player.SeesText("55/60");
        player.SeesText("05");
        // Flattening the ids passes over kinds that have none, so First lands on an id that level
        // 5 really brings.
        player.Sees($"NextCards/{player.Progression.GetLevelUpRewardInfo(5).BadgeNotifications.Values.SelectMany(ids => ids).First()}");
        player.Wait(.6);
        player.Shot("next-level");
        player.PressKey(Key.Back);
        player.WaitUntilClosed(NextLevelScene.Name);

        // Level 30 is the top and has no next level, yet the star must still open the popup.
        player.SkipToLevel(30);
        player.Tap("TopBar/Star");
        player.WaitForScreen(NextLevelScene.Name);
        player.Wait(.6);
        player.Shot("top-level");
    }
}
