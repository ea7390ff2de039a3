using Zumi.Game.Arcade.Session;

namespace Zumi.Game.Arcade.Popups;

/// <summary>A popup of the arcade. What its buttons cause happens after it has left the screen.</summary>
public abstract class ArcadePopup : PopupBase
{
    protected static MinigamesService Minigames => Services.Get<MinigamesService>();

    protected static MinigameAdapterService Session => Minigames.MinigameAdapterService;

    /// <summary>Only the first choice counts.</summary>
    protected void CloseThen(Action effect)
    {
        if (!IsClosing)
        {
            OnClose += effect;
            ClosePopup();
        }
    }
}
