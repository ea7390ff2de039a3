/*
 * Covers the settings popup, with its switches, language and consent, and the reminders that the
 * desktop host holds for a player who is away. The reminder journeys set the pet's energies, move
 * the clock on a minute so that the reminders are planned anew, and then look at what is pending
 * or delivered. MinutesUntil finds a reminder by its translated text, so its answers depend on the
 * language in use.
 */
using Zumi.Engine.Platform.Desktop;
using Zumi.Game.Engagement.Consent;
using Zumi.Game.Engagement.Options;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Dev.Journeys.Engagement;

public static class SettingsJourneys
{
    /// <summary>
    /// Fetched from the host at each use, so that after a restart it belongs to the new run. A
    /// journey that quits has to keep its own reference beforehand.
    /// </summary>
    private static DesktopNotifications Notifications => Host.Require<DesktopNotifications>();

    [Journey]
    public static void SwitchesAndLanguageAreKept(Player player)
    {
        player.Start(Saves.AfterTutorial);
        // Without reminders to begin with, the count of 0 after the restart would prove nothing
        // about the switch.
        player.Expect(Notifications.Pending.Count > 2);
        player.Tap("Settings");
        player.Tap("settings_music/Toggle");
        player.Tap("settings_notifications/Toggle");
        player.Wait(.4);
        player.Shot("settings");
        player.Tap("DropDown");
        player.Tap("Español");
        player.SeesText("Versión");
        var roomName = Stage.FindNode("RoomName")!.Get<Label>().PlainText;
        player.ExpectEqual("Salón", roomName, "the room's name behind the settings");
        player.DoesNotSee("Options");
        player.Shot("settings-es");
        player.Tap("settings_terms");
        // Single fails on no page as well as on more than one, so this also proves that one tap
        // opened one page.
        player.ExpectEqual($"https://example.org/terms?app={App.Identifier}", player.Device.OpenedUrls.Single());

        player.Restart();
        player.Expect(!Services.Get<IAudioService>().GetSoundGroupProperties("BGM").Enabled && Notifications.Pending.Count == 0);
        player.Tap("Settings");
        player.SeesText("Ajustes");
    }

    [Journey]
    public static void ConsentCanBeTakenBack(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.Tap("Settings");
        player.Tap("settings_consent");
        player.WaitForScreen(GDPRPopup.Name);
        player.Sees("Answer/Text", "Your answer now: Yes, I agree");
        player.Tap("Refuse");
        player.WaitUntilClosed(GDPRPopup.Name);
        // Answering closes the settings along with the consent popup, which is why they are opened
        // again below.
        player.Expect(!player.IsOpen(SettingsPopup.Name));
        player.ExpectEqual(ConsentStatus.Refused, player.Finish(Services.Get<PrivacyPolicyGDPR>().GetConsent()));

        player.Tap("Settings");
        player.Tap("settings_consent");
        player.Sees("Answer/Text", "Your answer now: No, thanks");
        player.Wait(.6);
        player.Shot("consent-from-settings");
    }

