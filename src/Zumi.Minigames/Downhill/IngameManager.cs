using Zumi.Minigames.Downhill.Course;

namespace Zumi.Minigames.Downhill;

/// <summary>Runs one level of the downhill run: builds its course, follows its state, and hands deaths and passed levels to the arcade.</summary>
public sealed partial class IngameManager : MinigameComponent
{
    /// <summary>The level to play next. It carries the level across the reload of the scene, and never into another run.</summary>
    public const string SAVED_LEVEL_PPK = "DOWNHILL_RUN_MORLEX_SAVED_LEVEL";

    private IngameState gameState = IngameState.Ingame_GameOver;
    private Routine? collapse;

    public event Action<IngameState>? GameStateChanged;

    public static IngameManager? Instance => Stage.Find<IngameManager>();

    public static bool TrapsDebugActive
    {
        get => Host.Get<DownhillFlags>().TrapsDebugActive;
        set => Host.Get<DownhillFlags>().TrapsDebugActive = value;
    }

    public required DownhillLevels Levels { get; init; }

    public required int EnvironmentIndex { get; init; }

    public required PoolManager Pool { get; init; }

    public required PlayerController Player { get; init; }

    public required Camera Sky { get; init; }

    public int FirstEmptyPath { get; init; } = 5;

    public int NextNormalPath { get; init; } = 10;

    public int CurrentLevel { get; private set; }

    /// <summary>The paths of the level, the finish not counted.</summary>
    public int TotalPathNumber { get; private set; }

    public Vector3 GroundSize { get; private set; }

    /// <summary>Built once the stored level has been read.</summary>
    public bool IsBuilt { get; private set; }

    public IngameState IngameState
    {
        get => gameState;
        set
        {
            if (value != gameState)
            {
                gameState = value;
                GameStateChanged?.Invoke(value);
            }
        }
    }

    private static PersistenceDataWrapper Data => Services.Get<PersistenceDataWrapper>();

    private static DownhillFlags Flags => Host.Get<DownhillFlags>();

    public void PassedLevel()
    {
        IngameState = IngameState.Ingame_PassedLevel;
        collapse?.Stop();
        if (Levels.TestingLevel == 0)
        {
            Data.SetInt(SAVED_LEVEL_PPK, CurrentLevel + 1);
        }
    }

    protected override void OnEnabled()
    {
        GameStateChanged += OnStateChanged;
        Minigame.OnLastBreath += OnLastBreath;
        Session.OnMinigameFinish += OnRunFinished;
    }

    protected override void OnDisabled()
    {
        GameStateChanged -= OnStateChanged;
        Minigame.OnLastBreath -= OnLastBreath;
        Session.OnMinigameFinish -= OnRunFinished;
    }

    protected override void OnStarted() => StartLevel().Forget();

    private async Task StartLevel()
    {
        int stored = await Data.GetInt(SAVED_LEVEL_PPK, 1);
        if (!IsLive)
        {
            return;
        }

        CurrentLevel = stored;
        if (!Minigame.Started || Flags.FreshRun)
        {
            // A run always begins at the first level, and a revive on it must not find the level of an earlier run.
            (CurrentLevel, Flags.FreshRun) = (1, false);
            Data.SetInt(SAVED_LEVEL_PPK, 1);
            Minigame.StartMinigame();
        }

        CurrentLevel = Levels.TestingLevel != 0 ? Levels.TestingLevel : CurrentLevel;
        GroundSize = GroundController.Size;
        nextPathPos = Player.Node.Position;
        BeginLevel(Levels.For(CurrentLevel));
        IsBuilt = true;
        PlayingGame();
    }

    private void BeginLevel(LevelConfig config)
    {
        (currentLevelConfig, pathConfigIndex, pathNumberInOnePack) = (config, 0, config.ListPathConfig[0].PathNumber);
        var sky = Rng.Pick(config.ListBackgroundColors);
        (Sky.BackgroundTop, Sky.Background) = (sky.TopColor, sky.BottomColor);
        TotalPathNumber = FirstEmptyPath + config.ListPathConfig.Sum(pack => pack.PathNumber);
        for (var each = 0; each < FirstEmptyPath; each++)
        {
            CreateNextPath(true);
        }

        for (var each = 0; each < NextNormalPath; each++)
        {
            CreateNextPath(false);
        }
    }

    private void PlayingGame()
    {
        IngameState = IngameState.Ingame_Playing;
        collapse = Run(Collapse());
    }

    private void OnStateChanged(IngameState state)
    {
        switch (state)
        {
            case IngameState.Ingame_Revive or IngameState.Ingame_GameOver:
                IngameState = IngameState.Ingame_Pause;
                if (!Session.TryLastBreath())
                {
                    Session.FinishMinigame().Forget();
                    Data.SetInt(SAVED_LEVEL_PPK, 1);
                }

                break;
            case IngameState.Ingame_PassedLevel:
                LoadNextLevelScene().Forget();
                break;
        }
    }

    private async Task LoadNextLevelScene()
    {
        Session.PauseMinigame(false);
        var flow = Services.Get<IScreenFlowController>();
        await flow.TransitionEnd;
        await flow.ReloadScreen();
    }

    /// <summary>The level starts again from its first path; score and coins live in the run and stay.</summary>
    private void OnLastBreath() => IngameState = IngameState.Ingame_PassedLevel;

    private void OnRunFinished()
    {
        Flags.FreshRun = true;
        Data.SetInt(SAVED_LEVEL_PPK, 1);
    }
}
