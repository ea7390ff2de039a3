using Zumi.Game.Engagement.Tutorial;

namespace Zumi.Game.Engagement.Onboarding;

/// <summary>Remembers which one-time hints the player has been through, and which are running.</summary>
public sealed class OnBoardingService(IDatabaseProvider databaseProvider)
{
    /// <summary>The step, and the trigger, of the hatching egg.</summary>
    public const string Intro = "intro";

    private const string FirstAccessConfigBundle = "scriptable-obj/first-access-config";

    private readonly IDatabase database = databaseProvider.GetDatabase(typeof(OnBoardingDAO));
    private readonly Dictionary<string, OnBoardingAction> startedOnBoardings = [];
    private readonly HashSet<string> completedOnBoardings = [];
    private string activePopupId = "";

    public event Action<string>? OnBoardingCompleted;

    public event Action<string>? OnBoardingTriggered;

    public event Action<string>? OnBoardingActionEnd;

    // Read on first use: their pictures would slow every start, and most starts show none.
    private FirstAccessPopupConfig[] FirstAccessPopupConfigs => field ??= Content.LoadAllBelow<FirstAccessPopupConfig>(FirstAccessConfigBundle);

    public async Task Init() => completedOnBoardings.UnionWith((await database.GetTableAsync<OnBoardingDAO>()).Select(row => row.Id));

    public bool CheckCompleted(string id) => completedOnBoardings.Contains(id);

    /// <summary>Whether any step was completed and saved, in this run or an earlier one.</summary>
    public bool HasCompletedAny => completedOnBoardings.Count > 0;

    public void StartedOnBoarding(string id, OnBoardingAction action) => startedOnBoardings[id] = action;

    /// <summary>During the tutorial the step is saved only with the tutorial's own progress, so that the two stay in step.</summary>
    public void CompletedOnBoarding(string id, OnBoardingAction? action = null)
    {
        if (!completedOnBoardings.Add(id))
        {
            return;
        }

        OnBoardingCompleted?.Invoke(id);
        startedOnBoardings.Remove(id);
        if (Services.Get<TutorialWrapper>().IsTutorialOver)
        {
            SaveCompletedOnBoardings();
        }
    }

    public void EndOnBoardingAction(string id)
    {
        startedOnBoardings.GetValueOrDefault(id).OrNull()?.OnActionEnd();
        OnBoardingActionEnd?.Invoke(id);
    }

    public void Trigger(string triggerId) => OnBoardingTriggered?.Invoke(triggerId);

    public void SaveCompletedOnBoardings() => database.InsertDataAsync(completedOnBoardings.Select(id => new OnBoardingDAO { Id = id }));

    public FirstAccessPopupConfig? GetFirstAccessPopupConfig(string id) => Array.Find(FirstAccessPopupConfigs, config => config.Id == id);

    /// <summary>The step of the first-access popup that is about to open.</summary>
    public string GetActivePopupId() => activePopupId;

    public void SetActivePopupId(string id) => activePopupId = id;
}
