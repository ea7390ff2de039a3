using Zumi.Game.Progression.FunBar;
using Zumi.Game.Progression.FunBar.Chests;
using Zumi.Game.Progression.FunBar.FunMode;
using Zumi.Game.Progression.FunBar.Views;
using Zumi.Game.Progression.Levels;
using Zumi.Game.Progression.LevelUp;
using Zumi.Game.Progression.Rewards;

namespace Zumi.Dev.Driver;

public sealed partial class Player
{
    public static readonly string[] Celebrations =
    [
        ProgressionScreensHandle.ZumiLevelPopupName, ProgressionScreensHandle.UnlockPopupName, RewardsService.RewardsPopupName,
        FunBarRewardsHandler.RewardsPopupName, FunModePopup.Name, FunBarIntroPopup.Name,
    ];

    /// <summary>Set it before starting. Otherwise the day's quests, which are drawn at random, count nothing, and so pay nothing unasked.</summary>
    public bool DoesQuests { get; set; }

    public int Level => Services.Get<ExperienceProgression>().GetCurrentLevel();

    public bool IsCelebrating =>
        Array.Exists(Celebrations, Flow.IsOpen) || Services.Get<IFunBarService>().FunBarQuests.NotificationScheduler is { IsShowing: true, IsWaitingForRoom: false };

    /// <summary>Raises the pet to a level with no celebration, no coins and no badges.</summary>
    public void SkipToLevel(int level)
    {
        var progression = Services.Get<ExperienceProgression>();
        var missing = progression.GetCumulativeExperience(level - 1) - progression.GetCumulativeExperience(Level - 1) - progression.GetExperience();
        progression.OnLevelUpEvent -= progression.ProgressionScreensHandle.HandleZumiLevelUpScreens;
        progression.AddExperience((int)missing, applyMultiplier: false);
        WaitUntil(() => Level == level, within: 10, $"level {level}");
        progression.OnLevelUpEvent += progression.ProgressionScreensHandle.HandleZumiLevelUpScreens;
    }

    /// <summary>Plays through every level-up, quest toast, reward and chest, until none has shown for a while.</summary>
    /// <param name="patience">Seconds to wait for the next: experience takes a few to reach the bar.</param>
    public void TapThroughCelebrations(double patience = 3)
    {
        for (var taps = 0; Eventually(() => IsCelebrating, patience); taps++)
        {
            Expect(taps < 600, "the celebrations to end");
            if (Flow.GetCurrentOpenScreens()[^1].ScreenName is var top && Celebrations.Contains(top) && IsOpen(top))
            {
                PressKey(Key.Back);
            }

            Wait(.7);
        }
    }

    private void IgnoreQuestsUnlessAsked()
    {
        var funBar = Services.Get<IFunBarService>();
        if (!DoesQuests)
        {
            funBar.OnFunBarReset += Silence;
            Silence();
        }

        void Silence() => funBar.FunBarQuests.ActiveQuests.ToList().ForEach(quest => quest.Clear());
    }
}
