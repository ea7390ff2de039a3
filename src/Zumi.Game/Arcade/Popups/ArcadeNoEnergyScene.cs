/*
 * Builds the out-of-energy popup around the shared notice panel; its single button closes the
 * popup and carries the back key overload.
 */
using Zumi.Game.Arcade.Session;

namespace Zumi.Game.Arcade.Popups;

[Popup(MinigameEnergy.PopupNoEnergyName)]
public sealed class ArcadeNoEnergyScene : PopupScene<PopupArcadeNoEnergy>
{
    protected override Node Content(PopupArcadeNoEnergy popup) =>
        OutOfEnergyNotice.Panel(Kit.Button("arcade_ok", ButtonType.Confirm, popup.ClosePopup).Named("Ok").With(new BackKeyButtonOverload()));
}
