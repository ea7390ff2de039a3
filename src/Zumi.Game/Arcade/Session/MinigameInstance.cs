using Zumi.Game.Pet.Items;

namespace Zumi.Game.Arcade.Session;

/// <summary>One run of a minigame: its score, coins, lives, clock and revive. A replay resets the same instance.</summary>
public sealed class MinigameInstance
{
    public const string FeedbackTriggerID = "minigames-collected-coins";
    public const string CoinsEffectId = "MinigamesCoinsTextEffect";

    private const string CoinAudioName = "coin_collect_";

    private readonly MinigamesService minigames = Services.Get<MinigamesService>();
    private readonly IFeedbackTrigger feedbackTrigger = Services.Get<IFeedbackTrigger>();
    private readonly Dictionary<string, int> itemsChanged = [];
    private UpdateHelper? updateHelper;
    private float timeLimit;
    private bool isTimeFinished;
    private bool isAtReviveOffer;

    public MinigameInstance(MinigameConfig config)
    {
        MinigameConfig = config;
        Reset();
        feedbackTrigger.RegisterFeedbackValue(FeedbackTriggerID, CoinsCollected);
    }

    public event Action? OnScoreUpdate;

    public event Action? OnLivesUpdate;

    public event Action? OnStartMinigame;

    public event Action? OnRestartMinigame;

    public event Action? OnTimerReconfig;

    public event Action? OnTimeEnd;

    public event Action? OnLastBreath;

    /// <summary>The level, the next one, and how full the bar between them is.</summary>
    public event Action<int, int, float>? OnMinigameProgressionUpdate;

    public MinigameConfig MinigameConfig { get; }

    /// <summary>Seconds played.</summary>
    public float Time { get; private set; }

    public float RemainingTime => timeLimit - Time;

    /// <summary>Never cleared, not even by a replay.</summary>
    public bool Started { get; private set; }

    public int Score { get; private set; }

    public int Lives { get; private set; }

    public int CoinsCollected { get; private set; }

    /// <summary>The bonus for an ad.</summary>
    public int ExtraCoinsCollected { get; internal set; }

    /// <summary>What has been paid for this run so far.</summary>
    public int TotalCoinsGained { get; internal set; }

    /// <summary>The coins and score of this run that the quests have already counted.</summary>
    internal (int Coins, int Points) CountedByQuests { get; set; }

    public int MedalExperienceGained => 0;

    public int CurrentLevel { get; private set; }

    public float ProgressionPercentage { get; private set; }

    public int LastBreathAvailable { get; set; }

    /// <summary>From a loss until the player has answered the revive offer.</summary>
    public bool IsAtReviveOffer => isAtReviveOffer;

    /// <summary>Completing it has the run settled.</summary>
    internal TaskCompletionSource<bool> MinigameCompletion { get; set; } = new();

    /// <summary>True for play, false for cancel.</summary>
    internal TaskCompletionSource<bool> MinigameTutorialClosed { get; } = new();

    private MinigameAdapterService Session => minigames.MinigameAdapterService;

    public void StartMinigame()
    {
        if (Started)
        {
            return;
        }

        Started = true;
        updateHelper = new UpdateHelper();
        updateHelper.Updated += StepClock;

        // A scene runs for a moment behind the loading curtain before the session pauses it; that is not play.
        updateHelper.SetCanUpdate(Session is { IsMinigameReady: true, IsMinigamePaused: false });
        Stage.Persist(new Node("MinigameClock", updateHelper));
        Session.OnMinigamePauseStatusChange += OnPauseChange;
        OnStartMinigame?.Invoke();
    }

    public void AddScore(int amount) => SetScore(Score + amount);

    public void SetScore(int score)
    {
        Score = score;
        OnScoreUpdate?.Invoke();
        if (minigames.MinigameChallenge is { ChallengeActive: true, CurrentChallenge: { } challenge } && Score >= challenge.TargetScore)
        {
            Session.FinishMinigame().Forget();
        }
    }

    public void AddMinigameCoins(int minigameCoins, bool playAudio = true) =>
        ShowCoins(CoinsCollected + Multiplied(minigameCoins * MinigameConfig.InGameCoinValue), playAudio);

    /// <summary>For a game that counts its own coins.</summary>
    public void SetMinigameCoins(int minigameCoins, bool playAudio = true) =>
        ShowCoins(Multiplied(MinigameConfig.BaseCoinsReward + (minigameCoins * MinigameConfig.InGameCoinValue)), playAudio);

    public void SetLives(int lives)
    {
        Lives = lives;
        OnLivesUpdate?.Invoke();
    }

    public void UpdateProgression(int currentLevel, float fillAmount)
    {
        (CurrentLevel, ProgressionPercentage) = (currentLevel, fillAmount);
        OnMinigameProgressionUpdate?.Invoke(currentLevel, currentLevel + 1, fillAmount);
    }

