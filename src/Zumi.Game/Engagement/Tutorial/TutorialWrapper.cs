using Zumi.Game.Engagement.Onboarding;
using Zumi.Game.Presentation.Identifiers;

namespace Zumi.Game.Engagement.Tutorial;

/// <summary>Runs the tutorial from where the player left it, and tells the rest of the game whether it is over.</summary>
public sealed class TutorialWrapper
{
    private const int SignalPollMilliseconds = 10;
    private const int SkipReloadMilliseconds = 1000;

    private readonly TutorialConfig? config;
    private readonly IDatabase? database;
    private readonly ObjectIdentifierService objectIdentifierService;
    private int currentlyRunningStepExecuterIndex;
    private int currentStepIndex;
    private string? receivedSignal;

    public TutorialWrapper(TutorialConfig? tutorialConfig, IDatabaseProvider databaseProvider, ObjectIdentifierService objectIdentifierService)
    {
        this.objectIdentifierService = objectIdentifierService;
        if (tutorialConfig is not { IsDisabled: false })
        {
            IsTutorialOver = true;
            return;
        }

        config = tutorialConfig;
        database = databaseProvider.GetDatabase(typeof(TutorialWrapperDAO));
        objectIdentifierService.OnSignalRecieved += OnSignalReceived;
    }

    /// <summary>Raised only in the run in which the tutorial ends; later runs read <see cref="IsTutorialOver"/>.</summary>
    public event Action? OnTutorialStepsFinished;

    public bool IsTutorialOver { get; private set; }

    public bool StopEnergiesUpdateByTimeInTutorial => config?.StopEnergiesUpdateByTimeInTutorial ?? false;

    /// <summary>Loads the progress and starts the steps without waiting for them.</summary>
    public async Task Init()
    {
        if (config is null || database is null)
        {
            return;
        }

        var stored = (await database.GetTableAsync<TutorialWrapperDAO>()).FirstOrDefault();
        var row = stored ?? new TutorialWrapperDAO { IsTutorialOver = HasLostItsProgress() };
        var stages = Array.ConvertAll(config.TutorialDatasheetContainers, stage => new TutorialStepsExecuter(TutorialConfig.GetTutorialActions(stage)));
        currentlyRunningStepExecuterIndex = Math.Max(0, row.CurrentyRunningStepIndex);
        currentStepIndex = Math.Max(0, row.StepIndex);

        // A script that has grown shorter has nothing left to show a player who was beyond its end.
        IsTutorialOver = row.IsTutorialOver || currentlyRunningStepExecuterIndex >= stages.Length;
        if (stored is null && IsTutorialOver)
        {
            Save();
        }

        if (!IsTutorialOver)
        {
            StartTutorialSteps(stages).Forget();
        }
    }

    /// <summary>
    /// Onboarding steps are saved only with the tutorial's progress, or after it, so a save that holds some had that progress too, and
    /// lost it: its player is past the first stage at least. Taking the tutorial as over keeps their coins and items, which its first
    /// stage would set anew for a new pet.
    /// </summary>
    private static bool HasLostItsProgress()
    {
        if (!Services.Get<OnBoardingService>().HasCompletedAny)
        {
            return false;
        }

        Log.Warning("The tutorial's progress is missing from a save that holds later steps, so the tutorial is taken as over.");
        return true;
    }

    /// <summary>Only the latest signal counts, and it may have come before the wait began.</summary>
    public async Task WaitForSignal(string signalToWait)
    {
        while (receivedSignal != signalToWait)
        {
            await Wait.Milliseconds(SignalPollMilliseconds);
        }

        receivedSignal = null;
    }

    /// <summary>Ends the tutorial at once and reloads the screen a moment later. The running action is left waiting.</summary>
    public void SkipTutorial()
    {
        IsTutorialOver = true;
        Save();
        ReloadScreen(SkipReloadMilliseconds).Forget();
    }

    /// <summary>Saves the progress, and with it the onboarding steps completed so far.</summary>
    public void Save()
    {
        if (config is not { SaveEnabled: true } || database is null)
        {
            return;
        }

        database.InsertDataAsync(new TutorialWrapperDAO
        {
            Id = config.ConfigID,
            CurrentyRunningStepIndex = currentlyRunningStepExecuterIndex,
            StepIndex = currentStepIndex,
            IsTutorialOver = IsTutorialOver,
        });
        Services.Get<OnBoardingService>().SaveCompletedOnBoardings();
    }

    private void OnSignalReceived(IObjectIdentifier objectIdentifier) => receivedSignal = objectIdentifier.ObjectIdentifierID;

    private async Task StartTutorialSteps(TutorialStepsExecuter[] stages)
    {
        while (!IsTutorialOver)
        {
            await stages[currentlyRunningStepExecuterIndex].DoSteps(currentStepIndex, next => currentStepIndex = next, this, objectIdentifierService);
            if (currentlyRunningStepExecuterIndex < stages.Length - 1)
            {
                currentlyRunningStepExecuterIndex++;
                currentStepIndex = 0;
            }
            else
            {
                IsTutorialOver = true;
                ReloadScreen(afterMilliseconds: 0).Forget();
            }

            Save();
        }

        OnTutorialStepsFinished?.Invoke();
    }

    private static async Task ReloadScreen(int afterMilliseconds)
    {
        if (afterMilliseconds > 0)
        {
            await Wait.Milliseconds(afterMilliseconds);
        }

        var flow = Services.Get<IScreenFlowController>();
        await flow.TransitionEnd;
        await flow.ReloadScreen();
    }
}
