using Zumi.Game.Arcade.Session;

namespace Zumi.Game.Arcade.Hud;

/// <summary>The overlay that holds a run still until the player touches it.</summary>
public sealed class TouchToStartMinigameBehavior : MinigameComponent
{
    public required Node Prompt { get; init; }

    public void StartMinigame()
    {
        if (Session.IsMinigameReady && IsLive)
        {
            DestroyUI();
            Session.TouchToStart();
        }
    }

    public void DestroyUI()
    {
        Node.Active = false;
        Node.Destroy();
    }

    protected override void OnUpdate() => Prompt.Active = Session.IsMinigameReady;
}
