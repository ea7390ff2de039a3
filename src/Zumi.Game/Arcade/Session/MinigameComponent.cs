namespace Zumi.Game.Arcade.Session;

/// <summary>A component of a minigame's scene that talks to the session and its run directly.</summary>
public abstract class MinigameComponent : Component
{
    protected static MinigameAdapterService Session => Services.Get<MinigamesService>().MinigameAdapterService;

    /// <summary>There from <see cref="Component.OnCreated"/> on. It outlives the scene: a replay resets the same run.</summary>
    protected MinigameInstance Minigame => field ??= Session.RequireRun();
}
