using System.ComponentModel;

namespace Zumi.Game.Presentation.ScreenFlow;

/// <summary>Common ways of using the screen flow.</summary>
public static class ScreenFlowExtensions
{
    /// <summary>Whether a notice that the player must read is showing or waiting to show, which the game's own popups wait for.</summary>
    public static bool IsNoticeUnread => Host.Get<UnreadNotices>().Names.Count > 0;

    /// <summary>Whether a notice covers the screen now: a popup beneath holds its own clock meanwhile, so that it is seen whole after.</summary>
    public static bool IsNoticeShowing => Host.Get<UnreadNotices>().Showing > 0;

    /// <summary>Real seconds that count only while no notice covers the screen; without one, the same as <see cref="Wait.RealSeconds"/>.</summary>
    public static Wait SecondsSeen(double seconds)
    {
        var end = Time.Real + seconds;
        var coveredSince = double.NaN;
        return Wait.Until(() =>
        {
            if (IsNoticeShowing)
            {
                coveredSince = double.IsNaN(coveredSince) ? Time.Real : coveredSince;
                return false;
            }

            if (!double.IsNaN(coveredSince))
            {
                (end, coveredSince) = (end + Time.Real - coveredSince, double.NaN);
            }

            return Time.Real >= end;
        });
    }

    /// <summary>
    /// Over once no notice waits to be read, other than the popup itself: a popup asked for meanwhile opens after the notice, not under it.
    /// </summary>
    public static async Task NoticesRead(string popupName)
    {
        var unread = Host.Get<UnreadNotices>();
        if (unread.Names.Count > 0 && !unread.Names.Contains(popupName))
        {
            await Wait.While(() => unread.Names.Count > 0);
            await Services.Get<IScreenFlowController>().TransitionEnd;
        }
    }

    extension(IScreenFlowController flow)
    {
        /// <summary>Over at once when no transition runs.</summary>
        public Wait TransitionEnd => Wait.While(() => flow.IsInTransition);

        public bool IsOpen(string screenName) => flow.GetCurrentOpenScreens().Exists(config => config.ScreenName == screenName);

        /// <summary>Over once a popup has been unloaded in any way: even by a reload, which keeps no close promise.</summary>
        public Wait Gone(string popupName) => Wait.While(() => flow.IsOpen(popupName) || Stage.IsLoaded(popupName) || flow.IsInTransition);

        /// <summary>Over once a screen of the game stands, past the boot screen, and no transition runs.</summary>
        public Wait ScreenStands => Wait.Until(() => !flow.IsInTransition && flow.GetCurrentOpenScreens() is [{ IsPopup: false, ShowsSplash: false }, ..]);

        /// <summary>
        /// Shows a notice that the player must read, and completes once they have closed it. A change of screen takes every popup
        /// down with it, and the boot screen's go when the first screen comes: a notice taken down unread is shown again over the
        /// screen that follows, and one asked for before the first screen stands waits for it.
        /// </summary>
        public async Task ShowUntilRead(string popupName)
        {
            var unread = Host.Get<UnreadNotices>();
            unread.Names.Add(popupName);
            try
            {
                while (!await flow.ShowOnceUntilGone(popupName))
                {
                }
            }
            finally
            {
                unread.Names.Remove(popupName);
            }
        }

        /// <summary>Waits out any transition, opens the popup, and completes when it has closed.</summary>
        public async Task ShowPopupUntilClosed(string popupName)
        {
            await flow.TransitionEnd;
            await flow.PushPopup(popupName);
            if (flow.IsOpen(popupName))
            {
                await flow.GetScreenClosePromise(popupName);
            }
        }

        /// <summary>True once the player has closed it, or when it could not open; false when something else took it down.</summary>
        private async Task<bool> ShowOnceUntilGone(string popupName)
        {
            await flow.ScreenStands;
            try
            {
                await flow.PushPopup(popupName);
            }
            catch (WarningException) when (flow.IsInTransition)
            {
                return false;
            }

            var popup = Stage.FindScene(popupName)?.Root.FindBelow<PopupBase>(includeInactive: true);
            var unread = Host.Get<UnreadNotices>();
            unread.Showing++;
            try
            {
                await flow.Gone(popupName);
            }
            finally
            {
                unread.Showing--;
            }

            return popup is not { IsClosing: false };
        }
    }

    /// <summary>The notices that wait to be read, kept by the host.</summary>
    private sealed class UnreadNotices
    {
        public List<string> Names { get; } = [];

        public int Showing { get; set; }
    }
}
