/*
 * Marks the announcement as shown once the popup starts, so a fun mode resumed after a restart
 * does not queue it again; its button closes it before moving to the arcade.
 */
using Zumi.Game.Presentation.House;

namespace Zumi.Game.Progression.FunBar.FunMode;

/// <summary>Announces fun mode, and leads to the arcade.</summary>
public sealed class FunModePopup : PopupBase
{
    public const string Name = "FunModePopup";

    public void OnPlayButton()
    {
        ClosePopup();
        Services.Get<SpaceContextManager>().ChangeContext(HouseContextEnum.Arcade);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        Sfx.Play("fanfare");
        Services.Get<IFunBarService>().FunBarPersistence.SetFunModePopupShown(true);
    }
}
