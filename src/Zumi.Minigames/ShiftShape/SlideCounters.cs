/*
 * Keeps the tallies under fixed keys, so a renamed key would lose its saved number. The counts of
 * games and gates are read, raised by one and written back, so they are stored only after the
 * awaited read.
 */
namespace Zumi.Minigames.ShiftShape;

/// <summary>The game's own tallies in the save.</summary>
public sealed class SlideCounters(PersistenceDataWrapper store)
{
    public const string GamesPlayed = "minigame-slide-gamesPlayed";
    public const string LastScore = "minigame-slide-lastScore";
    public const string BestScore = "minigame-slide-bestScore";
    public const string ShapeFitted = "minigame-slide-shapeFitted";
    public const string RestartTheGame = "minigame-slide-restartTheGame";

    public async Task CountGame()
    {
        store.SetInt(LastScore, 0);
        store.SetInt(GamesPlayed, await store.GetInt(GamesPlayed, 0) + 1);
    }

    public void CountRestart() => store.SetInt(RestartTheGame, 1);

    public async Task CountGate(int score)
    {
        store.SetInt(LastScore, score);
        // With no best stored the bar is 1: a first score of 2 is saved, a first score of 1 is
        // not.
        if (await store.GetInt(BestScore, 1) < score)
        {
            store.SetInt(BestScore, score);
        }

        store.SetInt(ShapeFitted, await store.GetInt(ShapeFitted, 0) + 1);
    }
}
