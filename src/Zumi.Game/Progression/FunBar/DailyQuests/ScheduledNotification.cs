using Zumi.Game.Progression.Quests;

namespace Zumi.Game.Progression.FunBar.DailyQuests;

/// <summary>A quest's progress that is waiting for its toast.</summary>
public sealed class ScheduledNotification(Quest quest, int initialCounting)
{
    public Quest Quest => quest;

    public int InitialCounting => initialCounting;

    public int FinalCounting { get; set; } = quest.CurrentCounting;

    public bool MustGiveRewards => FinalCounting >= quest.TargetCounting;
}
