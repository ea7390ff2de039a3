/*
 * Counts placed blocks through UpdateScore during a run, passes the totals to the minigame, and
 * records them in PlayerData when the session finishes.
 */
namespace Zumi.Minigames.StackTower;

/// <summary>Turns placed blocks into points and cash, and banks them however the run ends.</summary>
public sealed class ScoreAndCashManager(StackTowerMinigameBalancing balancing, PlayerData playerData) : MinigameComponent
{
    private int stackedBlocksCount;

    public int CurrentScore { get; private set; }

    /// <summary>
    /// Only whole units count: with a frequency of 10, 25 blocks pay 2. The zero case avoids a
    /// division by zero.
    /// </summary>
    public int CurrentCash => balancing.CashUpdateFrequency == 0 ? 0 : stackedBlocksCount / balancing.CashUpdateFrequency;

    public void UpdateScore()
    {
        CurrentScore += balancing.ScoreUnit;
        stackedBlocksCount++;
        Minigame.SetMinigameCoins(CurrentCash, playAudio: false);
        Minigame.SetScore(CurrentScore);
    }

    protected override void OnEnabled() => Session.OnMinigameFinish += GameOver;

    protected override void OnDisabled() => Session.OnMinigameFinish -= GameOver;

    private void GameOver()
    {
        if (CurrentScore > playerData.HighScore || CurrentCash > 0)
        {
            // Cash alone can lead here, so the older high score must survive a lower run.
            playerData.HighScore = Math.Max(playerData.HighScore, CurrentScore);
            playerData.Cash += CurrentCash;
            playerData.SaveData();
        }
    }
}
