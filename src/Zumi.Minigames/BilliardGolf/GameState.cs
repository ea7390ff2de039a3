namespace Zumi.Minigames.BilliardGolf;

/// <summary>Where a level stands: the ball can be shot only while <see cref="Playing"/>.</summary>
public enum GameState
{
    Initialize = 0,
    Prepare = 1,
    Playing = 2,

    /// <summary>Kept for the values that follow; nothing enters it.</summary>
    Paused = 3,
    PreFinish = 4,
    GameOver = 5,
}
