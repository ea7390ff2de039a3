/*
 * Turns menu entries into calls on ExperienceProgression. Level changes up, down and to the
 * maximum go through Shift, which refuses them or applies them and then empties the experience of
 * the new level. The quick entries wrap the same methods in QuickLevelUpdate, which detaches the
 * level-up screens while the change is made. The only state is isProcessingClick, kept on the
 * instance that Host.Get returns, since the entries themselves are static.
 */
using Zumi.Game.Presentation.Hud;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Qa.Tools;

/// <summary>Changes the pet's experience and level. The quick entries do so without the level-up screens.</summary>
public sealed class ProgressionQATools
{
    private const string Category = "Progression";

    /// <summary>
    /// True from the start of a quick change until its screens are attached again. Further quick
    /// clicks are dropped meanwhile.
    /// </summary>
    private bool isProcessingClick;

    private static ExperienceProgression Progression => Services.Get<ExperienceProgression>();

    private static int Level => Progression.GetEarnedLevel();

    [QAToolsButton(Category, "give 10 experience", [10])]
    [QAToolsButton(Category, "remove 10 experience", [-10])]
    [QAToolsButton(Category, "give 100 experience", [100])]
    [QAToolsButton(Category, "remove 100 experience", [-100])]
    [QAToolsButton(Category, "give 1000 experience", [1000])]
    [QAToolsButton(Category, "remove 1000 experience", [-1000])]
    public static void GiveExperience(int quantity)
    {
        var before = (int)Progression.GetExperience();
        Progression.AddExperience(quantity, TopBar.ExperienceEffectId);
        var after = (int)Progression.GetExperience();
        // A total below 0 costs one level here, however large the amount. On level 1, going from 4
        // to -6 makes LevelDown refuse, and the second call then adds 6 to come back to 0.
        if (after < 0)
        {
            LevelDown();
            SetZumiExperienceToStartOfTier();
        }

        Log.Info($"previousExp: {before}, currentExp: {after}");
    }

    [QAToolsButton(Category, "Level Up", [1], .6f, .8f, .5f)]
    [QAToolsButton(Category, "+5 Level Up", [5], .6f, .8f, .5f)]
    [QAToolsButton(Category, "+10 Level Up", [10], .6f, .8f, .5f)]
    [QAToolsButton(Category, "+20 Level Up", [20], .6f, .8f, .5f)]
    [QAToolsButton(Category, "+29 Level Up", [29], .6f, .8f, .5f)]
    public static void LevelUp(int levelIncrement) =>
        Shift(levelIncrement, Level + levelIncrement > Progression.Config.MaxLevel, "Can't level up! Next increment will extrapolate level limit.");

    [QAToolsButton(Category, "Max level", null, .6f, .8f, .5f)]
    public static void SetMaxLevel() =>
        Shift(Progression.Config.MaxLevel - Level, Level == Progression.Config.MaxLevel, "Can't level up! Already max level.");

    [QAToolsButton(Category, "Level Down", null, .8f, .5f, .5f)]
    public static void LevelDown() => Shift(-1, Level < 2, "Level Already at Minimum");

    [QAToolsButton(Category, "Reset Level", null, .9f, .4f, .4f)]
    public static void ResetLevel()
    {
        Progression.ResetLevel();
        SetZumiExperienceToStartOfTier();
    }

    [QAToolsButton(Category, "Quick Level Up", [1], .5f, .9f, .4f)]
    [QAToolsButton(Category, "Quick +5 Level Up", [5], .5f, .9f, .4f)]
    [QAToolsButton(Category, "Quick +10 Level Up", [10], .5f, .9f, .4f)]
    public static Task QuickLevelUp(int levelIncrement) => QuickLevelUpdate(() => LevelUp(levelIncrement));

    [QAToolsButton(Category, "Quick Max level", null, .5f, .9f, .4f)]
    public static Task QuickSetMaxLevel() => QuickLevelUpdate(SetMaxLevel);

    [QAToolsButton(Category, "Quick Level Down", null, .9f, .3f, .3f)]
    public static Task QuickLevelDown() => QuickLevelUpdate(LevelDown);

    [QAToolsButton(Category, "Quick Reset Level", null, .9f, .3f, .3f)]
    public static Task QuickResetLevel() => QuickLevelUpdate(ResetLevel);

    /// <summary>
    /// Adds the negated experience, so 37 gets -37. The multiplier is off because a scaled amount
    /// would not cancel out.
    /// </summary>
    private static void SetZumiExperienceToStartOfTier() => Progression.AddExperience(-(int)Progression.GetExperience(), applyMultiplier: false);

    private static void Shift(int levels, bool isRefused, string refusal)
    {
        // Level is read before AddLevel runs, so adding the increment gives the target: level 3
        // and +5 log 8.
        Log.Info(isRefused ? refusal : $"Level Changed to {Level + levels}");
        if (!isRefused)
        {
            Progression.AddLevel(levels);
            SetZumiExperienceToStartOfTier();
        }
    }

    private static async Task QuickLevelUpdate(Action levelUpdateFunction)
    {
        var state = Host.Get<ProgressionQATools>();
        if (state.isProcessingClick)
        {
            return;
        }

        state.isProcessingClick = true;
        Progression.OnLevelUpEvent -= Progression.ProgressionScreensHandle.HandleZumiLevelUpScreens;
        try
        {
            levelUpdateFunction();
            await Wait.Milliseconds(500);
            Progression.GetLevelUpRewardInfo(Level);
        }
        finally
        {
            // Runs even when the change throws, so the screens are not lost. The flag matters
            // here: two overlapping runs would attach the handler twice, and each level-up would
            // then call it twice.
            Progression.OnLevelUpEvent += Progression.ProgressionScreensHandle.HandleZumiLevelUpScreens;
            state.isProcessingClick = false;
        }
    }
}
