using Zumi.Game.Online.Analytics.Topics;
using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.Conditions;
using Zumi.Game.Progression.Quests;
using Zumi.Game.Progression.Rewards;
using Zumi.Game.Engagement.PopupQueue;

namespace Zumi.Game.Progression.FunBar.DailyQuests;

/// <summary>The day's set of quests: draws it, saves its progress, and sees that each completed quest is paid once.</summary>
public sealed class FunBarQuests
{
    private const string OwedReason = "reward_reason_quests_owed";

    private readonly IQuestService questService;
    private readonly IFunBarService funBarService;
    private readonly FunBarQuestsPersistence persistence;
    private readonly AnalyticsFunBarHelper analytics;
    private readonly List<Quest> activeQuests = [];
    private readonly HashSet<Quest> unpaid = [];
    private bool isLoaded;

    public FunBarQuests(
        IQuestService questService, IFunBarService funBarService, IDatabaseProvider databaseProvider,
        ILogger logger, AnalyticsService analyticsService)
    {
        analytics = analyticsService.AnalyticsFunBarHelper;
        this.questService = questService;
        this.funBarService = funBarService;
        persistence = new FunBarQuestsPersistence(databaseProvider, questService);
        NotificationScheduler = new FunBarQuestNotificationScheduler(this, logger);
        funBarService.OnFunBarReset += StartOver;
        funBarService.FunModeHandler.OnFunModeStateChanged += RefillAfterFunMode;
    }

    public IReadOnlyList<Quest> ActiveQuests => activeQuests;

    public FunBarQuestNotificationScheduler NotificationScheduler { get; }

    private FunBarConfig Config => funBarService.FunBarConfig;

    private int CompletedCount => activeQuests.Count - GetIncompleteQuestsCount();

    public async Task Init()
    {
        var (loaded, unpaidCoins) = await persistence.LoadQuests();
        loaded.ForEach(Add);
        for (var place = loaded.Count; place > 0 && place < Config.FunBarMax; place++)
        {
            Add(GenerateUniqueRandomQuest());
        }

        // Skipped rows have left gaps, and a quest is saved at its index. Saved, they no longer say what is owed, so the coins go with them.
        isLoaded = true;
        Trade.Run(() =>
        {
            persistence.SaveQuests(activeQuests);
            PayCoins(unpaidCoins, new RewardReason(OwedReason));
        });
        if (funBarService.FunBarAmount < CompletedCount)
        {
            funBarService.AddFun(CompletedCount - funBarService.FunBarAmount, showFeedback: false);
        }

        if (activeQuests.Count == 0)
        {
            TryToGenerateQuests();
        }
    }

    public int GetIncompleteQuestsCount() => activeQuests.Count(quest => !quest.IsCompleted);

    public void TryToGenerateQuests()
    {
        if (!funBarService.FunModeHandler.IsFunModeActive)
        {
            GenerateQuests();
        }
    }

    /// <summary>A set may hold the same quest twice.</summary>
    public void GenerateQuests()
    {
        ClearQuests();
        QuestCategory?[] categories =
        [
            AnyOf(Config.CaringQuestCategories),
            .. Config.FixedQuestCategories,
            .. Enumerable.Range(0, Config.RandomQuestsToGenerate).Select(_ => AnyOf(Config.RandomQuestCategories)),
        ];
        foreach (var category in categories)
        {
            Add(GenerateQuest(category));
        }

        persistence.SaveQuests(activeQuests);
    }

    /// <summary>Gives the replacement; or none, and the old quest stays.</summary>
    public Quest? RerollQuest(Quest oldQuest)
    {
        var position = activeQuests.IndexOf(oldQuest);
        if (position < 0 || oldQuest.IsCompleted || GenerateUniqueRandomQuest() is not { } replacement)
        {
            return null;
        }

        oldQuest.Clear();
        activeQuests[position] = Listen(replacement);
        persistence.SaveQuest(replacement, position);
        analytics.SendQuestRerolledEvent(oldQuest.Id);
        return replacement;
    }

