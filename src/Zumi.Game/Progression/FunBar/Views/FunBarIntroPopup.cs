/*
 * Marks the intro as shown when the popup is created and not when it closes, so leaving halfway
 * does not bring it back.
 */
namespace Zumi.Game.Progression.FunBar.Views;

/// <summary>Records that the fun bar has been introduced.</summary>
public sealed class FunBarIntroPopup : PopupBase
{
    public const string Name = "FunBarIntroPopup";

    protected override void OnCreated()
    {
        var funBarService = Services.Get<IFunBarService>();
        funBarService.FunBarPersistence.SetIntroPopupShown(true);
        OnClose += funBarService.IntroPopupClosed;
    }
}
