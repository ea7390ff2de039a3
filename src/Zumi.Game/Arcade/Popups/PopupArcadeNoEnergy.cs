using Zumi.Game.Arcade.Hall;

namespace Zumi.Game.Arcade.Popups;

/// <summary>The pet is too tired or hungry to play. Over a minigame, closing it settles the run and leads home.</summary>
public sealed class PopupArcadeNoEnergy : ArcadePopup
{
    protected override void OnStarted()
    {
        base.OnStarted();
        if (Session.CurrentMinigameConfig is { } config && ScreenFlow.IsOpen(config.MinigameId))
        {
            OnClose += Session.EndSession;
            OnClose += () => ArcadeScreen.GoHome().Forget();
        }
    }
}
