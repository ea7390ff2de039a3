using Zumi.Game.Pet.Items;

namespace Zumi.Game.Arcade.Session;

/// <summary>Runs one minigame at a time. This half is what happens during a run; the other opens, settles and replays it.</summary>
public sealed partial class MinigameAdapterService(
    MinigamesService minigamesService,
    Inventory inventory,
    IScreenFlowController screenFlowController,
    MinigameConfig[] minigameConfigs,
    Node objectIdentifierParent) : IMinigameAdapterService
{
    public const string TutorialPopup = "PopupMinigameTutorial";
    public const string LastBreathPopup = "PopupMinigameLastBreath";
    public const string ExitPopup = "PopupMinigameExit";
    public const string EndGamePopup = "PopupMinigameEndGame";

    private const int TouchToStartMilliseconds = 100;

    private readonly MinigameEnergy minigameEnergy = new();
    private float originalTimeScale;
    private bool awaitsTouch;

    public event Action? OnTouchToStart;

    public event Action? OnLastBreath;

    public event Func<Task>? OnLastBreathCanceled;

    public event Func<Task>? OnMinigameExit;

    public event Action? OnMinigameEnding;

    public event Action<bool>? OnMinigamePauseStatusChange;

    public event Action? OnMinigameFinish;

    public IReadOnlyList<MinigameConfig> MinigameConfigs => minigameConfigs;

    /// <summary>After a normal end it stays until the next minigame opens.</summary>
    public MinigameInstance? CurrentMinigame { get; private set; }

    public MinigameConfig? CurrentMinigameConfig => CurrentMinigame?.MinigameConfig;

    public bool IsMinigamePaused { get; set; }

    public bool IsMinigameReady { get; set; }

    public bool IsTryNow { get; set; }

    /// <summary>From the end of a run until its replay is ready. Time stands still then, although the run does not count as paused.</summary>
    public bool IsMinigameFinished { get; private set; }

    /// <summary>The player's input should count.</summary>
    public bool IsPlaying => IsMinigameReady && !IsMinigamePaused && !IsMinigameFinished;

    public MinigameInstance RequireRun() => CurrentMinigame ?? throw new InvalidOperationException("No minigame is open.");

    public MinigameConfig? GetMinigameConfig(string minigameId) => Array.Find(minigameConfigs, config => config.MinigameId == minigameId);

    public void StartMinigame() => RequireRun().StartMinigame();

    public void AddScore(int amount) => RequireRun().AddScore(amount);

    public void AddCoins(int amount) => RequireRun().AddMinigameCoins(amount);

    public bool GetIsCoinEnabled() => true;

    public bool GetIsPaused() => IsMinigamePaused;

    public bool HasEnoughUpfrontEnergy() => minigameEnergy.HasEnoughUpfrontEnergy();

    public void DisplayOutOfEnergyPopup() => MinigameEnergy.DisplayOutOfEnergyPopup().Forget();

    public void TouchToStart()
    {
        awaitsTouch = false;
        ResumeMinigame(TouchToStartMilliseconds).Forget();
        MinigameAudio.PlayStartAudio(RequireRun().MinigameConfig.StartSFX);
        OnTouchToStart?.Invoke();
    }

    public void PauseMinigame(bool showMinigameExitPopup)
    {
        if (showMinigameExitPopup)
        {
            PushPopup(ExitPopup).Forget();
        }

        if (Time.Scale > 0)
        {
            originalTimeScale = Time.Scale;
        }

        SetPaused(true);
    }

    /// <param name="delay">Milliseconds of real time.</param>
    /// <param name="focusLossesAtTheChoice">What <see cref="FocusLosses"/> read when the player chose to play on, if that was earlier.</param>
    public async Task ResumeMinigame(int delay, int? focusLossesAtTheChoice = null)
    {
        int losses = focusLossesAtTheChoice ?? FocusLosses;
        await Wait.Milliseconds(delay);
        if (IsMinigameFinished || KeepsPausedWhileLeft(losses))
        {
            return;
        }

        SetPaused(false);

        // Pausing takes the start overlay away, so this resume stands in for the touch.
        if (awaitsTouch)
        {
            awaitsTouch = false;
            OnTouchToStart?.Invoke();
        }
    }

    public bool TryLastBreath()
    {
        if (IsMinigameFinished || RequireRun().LastBreathAvailable <= 0)
        {
            return false;
        }

        // The run has been lost but for the offer: what it has won so far is the player's, kept even if the game is closed or
        // killed before they answer. A revive's further coins are paid at the run's end.
        ApplyGainedCoins(RequireRun());
        RequireRun().HoldClockAtReviveOffer(true);
        PushPopup(LastBreathPopup).Forget();
        return true;
    }

    public void UseLastBreath() => RequireRun().UseLastBreath();

    public Task CancelLastBreath() => FinishAfter(OnLastBreathCanceled);

    public Task ExitMinigameFlow() => FinishAfter(OnMinigameExit);

    /// <summary>Only the first call of a run counts.</summary>
    public async Task FinishMinigame()
    {
        if (IsMinigameFinished)
        {
            return;
        }

        var run = RequireRun();
        IsMinigameFinished = true;
        OnMinigameEnding?.Invoke();
        Time.Scale = 0;
        MinigameEnergy.ChargeMinigameEnergiesPerTime(run);
        if (minigamesService.MinigameChallenge.ChallengeActive)
        {
            // The challenge's popups show the run's coins as won, so they are paid with its judgement, as the end popup pays them.
            var end = Task.CompletedTask;
            Trade.Run(() =>
            {
                ApplyGainedCoins(run);
                end = minigamesService.MinigameChallenge.OnChallengeEnd(run.Score);
            });
            end.Forget();
        }
        else
        {
            await PushPopup(EndGamePopup);
        }

        run.FinishMinigame();
        OnMinigameFinish?.Invoke();
        MinigameAudio.PlayFinishAudio(run.MinigameConfig.FinishSFX);
    }

    private async Task FinishAfter(Func<Task>? hook)
    {
        try
        {
            await (hook?.Invoke() ?? Task.CompletedTask);
        }
        finally
        {
            await FinishMinigame();
        }
    }

    private void SetPaused(bool paused)
    {
        Time.Scale = paused ? 0 : originalTimeScale;
        IsMinigamePaused = paused;
        OnMinigamePauseStatusChange?.Invoke(paused);
    }

    private async Task PushPopup(string name)
    {
        await screenFlowController.TransitionEnd;
        await screenFlowController.PushPopup(name);
    }
}
