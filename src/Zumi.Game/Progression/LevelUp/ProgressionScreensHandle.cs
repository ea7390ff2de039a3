/*
 * Turns each level gain into a flow that waits its turn in PopUpFlowService. A gain writes a row
 * and schedules a flow, and Init schedules one for each valid row that was left over. A flow
 * publishes its level as TemporaryLevel, which GetCurrentLevel prefers to the earned one, then
 * opens the party and, if the level unlocks anything, the unlock screen. The party calls back into
 * PayLevelCoins, which deletes the row and adds the coins. The cleanup in
 * StartZumiLevelUpScreenFlow also runs when a celebration fails.
 */
using Zumi.Game.Engagement.PopupQueue;
using Zumi.Game.Engagement.Survey;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.Identifiers;
using Zumi.Game.Progression.Levels;
using Zumi.Game.Progression.Unlocks;
using Zumi.Game.Progression.Unlocks.Screen;

namespace Zumi.Game.Progression.LevelUp;

/// <summary>Celebrates every level that is gained, in order, even across a restart. Meanwhile the game sees the level being celebrated.</summary>
public sealed class ProgressionScreensHandle
{
    public const string ZumiLevelPopupName = "ZumiLevelUpScreen";
    public const string UnlockPopupName = "ZumiLevelUpUnlockScreen";

    private const string ZumiModelId = "ZumiHouseScene_Zumi_Model";

    private readonly ExperienceProgression experienceProgression;
    private readonly ProgressionScreenConfig progressionScreenConfig = Content.Load<ProgressionScreenConfig>(ProgressionScreenConfig.Address);
    private readonly IDatabase remainingLevelUpFlowsDatabase;
    /// <summary>
    /// Flows that are scheduled but have not begun. With levels 5 and 6 waiting, the end of 5 still
    /// counts one, so TemporaryLevel stays 5 until 6 begins; the end of 6 counts none and clears
    /// it.
    /// </summary>
    private int queuedFlows;
    /// <summary>
    /// Set when a flow begins, and cleared by the payment or by the end of the flow, whichever
    /// comes first.
    /// </summary>
    private int? unpaidLevel;
    private bool endedFlow = true;
    private AudioPlay? zumiAudioPlay;

    public ProgressionScreensHandle(IDatabaseProvider databaseProvider, ExperienceProgression experienceProgression)
    {
        this.experienceProgression = experienceProgression;
        remainingLevelUpFlowsDatabase = databaseProvider.GetDatabase(typeof(RemainingLevelUpFlowDAO));
        experienceProgression.OnLevelUpEvent += HandleZumiLevelUpScreens;
    }

    /// <summary>The level being celebrated, which is held until the next that is waiting takes over.</summary>
    public int? TemporaryLevel { get; private set; }

    private static IScreenFlowController Flow => Services.Get<IScreenFlowController>();

    private static ObjectIdentifierService Identifiers => ObjectIdentifierService.Instance;

    public async Task Init()
    {
        var levels = (await remainingLevelUpFlowsDatabase.GetTableAsync<RemainingLevelUpFlowDAO>()).Select(row => row.Level);
        // Rows outside the level table are not celebrated, and sorting plays stored levels 7 and 6
        // as 6, then 7.
        foreach (var level in levels.Where(level => level >= 1 && level <= experienceProgression.Config.MaxLevel).Order())
        {
            Schedule(level);
        }
    }

    /// <summary>Take it off <see cref="ExperienceProgression.OnLevelUpEvent"/> to change the level without a party.</summary>
    public void HandleZumiLevelUpScreens(int zumiLevel)
    {
        remainingLevelUpFlowsDatabase.InsertDataAsync(new RemainingLevelUpFlowDAO { Level = zumiLevel });
        Schedule(zumiLevel);
        if (Services.Get<SurveyService>() is var survey && survey.CanShowSurvey())
        {
            survey.ScheduleSurveyPopup();
        }
    }

    /// <summary>Pays the level being celebrated, once. Until then a restart repeats its party.</summary>
    public void PayLevelCoins()
    {
        if (unpaidLevel is not { } level)
        {
            return;
        }

        // Cleared before the trade, so that a second call during the same party pays nothing.
        unpaidLevel = null;
        // Deleting the row and adding the coins belong together: a row that outlived its payment
        // would pay again after a restart, and a row deleted without payment would lose the coins.
        Trade.Run(() =>
        {
            remainingLevelUpFlowsDatabase.DeleteDataAsync(new RemainingLevelUpFlowDAO { Level = level });
            if ((int)experienceProgression.GetCoinsReward(level) is > 0 and var coins)
            {
                Services.Get<Inventory>().AddCoins(coins, Inventory.RollCoinsEffectId);
            }
        });
    }

    private void Schedule(int zumiLevel)
    {
        queuedFlows++;
        Services.Get<PopUpFlowService>().SchedulePopUp(() => StartZumiLevelUpScreenFlow(zumiLevel));
    }

