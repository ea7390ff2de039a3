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
            screens.PushScreen(config.ScreenName).Forget();
        }
    }
}
