/*
 * Starts experience, the quests with the fun bar, and rewards. Experience comes early, because the
 * pet, the mess, the characters and the downloads look it up. Rewards have to wait for the
 * inventory and the screen flow.
 */
using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.FunBar;
using Zumi.Game.Progression.Levels;
using Zumi.Game.Progression.Quests;
using Zumi.Game.Progression.Rewards;

namespace Zumi.Game.Startup;

public sealed partial class Main
{
    private static async Task StartExperience()
    {
        var progression = new ExperienceProgression(Content.Load<LevelProgressionConfig>(LevelProgressionConfig.Address), Get<IFeedbackTrigger>());
        await progression.Init(Database);
        Register(progression);
    }

    private static async Task StartFunBar()
    {
        // The quests get no loading step here; the fun bar's Init receives them.
        var quests = Register<IQuestService>(new QuestService());
        var funBar = new FunBarService(Get<IFeedbackTrigger>(), Analytics);
        await funBar.Init(Clocks, Database, quests, Logger);
        Register<IFunBarService>(funBar);
    }

    private static void StartRewards() => Register(new RewardsService(Get<Inventory>(), Get<ExperienceProgression>(), ScreenFlow));
}