    private async Task StartZumiLevelUpScreenFlow(int zumiLevel)
    {
        await Flow.TransitionEnd;
        // Taken off at the start, so that the cleanup counts only the flows still waiting behind
        // this one.
        queuedFlows--;
        (TemporaryLevel, unpaidLevel, endedFlow) = (zumiLevel, zumiLevel, false);
        // Read before any popup opens, so that RestoreMusicOf can tell whether the player is back
        // where the flow began.
        var screen = Flow.GetCurrentScreenName();
        var audio = Services.Get<IAudioService>();
        try
        {
            audio.PauseAllSounds(SoundGroupIds.Effects);
            Flow.LockBackButton(this);
            // Not awaited, since the pet's model may not be registered yet and the party must not
            // wait for it.
            MuteZumiAsync().Forget();
            await Celebrate(experienceProgression.GetLevelUpRewardInfo(zumiLevel));
        }
        finally
        {
            (TemporaryLevel, unpaidLevel, endedFlow) = (queuedFlows > 0 ? zumiLevel : null, null, true);
                // Reverts what MuteZumiAsync did. If that is still waiting for the model,
                // endedFlow, set just above, ends its wait without muting.
                zumiAudioPlay?.IsMuted = false;
            zumiAudioPlay = null;
            Flow.UnlockBackButton(this);
            audio.UnPauseAllSounds(SoundGroupIds.Effects);
            await TryPopScene(ZumiLevelPopupName);
            await TryPopScene(UnlockPopupName);
            RestoreMusicOf(screen);
        }
    }

    private async Task Celebrate(LevelUpRewardInfo rewardInfo)
    {
        // The director asks for payment only from 1 coin up. Without this call, the row of a level
        // without coins would remain and its party would repeat after each restart.
        if (rewardInfo.LevelUpCoinAmount < 1)
        {
            PayLevelCoins();
        }

        experienceProgression.RegisterRewards(rewardInfo);
        Music.Play("music_levelup_intro", "music_levelup_loop");
        await Flow.PushPopup(ZumiLevelPopupName);
        await ScreenFlowExtensions.SecondsSeen(progressionScreenConfig.ZumiLevelUpSceneLifeTime);
        // The player may have closed the party during the wait, in which case the unlock screen is
        // skipped too.
        if (!rewardInfo.UnlocksAnything || !Flow.IsOpen(ZumiLevelPopupName))
        {
            return;
        }

        await Flow.PushPopup(UnlockPopupName);
        // The second condition keeps the flow from waiting forever if the popup is closed before
        // its identifier is registered.
        await Wait.Until(() => Identifiers.ObjectIdentifierExist(ZumiLevelUpUnlockScreenPopUp.Identifier) || !Flow.IsOpen(UnlockPopupName));
        if (Find<ZumiLevelUpUnlockScreenPopUp>(ZumiLevelUpUnlockScreenPopUp.Identifier) is { } unlocks)
        {
            Flow.UnlockBackButton(this);
            unlocks.StartFlow(rewardInfo, experienceProgression.GetLevelUpRewardInfo(rewardInfo.ZumiLevel + 1));
            // The party is removed from beneath the unlock screen only after this delay.
            await ScreenFlowExtensions.SecondsSeen(ZumiLevelUpUnlockScreenPopUp.CoveringSeconds);
            await TryPopScene(ZumiLevelPopupName);
            await Wait.While(() => unlocks.IsLevelUpUnlockScreenRunning);
        }
    }

    private async Task MuteZumiAsync()
    {
        await Wait.Until(() => endedFlow || Identifiers.ObjectIdentifierExist(ZumiModelId));
        zumiAudioPlay = endedFlow ? null : Find<AudioPlay>(ZumiModelId);
        zumiAudioPlay?.IsMuted = true;
    }

    private static T? Find<T>(string id) where T : Component =>
        Identifiers.ObjectIdentifierExist(id) ? Identifiers.GetObjectIdentifierSync(id).Node.FindBelow<T>() : null;

    private static async Task TryPopScene(string name)
    {
        await Flow.TransitionEnd;
        // Index 0 and the -1 for a missing screen are both left alone. Popup positions start one
        // above the bottom screen, so open index 2 is popup 1.
        if (Flow.GetCurrentOpenScreens().FindIndex(open => open.ScreenName == name) is > 0 and var position)
        {
            await Flow.RemovePopupAtIndex(position - 1);
        }
    }

    /// <summary>A screen that was opened from the party has brought music of its own.</summary>
    private static void RestoreMusicOf(string screen)
    {
        if (Flow.GetCurrentScreenName() != screen)
        {
            return;
        }

        if (Stage.Find<PlayScreenBGM>() is { } music)
        {
            music.PlayOnContext(Services.Get<SpaceContextManager>().CurrentContext);
        }
        else
        {
            Music.Play("music_theme_intro", "music_theme_loop");
        }
    }
}
