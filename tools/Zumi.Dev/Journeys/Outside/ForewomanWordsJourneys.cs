using Zumi.Game.Characters.Balloons;
using Zumi.Game.Outside.Builders;
using Zumi.Game.Outside.Slots;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Dev.Journeys.Outside;

public static class ForewomanWordsJourneys
{
    /// <summary>
    /// Her offer to hurry says what the video does to this build, a short one finished at once and a long one by the hours taken
    /// off; and her "All done!" goes once it has been read, while the pet stays by her.
    /// </summary>
    [Journey]
    public static void TheForewomanSaysWhatTheVideoDoesAndStopsSayingItWhenDone(Player player)
    {
        player.OrdersTheWindmill();
        player.SeesText("Watch a video and I'll finish it right away.");
        player.Sees("Windmill/Building");
        player.Wait(.6);
        player.Shot("short-build-offer");
        player.Tap("WindmillForewoman/WatchAd/Available");
        player.WatchAd();

        var line = Services.Get<ILocalization>().Get("forewoman_popup_unveil")!;
        player.SeesText(line);
        player.Wait(.6);
        player.Shot("all-done");
        player.DoesNotSee("WindmillForewoman/Talk/Body", within: BalloonSwitcher.ReadingSeconds(line) + 3);
        player.Wait(8);
        player.Expect(!player.CanSee("WindmillForewoman/Talk/Body"), "the line she has said not to come back while the pet stays");
        player.Expect(Stage.FindNode("WindmillForewoman") is { IsLive: true }, "she is still there");

        // A long build at home, of which a video takes only a part.
        player.GoHome();
        VillageSaves.Build("PhotoBooth", 2);
        Services.Get<IWorldSlots>().Persistence.SetUpgradeStartTimeToNow("PhotoBooth");
        Services.Get<ISlotBuilders>().Persistence.AssignBuilderToSlot(SlotBuilderConfig.Architect, "PhotoBooth");
        player.Restart();
        Services.Get<ILocalization>().CurrentLanguage = "es";
        player.GoOutside();
        player.MeetForewoman("PhotoBooth");
        player.SeesText("Mira un vídeo y acabaré 3 h antes.");
        player.Wait(.6);
        player.Shot("long-build-offer-es");
    }
}
