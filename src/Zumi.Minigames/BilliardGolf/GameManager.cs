/*
 * Drives a run of levels through GameState. In Real mode, Initialize parses the level text once,
 * then StartWithPrepare builds the current level and Playing follows half a second later. The ball
 * reports the end of a shot through Finish: a hole leads to WinSequence and the next level, a miss
 * to OnMatchLost, which restarts the level, tries for a last breath or ends the session. The ball
 * listens to GameStateChanged and gets its shot back on Playing, so the order of states matters.
 */
namespace Zumi.Minigames.BilliardGolf;

/// <summary>Runs billiard golf for the arcade: the order of the levels, a hole or a miss, the lives and the revive.</summary>
public sealed partial class GameManager : Component
{
    public const string LostLifeSoundName = "lost_life_golf";

    private static readonly Vector3 Spacing = new(20, 0, 0);

    /// <summary>
    /// Filled once by Initialize and indexed by StartWithPrepare, so it must hold levels before one
    /// is started.
    /// </summary>
    private readonly List<LevelData> cachedLevelData = [];
    private MinigameInstance? minigameInstance;

    /// <summary>
    /// The new state comes first, the old one second.
    /// </summary>
    public event Action<GameState, GameState>? GameStateChanged;

    /// <summary>The controller of the running golf scene, if there is one.</summary>
    public static GameManager? Instance => Stage.Find<GameManager>();

    public required TextAsset LevelsDataTextAsset { get; init; }

    public required ObstacleManager ObstacleManager { get; init; }

    public required Node GameField { get; init; }

    public required ScoreManager ScoreManager { get; init; }

    public required CameraController CameraController { get; init; }

    public required GolfFeedback Feedback { get; init; }

    public GameMode GameMode { get; set; } = GameMode.Real;

    /// <summary>Counted from 1, in the order of the level text.</summary>
    public int LoadedLevel { get; private set; } = 1;

    /// <summary>The distance between the two places where levels are built in turn.</summary>
    public Vector3 Offset { get; init; } = Spacing;

    public int LevelCount => cachedLevelData.Count;

    public GameState GameState
    {
        get;
        set
        {
            // Setting the same state again raises nothing. The field is stored before the event,
            // so handlers that read the property see the new value.
            if (field != value)
            {
                var old = field;
                field = value;
                GameStateChanged?.Invoke(value, old);
            }
        }
    } = GameState.Prepare;

    private static MinigameAdapterService Session => Services.Get<MinigamesService>().MinigameAdapterService;

    public static void PlayGame() => Instance?.StartWithPrepare(forceCamera: true);

    /// <summary>Skips the level without scoring it.</summary>
    public static void NextLevel()
    {
        if (Instance is { } game)
        {
            game.LoadedLevel++;
            game.StartWithPrepare(forceCamera: false);
        }
    }

    public void InitializeGame()
    {
        ScoreManager.Reset();
        Run(Initialize());
        Session.CurrentMinigame?.StartMinigame();
    }

    public void StartWithPrepare(bool forceCamera)
    {
        GameState = GameState.Prepare;
        // Past the last level the run wraps: with 30 levels, number 31 becomes 1, which is index 0
        // below.
        if (LoadedLevel > cachedLevelData.Count)
        {
            LoadedLevel = 1;
        }

        CreateLevel(cachedLevelData[LoadedLevel - 1], forceCamera);
        Run(PlayAfter(.5));
    }

    public void Finish(bool win)
    {
        if (win)
        {
            Run(WinSequence());
            return;
        }

        // This must come before OnMatchLost: a restart sets Playing, which would raise nothing if
        // the state were still Playing, and the ball would stay without a shot.
        GameState = GameState.GameOver;
        Feedback.Missed(PlayerController!.Node.Position);
        OnMatchLost();
    }

    protected override void OnCreated()
    {
        foreach (var other in Stage.All<GameManager>().Where(other => other != this).ToList())
        {
            other.Node.DestroyNow();
        }

        // Kept so that OnDisabled unsubscribes from the very instance that OnEnabled subscribed
        // to, whatever the session holds by then.
        minigameInstance = Session.CurrentMinigame;
    }

    protected override void OnEnabled()
    {
        minigameInstance?.OnLastBreath += OnLastBreath;
        Session.OnMinigameFinish += SoundManager.DestroyInstance;
    }

    protected override void OnDisabled()
    {
        minigameInstance?.OnLastBreath -= OnLastBreath;
        Session.OnMinigameFinish -= SoundManager.DestroyInstance;
    }

    protected override void OnStarted()
    {
        if (GameMode == GameMode.Real)
        {
            InitializeGame();
        }
    }

    private IEnumerator<Wait> Initialize()
    {
        if (cachedLevelData.Count == 0)
        {
            GameState = GameState.Initialize;
            // Parse throws on an empty record, so the text must not end in a separator.
            var records = LevelsDataTextAsset.Text.Split(LevelData.Separator);
            yield return Wait.NextFrame;
            cachedLevelData.AddRange(records.Select(LevelData.Parse));
        }

        yield return Wait.NextFrame;
        PlayGame();
    }

    private IEnumerator<Wait> PlayAfter(double seconds)
    {
        yield return Wait.Seconds(seconds);
        GameState = GameState.Playing;
    }

    private IEnumerator<Wait> WinSequence()
    {
        // Finish(true) comes a second after the drop, so the next level appears about 3.5 seconds
        // after it.
        yield return Wait.Seconds(2.5);
        LoadedLevel++;
        StartWithPrepare(forceCamera: false);
        ScoreManager.AddScore();
        // Falls between Prepare and the delayed Playing; the ball stops and clears its trail on
        // it.
        GameState = GameState.GameOver;
    }

    private void OnMatchLost()
    {
        // Without an instance a miss counts as the last life. With 3 lives the level restarts and
        // 2 are left.
        int lives = minigameInstance?.Lives ?? 1;
        if (lives != 1)
        {
            RestartMatch();
        }
        else if (!Session.TryLastBreath())
        {
            DestroyMinigame();
        }

        minigameInstance?.SetLives(lives - 1);
    }

    private void DestroyMinigame()
    {
        Session.FinishMinigame().Forget();
        SoundManager.DestroyInstance();
    }

    /// <summary>
    /// Puts the ball back without building the level again, so coins already taken stay hidden.
    /// </summary>
    private void RestartMatch()
    {
        GameState = GameState.Playing;
        PlayerController!.SetInitialPosition(PlayerController.GetInitialPosition());
        PlayerController.ResetPhysics();
        Sfx.Play(LostLifeSoundName, new SoundPlayerProperties { Additively = false });
    }

    private void OnLastBreath()
    {
        RestartMatch();
        minigameInstance?.SetLives(minigameInstance.MinigameConfig.InitialLives);
    }
}
