namespace Zumi.Game.Presentation.House.Reactions;

/// <summary>The full screen that a context stands for.</summary>
public sealed record ScreenContextConfig(HouseContextEnum Context, string ScreenName);

/// <summary>Opens the screen of a context that lies outside the current scene.</summary>
public sealed class ScreenByContextController : ContextListener
{
    public required IReadOnlyList<ScreenContextConfig> ContextConfigs { get; init; }

    protected override void OnChangeContext(HouseContextEnum context)
    {
        var screens = Services.Get<IScreenFlowController>();
        if (ContextConfigs.FirstOrDefault(config => config.Context == context) is { } config && screens.GetCurrentScreenName() != config.ScreenName)
        {
            Open(screens, config).Forget();
        }
    }

    // A screen that fails to open must not leave the player in a context that this scene has no controls for.
    private async Task Open(IScreenFlowController screens, ScreenContextConfig config)
    {
        try
        {
            await screens.PushScreen(config.ScreenName);
        }
        catch
        {
            // The other listeners have yet to hear of the change that is to be undone.
            await Wait.NextFrame;
            if (IsLive && Manager.CurrentContext == config.Context)
            {
                Manager.ChangeToPreviousContext();
            }

            throw;
        }
    }
}
