using Zumi.Game.Engagement.AdPass.Views;

namespace Zumi.Dev.Journeys.Presentation;

/// <summary>A returning player who clicks away at the corner where the daily gifts' close button is about to come.</summary>
public static class PopupArrivalJourneys
{
    // A click already on its way when the popup came reaches nothing; one aimed at what the player sees is answered.
    private const double ShortestHold = .2;
    private const double LongestHold = .4;

    private const double Hitch = .3;

    [Journey]
    public static void APopupThatComesUnderAClickingPointerTakesNoClickBeforeItIsSeenAndTheNextSoonAfter(Player player) =>
        ClickUntilTheGiftsClose(player, hitch: false);

    /// <summary>
    /// The frame that opens the gifts takes 0.3 s, and the frames that fell due meanwhile run back to back: they showed nothing,
    /// so the hold still lasts its time on the clock from when the gifts were first drawn.
    /// </summary>
    [Journey]
    public static void ALongFrameAsThePopupOpensLetsNoClickThroughEarly(Player player) => ClickUntilTheGiftsClose(player, hitch: true);

    private static void ClickUntilTheGiftsClose(Player player, bool hitch)
    {
        var close = CloseTheFirstGifts(player);
        if (hitch)
        {
            player.Hitch(Hitch, when: () => Stage.Find<AdPassPopup>() is not null);
        }

        player.Restart(after: TimeSpan.FromDays(1));
        player.MoveTo(close);

        double? seenAt = null;
        for (var frame = 0; Stage.Find<AdPassPopup>() is not { IsClosing: true }; frame++)
        {
            player.Expect(frame < 10 / Player.FrameSeconds, "the gifts to open and close within 10 s");
            seenAt ??= player.CanSee("Close") && Stage.Find<AdPassPopup>() is not null ? player.Clock.Seconds : null;
            player.Click(close);
        }

        player.Expect(seenAt is not null, "the gifts to be seen before a click closes them");
        var answeredAfter = player.Clock.Seconds - seenAt!.Value;
        player.Expect(answeredAfter >= ShortestHold, $"no click answered within {ShortestHold} s of the gifts showing, yet one was at {answeredAfter:F2} s");
        player.Expect(answeredAfter <= LongestHold, $"a click answered within {LongestHold} s of the gifts showing, not {answeredAfter:F2} s");
    }

    private static Vector2 CloseTheFirstGifts(Player player)
    {
        player.GetsAdPassInvitations = true;
        player.Start(Saves.AfterTutorial);
        player.WaitForScreen(AdPassPopup.Name);
        var close = player.Reach("Close");
        player.Tap(close);
        player.WaitUntilClosed(AdPassPopup.Name);
        return close;
    }
}
