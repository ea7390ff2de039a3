namespace Zumi.Game.Presentation.ScreenFlow;

/// <summary>Closes a popup after some game time in which it was seen: time under a notice that the player must read does not count.</summary>
public sealed class ClosePopupAfterSeconds : Component
{
    public required float SecondsBeforeClose { get; init; }
    public required PopupBase PopupBase { get; init; }

    protected override void OnStarted() => Run(CloseOnceSeen());

    private IEnumerator<Wait> CloseOnceSeen()
    {
        for (float seen = 0; seen < SecondsBeforeClose; seen += ScreenFlowExtensions.IsNoticeShowing ? 0 : Time.Delta)
        {
            yield return Wait.NextFrame;
        }

        PopupBase.ClosePopup();
    }
}
