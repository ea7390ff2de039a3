/*
 * Feeds the queue popups that are not ready, that throw or that take a second, and reads their
 * order from a string.
 */
using Zumi.Game.Engagement.PopupQueue;

namespace Zumi.Tests.Game.Engagement;

public sealed class PopupQueueTests
{
    [Fact]
    public void PopupsShowOneAtATimePastThoseThatFailOrCannotShow()
    {
        using var game = new TestHost();
        var queue = new PopUpFlowService();
        var (shown, isReady) = ("", false);
        Func<Task> Popup(string name) => async () =>
        {
            // The marks stand on both sides of the wait, so overlapping popups would read "<b<c"
            // instead of "<b><c>".
            shown += $"<{name}";
            await Wait.Seconds(1);
            shown += ">";
        };
        queue.SchedulePopUp(Popup("a"), () => isReady);
        queue.SchedulePopUp(() => throw new InvalidOperationException("It cannot open."));
        queue.SchedulePopUp(Popup("b"));
        game.Seconds(1);
        Assert.Empty(shown);

        queue.SetActive(true);
        queue.SchedulePopUp(Popup("c"));
        game.Seconds(3);
        Assert.Equal(("<b><c>", false), (shown, queue.IsFlowRunning));

        isReady = true;
        queue.SchedulePopUp(Popup("d"));
        // "a", passed over earlier but still queued, is shown; "d" behind it must not start any
        // more.
        queue.SetActive(false);
        game.Seconds(3);
        Assert.Equal("<b><c><a>", shown);
        Assert.Single(game.Errors);
    }
}
