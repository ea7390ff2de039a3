/*
 * Once OnStarted has wired the events, a touch runs StartLevel, which deals the cards and calls
 * Play to open the game to taps and start the bar. CardManager reports pairs, misses and a cleared
 * board, and Timer reports an empty bar. WinLevel goes straight on to the next StartLevel, while
 * EndGame hands the loss to the arcade, whose OnLastBreath can call Play again. GameState guards
 * the taps through MayInteract.
 */
namespace Zumi.Minigames.TimerMemory;

public enum GameState
{
    Starting = 0,
    Gameplay = 1,
    Ending = 2,
}

/// <summary>Runs timer memory: deals the levels, pays for pairs, and tells the arcade when the bar is empty.</summary>
public sealed class GameManager : Component
{
    private const int LevelScore = 100;
    private const float LevelTextSeconds = 1.5f;

    // Hues of the cloth, in hundredths of the colour wheel.
    private static readonly int[] BgColors = [0, 4, 7, 12, 16, 20, 30, 35, 39, 65, 70, 75, 80, 85, 91];

    private IMinigameAdapterService arcade = null!;
    private int level = 1;

    public required TimerMemorySettings Settings { get; init; }

    public required Timer Timer { get; init; }

    public required CardManager CardManager { get; init; }

    public required TextManager TextManager { get; init; }

    public required ParticlePool ParticlePool { get; init; }

    public required AudioHelper AudioHelper { get; init; }

    public required SpriteRenderer Cloth { get; init; }

    public required Animator Pet { get; init; }

    public GameState GameState { get; private set; }

    /// <summary>
    /// Counts from 1 and stays on the last entry: with 5 levels, level 7 reads index 4.
    /// </summary>
    private Level CurrentLevel => Settings.Levels[Math.Min(level, Settings.Levels.Length) - 1];

    public bool MayInteract() => GameState == GameState.Gameplay && !arcade.GetIsPaused();

    protected override void OnStarted()
    {
        arcade = AudioHelper.InterfaceHandler.GetMinigameAdapter();
        arcade.StartMinigame();
        arcade.OnTouchToStart += StartLevel;
        arcade.OnLastBreath += Play;
        Timer.OnTimeOut += EndGame;
        CardManager.MayInteract = MayInteract;
        CardManager.PairFound += MoveReward;
        CardManager.PairMissed += WrongParingFeedback;
        CardManager.BoardCleared += WinLevel;
    }

    protected override void OnDisabled()
    {
        // The field is still null if the component is disabled before OnStarted has run, hence the
        // conditional access.
        arcade?.OnTouchToStart -= StartLevel;
        arcade?.OnLastBreath -= Play;
    }

    private void StartLevel()
    {
        GameState = GameState.Starting;
        Cloth.Color = Color.FromHsv(Rng.Pick(BgColors) / 100f, .42f, .98f);
        CardManager.DistributeCards(CurrentLevel);
        AudioHelper.PlayAudio("memory_deal");
        TextManager.DisplayWithoutBuffer(Localization.Instance.GetAndFormat("memory_level", level), timeToVanish: LevelTextSeconds);
        Play();
    }

    /// <summary>
    /// Also the way back after a loss: it refills the bar and takes taps again without dealing, so
    /// the board stays as it was.
    /// </summary>
    private void Play()
    {
        GameState = GameState.Gameplay;
        Timer.Begin(CurrentLevel.BarTime, CurrentLevel.BonusMarkerPosition);
    }

    private void MoveReward(Vector2 lastPairPosition)
    {
        ParticlePool.Spawn(new Vector3(lastPairPosition, 0));
        // Has to be read before Refill, which fills the bar and would put it above the marker for
        // any pair.
        bool bonus = Timer.WillRecieveBonus;
        Timer.Refill();
        React(bonus ? "MatchWithBonus" : "Match", bonus ? "memory_bonus" : "memory_match", "cheer");
        // Rounds to whole coins, a half going to the even number: 1 coin at 2 pays 2, and 1 at 2.5
        // also pays 2.
        int value = (int)MathF.Round(CurrentLevel.CoinsPerMatch * (bonus ? CurrentLevel.BonusMultiplier : 1));
        arcade.Pay(value, value);
    }

    private void WrongParingFeedback() => React("NoMatch", "memory_no_match", "sad");

    private void React(string sound, string textKey, string mood)
    {
        AudioHelper.PlayAudio(sound);
        TextManager.DisplayText(Localization.Instance.GetAndFormat(textKey));
        Pet.SetTrigger(mood);
    }

    private void WinLevel()
    {
        GameState = GameState.Ending;
        AudioHelper.PlayAudio("Win");
        ParticleEmitter.Burst("effects/confetti", Node, Vector3.Zero);
        arcade.AddScore(LevelScore);
        // Raised before StartLevel, which reads it for the deck, the bar and the text. The old
        // cards must be back in the pool by then too.
        level++;
        CardManager.ClearBoard();
        StartLevel();
    }

    private void EndGame()
    {
        GameState = GameState.Ending;
        AudioHelper.PlayAudio("GameOver");
        Pet.SetTrigger("sad");
        arcade.Lose();
    }
}
