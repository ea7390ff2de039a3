/*
 * Runs a coroutine that waits for the intro and then shows the current level's minigames one after
 * another on the same cartridge and texts. OnClick steers it from outside: it ends a running
 * timeline, or clears the flag on which the coroutine waits. When the last minigame has been
 * tapped away, the popup closes.
 */
using Zumi.Game.Arcade;
using Zumi.Game.Arcade.Hall;
using Zumi.Game.Presentation.Badges;
using Zumi.Game.Presentation.Localizing;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Progression.Unlocks.NewMinigame;

/// <summary>Presents the minigames of the current level, a tap for each, and closes itself.</summary>
public sealed class UnlockPopup : PopupBase
{
    public const string Name = "UnlockPopup";

    private bool isAwaitingTap;

    public required Node Item { get; init; }
    public required MinigameCartridge Cartridge { get; init; }
    public required TextLocalize TextMiddle { get; init; }
    public required TextLocalize TextBottom { get; init; }
    public required TimelinePlayer IntroDirector { get; init; }
    public required TimelinePlayer ItemDirector { get; init; }

    /// <summary>Skips an animation that is playing, and otherwise moves on.</summary>
    public void OnClick()
    {
        // The intro is looked at first, so a tap during it never touches the item's timeline. A
        // tap that ends an animation leaves the flag alone, so a second one is needed to move on.
        if ((IntroDirector.IsPlaying ? IntroDirector : ItemDirector) is { IsPlaying: true } director)
        {
            director.Position = director.Duration;
        }
        else
        {
            isAwaitingTap = false;
        }
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        Run(ShowPopup());
    }

    private IEnumerator<Wait> ShowPopup()
    {
        var progression = Services.Get<ExperienceProgression>();
        var ids = progression.GetLevelUpRewardInfo(progression.GetCurrentLevel()).GetUnlockedItemsOfType(BadgeType.Minigame);
        yield return Wait.While(() => IntroDirector.IsPlaying);
        // Ids without a config are dropped here. If none is left, the popup closes right after the
        // intro.
        foreach (var config in ids.Select(Services.Get<MinigamesService>().MinigameAdapterService.GetMinigameConfig).OfType<MinigameConfig>())
        {
            ShowNextMinigame(config);
            yield return Wait.While(() => isAwaitingTap);
        }

        ClosePopup();
    }

    private void ShowNextMinigame(MinigameConfig config)
    {
        Item.Active = true;
        Cartridge.Setup(config);
        (TextMiddle.Key, TextBottom.Key) = (config.NameLocalizationKey, config.UnlockTextBottomLocalizationKey);
        // The same timeline serves each minigame, so it is rewound before it plays again.
        ItemDirector.Position = 0;
        ItemDirector.Play();
        Sfx.Play("levelup_newminigame");
        // Must be set before the coroutine reaches its wait, which would otherwise end at once and
        // skip this minigame.
        isAwaitingTap = true;
    }
}
