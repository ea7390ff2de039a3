using Zumi.Engine.Platform.Desktop;
using Zumi.Game.Engagement.Consent;
using Zumi.Game.Engagement.Options;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Dev.Journeys.Engagement;

public static class SettingsJourneys
{
    private static DesktopNotifications Notifications => Host.Require<DesktopNotifications>();

    [Journey]
    public static void SwitchesAndLanguageAreKept(Player player)
    {
        player.Start(Saves.AfterTutorial);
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
        player.Expect(MinutesUntil("notify_hungry_bored") == 30 && MinutesUntil("notify_rested") is null);

        player.GoTo(HouseContextEnum.Bed);
        player.MoveClock(TimeSpan.FromMinutes(1));
        player.Expect(MinutesUntil("notify_rested") is >= 98 and <= 100);
        player.MoveClock(TimeSpan.FromMinutes(40));
        player.Expect(Notifications.Delivered.Count == 0);

        player.Host.SetFocus(false);
        player.MoveClock(TimeSpan.FromMinutes(20));
        player.MoveClock(TimeSpan.FromMinutes(20));
        player.Frames(3);
        player.ExpectEqual(Localization.Instance.Get("notify_hungry_bored"), Notifications.Delivered.Single().Text);

        player.Tap("RoomBack");
        player.Expect(MinutesUntil("notify_rested") is null);
    }

    // Reminders are told apart by their text, which is in the player's language.
    private static int? MinutesUntil(string key) => Notifications.Pending
        .Where(each => each.Text == Localization.Instance.Get(key)).Select(each => (int?)Math.Round((each.FireTime - Time.LocalNow).TotalMinutes)).FirstOrDefault();
}
