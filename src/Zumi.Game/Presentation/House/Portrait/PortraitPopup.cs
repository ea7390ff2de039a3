namespace Zumi.Game.Presentation.House.Portrait;

/// <summary>The portrait's popup. A tap or its timer puts it away at once, without the close sequence, so it sounds its own closing.</summary>
public sealed class PortraitPopup : PopupBase
{
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (!IsClosing)
        {
            Sfx.Play("popup_close");
        }
    }
}
