/*
 * Runs a session as a small state machine driven by the tube manager's events. The shelf is filled
 * while the state is Starting, and the touch to start moves it to Gameplay. A pour costs a move
 * when it starts, and its end prompts the check for a win or a loss. A win pays, waits, refills
 * the shelf and starts the next level; a loss ends in GameOver, from which a last breath returns
 * to Gameplay with an extra tube.
 */
namespace Zumi.Minigames.WaterSorting;

/// <summary>
/// Gameplay is the one state that admits taps and the end check.
/// </summary>
public enum GameState
{
    Starting = 0,
    Gameplay = 1,
    Ending = 2,
    GameOver = 3,
}

/// <summary>Runs water sort: sets up the levels, counts the moves, and pays for tubes and levels.</summary>
public sealed class GameManager : Component
{
    private const float LevelTextSeconds = 1.5f;
    private const float NextLevelSeconds = 1;
    private const int FewMoves = 3;

    private IMinigameAdapterService arcade = null!;
    private int levelIndex;

    public required WaterSortSettings Settings { get; init; }

    public required TestTubeManager TubeManager { get; init; }

    public required TextManager TextManager { get; init; }

    public required ParticlePool ParticlePool { get; init; }

    public required AudioHelper AudioHelper { get; init; }

    public required Label MovesText { get; init; }

    public required Animator Pet { get; init; }

    public GameState GameState { get; private set; }

    public int Moves { get; private set; }

    /// <summary>
    /// Stays on the last level once the list runs out: with 10 levels, an index of 12 still gives
    /// the one at 9.
    /// </summary>
    private WaterSortLevel CurrentLevel => Settings.LevelList[Math.Min(levelIndex, Settings.LevelList.Length - 1)];

    /// <summary>
    /// At zero moves no further pour may begin, though one under way can still end and win.
    /// </summary>
    public bool MayInteract() => GameState == GameState.Gameplay && Moves > 0 && !arcade.GetIsPaused();

    protected override void OnStarted()
    {
        arcade = AudioHelper.InterfaceHandler.GetMinigameAdapter();
        arcade.OnTouchToStart += StartGame;
        arcade.OnLastBreath += LastBreath;
        TubeManager.MayInteract = MayInteract;
        TubeManager.Mismatched += ShowNoMatch;
        // Charged at the start of a pour, so that another begun before it ends already sees the
        // lower count.
        TubeManager.PourStarted += () => SetMoves(Moves - 1);
        TubeManager.TubeCompleted += TubeCompleted;
        TubeManager.PourEnded += CheckEndGameCondition;
        FillShelf();
        arcade.StartMinigame();
    }

    protected override void OnDisabled()
    {
        arcade?.OnTouchToStart -= StartGame;
        arcade?.OnLastBreath -= LastBreath;
    }

    private void FillShelf()
    {
        // Beyond the list the last level comes back shuffled, while the level number shown keeps
        // rising.
        var tubes = levelIndex < Settings.LevelList.Length ? CurrentLevel.Tubes : CurrentLevel.Shuffled();
        TubeManager.FillTubes(tubes);
        // The level's own allowance is raised if it is below the rules' minimum: tubes with 3, 2
        // and 1 runs of colour need 6 - 1 = 5, so an allowance of 4 becomes 5.
        SetMoves(Math.Max(CurrentLevel.Moves, PourRules.MinMovesPossible(tubes)));
    }

    private void StartGame()
    {
        TextManager.DisplayWithoutBuffer(Localization.Instance.GetAndFormat("water_level", levelIndex + 1), timeToVanish: LevelTextSeconds);
        AudioHelper.PlayAudio("water_shelf");
        GameState = GameState.Gameplay;
    }

    private void SetMoves(int moves)
    {
        Moves = moves;
        MovesText.Text = $"{moves}";
        MovesText.Color = moves > FewMoves ? Palette.Ink : Palette.Alert;
    }

    private void ShowNoMatch()
    {
        TextManager.DisplayText(Localization.Instance.GetAndFormat("water_no_match"));
        AudioHelper.PlayAudio("NoMatch");
    }

    private void TubeCompleted(Vector3 position, Color color)
    {
        AudioHelper.PlayAudio("Completed");
        ParticlePool.Spawn(position, color.Paled());
        Pet.SetTrigger("cheer");
        arcade.Pay(Settings.CoinsPerTube, Settings.PointsPerTube);
    }

    // A pour may begin as another ends: the level is won once, and lost only when the last pour under way has ended.
    private void CheckEndGameCondition()
    {
        if (GameState != GameState.Gameplay)
        {
            return;
        }

        // Tested before the moves, so a last move that sorts the shelf wins even with none left.
        if (TubeManager.IsSorted)
        {
            Run(Win());
        }
        else if (!TubeManager.IsPouring && (Moves <= 0 || !TubeManager.CheckForAvailableMoves()))
        {
            GameOver();
        }
    }

    private IEnumerator<Wait> Win()
    {
        // Leaving Gameplay makes the end check ignore any pour that finishes later.
        GameState = GameState.Ending;
        AudioHelper.PlayAudio("Win");
        ParticleEmitter.Burst("effects/confetti", Node, new Vector3(0, 1, -4));
        arcade.Pay(Settings.CoinsPerLevel, Settings.PointsPerLevel);
        // Must come before FillShelf, which picks its tubes by this index.
        levelIndex++;
        yield return Wait.Seconds(NextLevelSeconds);
        GameState = GameState.Starting;
        FillShelf();
        StartGame();
    }

    private void GameOver()
    {
        GameState = GameState.GameOver;
        AudioHelper.PlayAudio("GameOver");
        Pet.SetTrigger("sad");
        arcade.Lose();
    }

    private void LastBreath()
    {
        if (Settings.WillResetLevel)
        {
            FillShelf();
        }

        // Follows the optional refill, so the empty tube joins the shelf as it then stands.
        TubeManager.AddTube([]);
        SetMoves(CurrentLevel.Moves);
        GameState = GameState.Gameplay;
    }
}
