namespace Zumi.Dev.Journeys.Progression;

/// <summary>How far the pet has come in the ready saves.</summary>
public static class ProgressionSaves
{
    [SaveStep(Saves.AfterTutorial, Order = -100)]
    public static void MeetTheFunBar(Player player) => player.TapThroughCelebrations(patience: 1);

    [SaveStep(Saves.Level10, Order = -100)]
    public static void ReachLevelTen(Player player) => player.SkipToLevel(10);

    [SaveStep(Saves.Everything, Order = -100)]
    public static void ReachTheTop(Player player) => player.SkipToLevel(30);
}
