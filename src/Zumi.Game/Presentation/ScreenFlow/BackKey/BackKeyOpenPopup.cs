namespace Zumi.Game.Presentation.ScreenFlow.BackKey;

/// <summary>Makes the back key open a popup.</summary>
public sealed class BackKeyOpenPopup : BackKeyAction
{
    public required string PopupName { get; init; }

    protected override void OnBackKey() => ScreenFlow.PushPopup(PopupName).Forget();
}