    /// <summary>True only once for a completed quest: the caller must then pay its coins in the same frame.</summary>
    public bool TryClaimCoins(Quest quest)
    {
        if (!unpaid.Remove(quest))
        {
            return false;
        }

        Save(quest);
        return true;
    }

    /// <summary>Gives whatever a completed quest has not given yet, without a toast.</summary>
    public void FlushRewards(Quest quest)
    {
        FlushCoins(quest);
        if (funBarService.FunBarAmount < CompletedCount)
        {
            funBarService.AddFun(1, showFeedback: false);
        }
    }

    private void FlushCoins(Quest quest) => Trade.Run(() => PayCoins(TryClaimCoins(quest) ? quest.CoinReward : 0, QuestReason(quest)));

    /// <summary>The name under which a completed quest's coins are shown to the player.</summary>
    public static RewardReason QuestReason(Quest quest) => new("reward_reason_quest", quest.GetText());

    /// <summary>
    /// Coins owed for quests whose toasts never played are paid at once, and shown with their reason as soon as the game may open a
    /// popup of its own, so that no coin reaches the wallet unexplained.
    /// </summary>
    private static void PayCoins(int coins, RewardReason reason)
    {
        if (coins <= 0)
        {
            return;
        }

        var inventory = Services.Get<Inventory>();
        inventory.AddCoins(coins, Inventory.RollCoinsEffectId);
        Services.Get<PopUpFlowService>().SchedulePopUp(() => Services.Get<RewardsService>().RewardPlayer(
            [new(Inventory.SoftCurrencyId, coins)], giveRewards: false, previousCoinAmount: Math.Max(0, inventory.GetCoins() - coins), reason: reason));
    }

    private static QuestCategory? AnyOf(QuestCategory[] categories) => categories.Length > 0 ? Rng.Pick(categories) : null;

    private Quest? GenerateQuest(QuestCategory? category)
    {
        var quest = category is null ? null : questService.GetNewCategoryQuest(category);
        if (quest is null)
        {
            Log.Info($"[FunBarQuests] Tried to generate a quest from an empty quest category: {category}");
        }

        return quest;
    }

    private Quest? GenerateUniqueRandomQuest()
    {
        var quest = questService.GetQuest(config => activeQuests.TrueForAll(active => active.Id != config.Id));
        if (quest is null)
        {
            Log.Info("[FunBarQuests] No quests satisfied the restriction.");
        }

        return quest;
    }

    private void Add(Quest? quest)
    {
        if (quest is not null)
        {
            activeQuests.Add(Listen(quest));
        }
    }

    private Quest Listen(Quest quest)
    {
        quest.OnConditionUpdated += OnQuestUpdated;
        quest.OnConditionCompleted += _ => analytics.SendQuestCompletedEvent(quest.Id);
        return quest;
    }

    private void OnQuestUpdated(ConditionCounter counter, int oldCounting)
    {
        var quest = (Quest)counter;
        if (quest.IsCompleted && oldCounting < quest.TargetCounting)
        {
            unpaid.Add(quest);
        }

        Save(quest);
        NotificationScheduler.ScheduleQuestView(quest, oldCounting);
    }

    private void Save(Quest quest) => persistence.SaveQuest(quest, activeQuests.IndexOf(quest), unpaid.Contains(quest));

    /// <summary>The rows are the only record of coins that are still owed, so those are paid before the rows go.</summary>
    private void ClearQuests()
    {
        activeQuests.ForEach(quest => quest.Clear());
        activeQuests.ForEach(FlushCoins);
        activeQuests.Clear();
        persistence.ClearQuests();
    }

    private void StartOver()
    {
        ClearQuests();
        TryToGenerateQuests();
    }

    private void RefillAfterFunMode(bool isFunModeActive)
    {
        if (!isFunModeActive && isLoaded && activeQuests.Count == 0)
        {
            GenerateQuests();
        }
    }
}
