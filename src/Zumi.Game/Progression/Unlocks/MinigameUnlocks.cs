using Zumi.Game.Arcade;

namespace Zumi.Game.Progression.Unlocks;

/// <summary>The levels at which games come to the arcade.</summary>
public static class MinigameUnlocks
{
    [UnlockSource]
    public static IEnumerable<Unlock> Minigames() => Services.Get<MinigamesService>().MinigameAdapterService.MinigameConfigs.Select(game =>
        new Unlock(game.ZumiLevelUnlock, UnlockKind.Minigame, game.MinigameId, game.MinigamePreviewImage, game.NameLocalizationKey));
}