    [Journey]
    public static void RemindersFireOnlyForAPlayerWhoIsAway(Player player)
    {
        player.Start(Saves.AfterTutorial);
        var energies = Services.Get<IEnergyService>();
        energies.SetEnergyValue(EnergyType.Hunger, .05f);
        energies.SetEnergyValue(EnergyType.Fun, .12f);
        energies.SetEnergyValue(EnergyType.Tiredness, .4f);
        player.MoveClock(TimeSpan.FromMinutes(1));
        // Hunger at .05 and fun at .12 share one reminder, thirty minutes off, while tiredness at
        // .4 stays out of its text. MinutesUntil gives null, not 0, when nothing matches, so "not
        // planned" cannot be mistaken for "due now".
        player.Expect(MinutesUntil("notify_hungry_bored") == 30 && MinutesUntil("notify_rested") is null);

        player.GoTo(HouseContextEnum.Bed);
        player.MoveClock(TimeSpan.FromMinutes(1));
        // Only a pet in bed has a reminder for being rested. The range allows for the minute just
        // passed and for rounding.
        player.Expect(MinutesUntil("notify_rested") is >= 98 and <= 100);
        player.MoveClock(TimeSpan.FromMinutes(40));
        // Forty minutes go beyond the thirty at which the reminder was due, but the game still has
        // focus, so nothing may be delivered.
        player.Expect(Notifications.Delivered.Count == 0);

        // Without focus the player counts as away. Two moves of twenty minutes pass the
        // thirty-minute mark, and Single below fails if the reminder is delivered twice.
        player.Host.SetFocus(false);
        player.MoveClock(TimeSpan.FromMinutes(20));
        player.MoveClock(TimeSpan.FromMinutes(20));
        player.Frames(3);
        player.ExpectEqual(Localization.Instance.Get("notify_hungry_bored"), Notifications.Delivered.Single().Text);

        player.Tap("RoomBack");
        // Leaving the bed ends the nap, so the reminder that the pet is rested must be withdrawn.
        player.Expect(MinutesUntil("notify_rested") is null);
    }

    [Journey]
    public static void RemindersTellTheNeedsAsTheyWillBeWhenTheyFire(Player player)
    {
        player.Start(Saves.AfterTutorial);
        var energies = Services.Get<IEnergyService>();
        foreach (var need in (EnergyType[])[EnergyType.Hunger, EnergyType.Dirt, EnergyType.Tiredness, EnergyType.Fun])
        {
            energies.SetEnergyValue(need, .05f);
        }

        player.MoveClock(TimeSpan.FromMinutes(1));
        player.Expect(MinutesUntil("notify_hungry_dirty_sleepy_bored") == 30);

        player.GoTo(HouseContextEnum.KitchenTable);
        // Feeds by result rather than by a number of meals, since hunger only has to leave its
        // critical range to drop out of the reminder's text.
        while (energies.ActiveEnergies[EnergyType.Hunger].IsOnCriticalPercentage)
        {
            player.Feed();
        }

        player.MoveClock(TimeSpan.FromMinutes(1));
        player.Expect(MinutesUntil("notify_dirty_sleepy_bored") == 30 && MinutesUntil("notify_hungry_dirty_sleepy_bored") is null);

        // Straight to bed and away, sooner than the next pass: the fed pet grows hungry again later, the napping one sleepy only
        // once it has woken rested.
        player.GoTo(HouseContextEnum.Bed);
        // Notifications and texts are fetched while the game still runs. The kept reference is
        // read after Quit, when it holds the reminders planned on the way out.
        var (notifications, title) = (Notifications, Localization.Instance.Get("notify_need_title"));
        var expected = string.Join(" | ", ((string[])["notify_dirty_bored", "notify_hungry", "notify_sleepy"]).Select(Localization.Instance.Get));
        player.Quit();
        // The title sorts out reminders about needs from others, and the order by fire time makes
        // the comparison check their sequence too: dirty and bored first, then hungry, then
        // sleepy.
        var needs = notifications.Pending.Where(each => each.Title == title).OrderBy(each => each.FireTime).Select(each => each.Text);
        player.ExpectEqual(expected, string.Join(" | ", needs));
        var fireTimes = notifications.Pending.Select(each => each.FireTime).Order().ToList();
        // Zip with Skip(2) pairs each time with the one two places later. Minutes 0, 1 and 3 pass,
        // as 3 - 0 is at least 2, while 0, 1 and 1.5 fail. Two reminders may lie close together,
        // and fewer than three give no pair to check.
        player.Expect(
            fireTimes.Zip(fireTimes.Skip(2)).All(three => three.Second - three.First >= TimeSpan.FromMinutes(2)),
            "no three reminders within two minutes");
    }

    // Reminders are told apart by their text, which is in the player's language.
    private static int? MinutesUntil(string key) => Notifications.Pending
        .Where(each => each.Text == Localization.Instance.Get(key)).Select(each => (int?)Math.Round((each.FireTime - Time.LocalNow).TotalMinutes)).FirstOrDefault();
}
