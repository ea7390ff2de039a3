namespace Zumi.Game.Progression.Unlocks.Screen;

/// <summary>Presents a level's unlocks section by section, over a strip of what the next level brings.</summary>
public sealed class ZumiLevelUpUnlockScreenPopUp : Component
{
    public const string Identifier = "ZumiLevelUpUnlockScreenPopUp";

    /// <summary>How long the screen takes to hide what lies under it.</summary>
    public const float CoveringSeconds = .3f;

    private Task? unlockFlow;

    public required Node NextRewardsContainer { get; init; }
    public required Node NextRewardsSpawnParent { get; init; }
    public required Button OverlayButton { get; init; }
    public required IReadOnlyList<UnlockScreenData> UnlockScreenDatas { get; init; }

    /// <summary>False too once a change of screen has taken it away.</summary>
    public bool IsLevelUpUnlockScreenRunning => !IsDestroyed && unlockFlow is { IsCompleted: false };

    public void StartFlow(LevelUpRewardInfo levelUpRewardInfo, LevelUpRewardInfo nextLevelRewardInfo)
    {
        Log.Guard(SpawnNextRewards, nextLevelRewardInfo);
        unlockFlow = ShowSections(levelUpRewardInfo);
        unlockFlow.Forget();
    }

    private void SpawnNextRewards(LevelUpRewardInfo info)
    {
        NextRewardsContainer.Active = info.UnlocksAnything;
        foreach (var section in UnlockScreenDatas)
        {
            section.CreateNextLevelItems(info.GetUnlockedItemsOfType(section.UnlockType), NextRewardsSpawnParent);
        }
    }

    private async Task ShowSections(LevelUpRewardInfo info)
    {
        foreach (var section in UnlockScreenDatas)
        {
            await section.UnlockScreenFlow(OverlayButton, info.GetUnlockedItemsOfType(section.UnlockType));
        }

        NextRewardsContainer.Active = false;
    }
}
