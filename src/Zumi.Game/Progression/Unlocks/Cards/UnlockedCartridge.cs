/*
 * Fills the cartridge card for one minigame and lets the player start it from there. SetupItem
 * must run first, as it looks up the config that the button's handler reads later. A tap then
 * either follows a download or starts the game at once.
 */
using Zumi.Game.Arcade;
using Zumi.Game.Arcade.Hall;
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Online.Downloads;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Progression.Unlocks.Cards;

/// <summary>A new minigame's cartridge, with a button to try it at once.</summary>
public sealed class UnlockedCartridge : ItemView
{
    private MinigameConfig minigameConfig = null!;

    public required TextLocalize Category { get; init; }
    public required TextLocalize Description { get; init; }
    public required Image CartridgeRenderTexture { get; init; }
    public required MinigameCartridge Cartridge { get; init; }
    public required Button TryMinigameButton { get; init; }
    public required BundleDownloadIcon PlayDownloadIcon { get; init; }

    /// <summary>
    /// Only the picture flies to the target, while the name, the description and the button stay in
    /// the section.
    /// </summary>
    public override Node Thrown => CartridgeRenderTexture.Node;

    public override void SetupItem(string itemId, bool locked)
    {
        minigameConfig = Services.Get<MinigamesService>().MinigameAdapterService.GetMinigameConfig(itemId)
            ?? throw new KeyNotFoundException($"There is no minigame {itemId}.");
        // Under the name that the arcade gives it, so that the player finds it there.
        Category.Key = minigameConfig.NameLocalizationKey;
        Description.Key = minigameConfig.UnlockTextBottomLocalizationKey;
        Cartridge.Setup(minigameConfig);
        Cartridge.SetRotationActive(false);
        // Until the tutorial is over the card shows the minigame without a way to start it.
        TryMinigameButton.Node.Active = Services.Get<TutorialWrapper>().IsTutorialOver;
        TryMinigameButton.Clicked += () => TryMinigame().Forget();
        Sfx.Play("levelup_newminigame");
    }

    private async Task TryMinigame()
    {
        var fetcher = Services.Get<IDLCBackgroundFetcher>().MinigameFetcher;
        TryMinigameButton.Interactable = false;
        // Downloads are asked for by the level that unlocks the game, not by its id. When one is
        // enqueued, its status is shown, the icon follows the group and the button comes back for
        // another tap; when none is, the game starts.
        if (await fetcher.TryEnqueueMinigameDownload(minigameConfig.ZumiLevelUnlock))
        {
            await fetcher.ShowMinigameDownloadStatus(minigameConfig.ZumiLevelUnlock);
            fetcher.WatchMinigameGroup(PlayDownloadIcon, minigameConfig.ZumiLevelUnlock);
            TryMinigameButton.Interactable = true;
        }
        else
        {
            await Services.Get<MinigamesService>().MinigameAdapterService.InitMinigame(minigameConfig.MinigameId, isTryNow: true);
        }
    }
}