    public void AddTime(float additionalLimit) => timeLimit += additionalLimit;

    /// <summary>Starts the clock again after the time limit has stopped it.</summary>
    public void CheckAndConfigTimeLimitMinigames()
    {
        if (MinigameConfig.HasTimeLimit)
        {
            SetClockRunning(true);
            OnTimerReconfig?.Invoke();
        }
    }

    /// <summary>Time at the revive offer is not play: the clock, and what time pays, wait for the player's answer.</summary>
    public void HoldClockAtReviveOffer(bool holding)
    {
        isAtReviveOffer = holding;
        updateHelper?.SetCanUpdate(!holding && !Session.IsMinigamePaused && !isTimeFinished);
    }

    public void UseLastBreath()
    {
        if (LastBreathAvailable <= 0)
        {
            Services.Get<ILogger>().LogError(GameLogTags.MINIGAME, "Trying to use last breath with no last breath available");
            return;
        }

        LastBreathAvailable--;
        HoldClockAtReviveOffer(false);
        OnLastBreath?.Invoke();
    }

    /// <summary>Ends the run for good, which has the session settle it.</summary>
    public void DestroyInstance()
    {
        StopClock();
        MinigameCompletion.TrySetResult(true);
        feedbackTrigger.UnregisterFeedbackValue(FeedbackTriggerID);
        updateHelper?.Node.Destroy();
        updateHelper = null;
    }

    internal void FinishMinigame()
    {
        StopClock();
        Time = updateHelper?.GetTimePassed() ?? 0;
        ShowCoins(CoinsCollected);
    }

    internal void ReStartMinigame()
    {
        Reset();
        OnLivesUpdate?.Invoke();
        ShowCoins(CoinsCollected);
        SetScore(0);
        updateHelper?.ResetTime();
        (isTimeFinished, isAtReviveOffer) = (false, false);
        Session.OnMinigamePauseStatusChange += OnPauseChange;
        OnRestartMinigame?.Invoke();
    }

    private static int Rounded(float amount) => (int)MathF.Round(amount, MidpointRounding.ToEven);

    private int Multiplied(int coins) => Rounded(Session.CoinsMultiplier * coins);

    private void Reset()
    {
        (Time, timeLimit) = (0, MinigameConfig.TimeLimit);
        (Lives, LastBreathAvailable) = (MinigameConfig.InitialLives, 1);
        (CoinsCollected, ExtraCoinsCollected, TotalCoinsGained) = (Multiplied(MinigameConfig.BaseCoinsReward), 0, 0);
        CountedByQuests = default;
        itemsChanged.Clear();
    }

    private void ShowCoins(int coins, bool playAudio = false)
    {
        CoinsCollected = coins;
        feedbackTrigger.NotifyFeedback(CoinsEffectId, FeedbackTriggerID, coins, ParticleQuantityTypeEnum.Integer);
        if (playAudio)
        {
            Sfx.Play(CoinAudioName);
        }
    }

    private void OnPauseChange(bool paused) => updateHelper?.SetCanUpdate(!paused && !isTimeFinished && !isAtReviveOffer);

    private void SetClockRunning(bool running)
    {
        isTimeFinished = !running;
        updateHelper?.SetCanUpdate(running && !isAtReviveOffer);
    }

    private void StopClock()
    {
        SetClockRunning(false);
        Session.OnMinigamePauseStatusChange -= OnPauseChange;
    }

    private void StepClock(float delta)
    {
        if (isTimeFinished)
        {
            return;
        }

        Time = updateHelper!.GetTimePassed();
        if (MinigameConfig.HasTimeLimit && Time > timeLimit)
        {
            SetClockRunning(false);
            OnTimeEnd?.Invoke();
            Session.Lose();
        }

        foreach (var entry in MinigameConfig.ItemsChangePerTime)
        {
            GiveWhatIsOwed(entry);
        }
    }

    private void GiveWhatIsOwed(ItemChangePerTime entry)
    {
        // Coins that time pays are the run's own coins, so a fun-mode boost scales them as it scales the rest.
        bool isCoins = entry.ItemId == Inventory.SoftCurrencyId;
        float owed = Time / entry.TickTime * entry.ChangePerTick * (isCoins ? Session.CoinsMultiplier : 1);
        if (itemsChanged.TryAdd(entry.ItemId, Rounded(owed)) || Rounded(owed - itemsChanged[entry.ItemId]) is not (> 0 and var due))
        {
            return;
        }

        itemsChanged[entry.ItemId] += due;
        if (isCoins)
        {
            ShowCoins(CoinsCollected + due);
        }
        else
        {
            Services.Get<Inventory>().AddItem(entry.ItemId, due);
        }
    }
}
