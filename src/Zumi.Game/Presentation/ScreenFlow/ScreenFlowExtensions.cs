namespace Zumi.Game.Presentation.ScreenFlow;

/// <summary>Common ways of using the screen flow.</summary>
public static class ScreenFlowExtensions
{
    extension(IScreenFlowController flow)
    {
        /// <summary>Over at once when no transition runs.</summary>
        public Wait TransitionEnd => Wait.While(() => flow.IsInTransition);

        public bool IsOpen(string screenName) => flow.GetCurrentOpenScreens().Exists(config => config.ScreenName == screenName);

        /// <summary>Over once a popup has been unloaded in any way: even by a reload, which keeps no close promise.</summary>
        public Wait Gone(string popupName) => Wait.While(() => flow.IsOpen(popupName) || Stage.IsLoaded(popupName) || flow.IsInTransition);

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
    }
}
