namespace Zumi.Game.Arcade.Session;

/// <summary>The contract between a minigame and the arcade. A game reports score and coins; only the arcade pays and charges.</summary>
public interface IMinigameAdapterService
{
    /// <summary>The player touched to start. Time moves again 100 ms later.</summary>
    event Action? OnTouchToStart;

    /// <summary>The revive was granted.</summary>
    event Action? OnLastBreath;

    /// <summary>Awaited before a declined revive finishes the run.</summary>
    event Func<Task>? OnLastBreathCanceled;

    /// <summary>Awaited, at time scale 0, before leaving through the pause popup finishes the run.</summary>
    event Func<Task>? OnMinigameExit;

    /// <summary>Once a run, as it ends in any way: what the game has earned and not yet reported, it reports now, to be paid with the rest.</summary>
    event Action? OnMinigameEnding;

    bool IsMinigamePaused { get; set; }

    /// <summary>The how-to-play popup has been passed.</summary>
    bool IsMinigameReady { get; set; }

    bool IsTryNow { get; set; }

    /// <summary>Offers the revive, without pausing. False when none is left: then call <see cref="FinishMinigame"/>.</summary>
    bool TryLastBreath();

    void StartMinigame();

    Task FinishMinigame();

    void AddCoins(int amount);

    void AddScore(int amount);

    bool GetIsPaused();

    bool GetIsCoinEnabled();

    void PauseMinigame(bool showMinigameExitPopup);
}
