namespace Zumi.Minigames.Downhill;

/// <summary>Where a level of the downhill run stands.</summary>
public enum IngameState
{
    Ingame_Playing,

    /// <summary>Waiting for the arcade after a death.</summary>
    Ingame_Pause,
    Ingame_Revive,

    /// <summary>Handled as <see cref="Ingame_Revive"/>; a new controller starts in it.</summary>
    Ingame_GameOver,

    /// <summary>The level is being loaded anew: the next one, or the same after a revive.</summary>
    Ingame_PassedLevel,
}
