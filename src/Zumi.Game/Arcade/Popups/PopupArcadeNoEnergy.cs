using Zumi.Game.Arcade.Hall;
using Zumi.Game.Arcade.Session;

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

[Popup(MinigameEnergy.PopupNoEnergyName)]
public sealed class ArcadeNoEnergyScene : PopupScene<PopupArcadeNoEnergy>
{
    protected override Node Content(PopupArcadeNoEnergy popup) =>
        OutOfEnergyNotice.Panel(Kit.Button("arcade_ok", ButtonType.Confirm, popup.ClosePopup).Named("Ok").With(new BackKeyButtonOverload()));
}
