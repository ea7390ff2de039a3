/*
 * Ties a counter to one condition event: the constructor subscribes, CheckEventAndUpdateCounting
 * judges what is raised, and clearing unsubscribes. Derived quests narrow what counts through
 * CheckEventExtra and change how much through UpdateCounting, while texts and rewards come from
 * the config. Until it is cleared, the event keeps a reference to the quest, so a dropped quest
 * must be cleared or it goes on counting.
 */
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Presentation.Localizing;
using Zumi.Game.Progression.Conditions;

namespace Zumi.Game.Progression.Quests;

/// <summary>Counts one kind of action, after the tutorial, from its creation until it is cleared.</summary>
public abstract class Quest : ConditionCounter
{
    private readonly QuestConfig questConfig;
    private readonly ConditionEvent counted;

    protected Quest(QuestConfig questConfig, ConditionEvent counted)
        : base(questConfig.TargetCount)
    {
        this.questConfig = questConfig;
        this.counted = counted;
        counted.Raised += OnConditionEvent;
    }

    public string Id => questConfig.Id;

    public QuestCategory? Category => questConfig.QuestParams.QuestCategory;

    public int CoinReward => questConfig.QuestParams.CoinRewardAmount;

    protected virtual string[] LocalizationArgs => [$"{TargetCounting}"];

    public string GetText() => Services.Get<ILocalization>().GetAndFormat(questConfig.QuestParams.LocalizationKey, [.. LocalizationArgs]);

    protected sealed override bool CheckEventAndUpdateCounting(object? sender, ConditionArgs? arguments)
    {
        // The checks run left to right, so CheckEventExtra sees only quest arguments, and only
        // once the tutorial is over.
        if (!Services.Get<TutorialWrapper>().IsTutorialOver || arguments is not QuestArgs action || !CheckEventExtra(action))
        {
            return false;
        }

        UpdateCounting(action);
        return true;
    }

    protected sealed override void ClearExtra() => counted.Raised -= OnConditionEvent;

    protected virtual bool CheckEventExtra(QuestArgs arguments) => true;

    protected virtual void UpdateCounting(QuestArgs arguments) => CurrentCounting += arguments.Amount;
}
