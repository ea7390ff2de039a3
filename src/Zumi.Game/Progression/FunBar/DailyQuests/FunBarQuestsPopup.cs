/*
 * Fills the popup once, at start, with a view for each active quest, and hands each view the
 * callback that rerolls its quest. The title changes when no quest is left to complete.
 */
using Zumi.Game.Presentation.Localizing;
using Zumi.Game.Progression.Quests;

namespace Zumi.Game.Progression.FunBar.DailyQuests;

/// <summary>Lists the day's quests, the open ones first.</summary>
public sealed class FunBarQuestsPopup : Component
{
    public const string Name = "PopupDailyMission";

    private readonly IFunBarService funBarService = Services.Get<IFunBarService>();

    public required Func<Node> QuestPrefab { get; init; }
    public required Node QuestViewParent { get; init; }
    public required TextLocalize PopUpTitleTextLocalize { get; init; }

    protected override void OnStarted()
    {
        var quests = funBarService.FunBarQuests;
        // Indexed before sorting, so a node's name keeps the quest's position in ActiveQuests;
        // false sorts before true.
        foreach (var (position, quest) in quests.ActiveQuests.Index().OrderBy(entry => entry.Item.IsCompleted))
        {
            QuestViewParent.Add(QuestPrefab().Named($"Quest{position}")).Get<QuestView>().Initialize(quest, quests.RerollQuest);
        }

        if (quests.GetIncompleteQuestsCount() == 0)
        {
            PopUpTitleTextLocalize.Key = "fun_bar_daily_tasks_new_tasks";
        }
    }
}
