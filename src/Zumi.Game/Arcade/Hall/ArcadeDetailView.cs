/*
 * Lays out the close-up of one minigame and refills the same nodes for each game shown. Build
 * creates the parts, hands the view to the caller and gives out the back button separately.
 * ArcadeScreen wires the buttons, then calls Show for each selection, which records whether the
 * game is locked and fills either the medals and ranking or the terms of the trial.
 * UpdateRewardedAdState then chooses between the trial button and the countdown; ArcadeScreen
 * repeats that call every second, so the countdown moves and the button returns by itself.
 */
using Zumi.Game.Arcade.Leaderboards;
using Zumi.Game.Arcade.Medals;
using Zumi.Game.Online.Downloads;
using Zumi.Game.Presentation.Identifiers;
using Zumi.Game.Presentation.Localizing;
using Zumi.Game.Progression.FunBar.FunMode;

namespace Zumi.Game.Arcade.Hall;

/// <summary>One minigame up close: its cartridge, and either its medals, rivals and play button or the terms of a trial.</summary>
public sealed class ArcadeDetailView : Component
{
    private MinigameConfig? config;

    public required Button Left { get; init; }

    public required Button Right { get; init; }

    public required Button Back { get; init; }

    public required AwaitableButton Play { get; init; }

    public required AwaitableButton TryNow { get; init; }

    public required RewardedAdButton Ad { get; init; }

    public required BundleDownloadIcon DownloadIcon { get; init; }

    public required Button UnlockedCartridge { get; init; }

    public required Button LockedCartridge { get; init; }

    public required MinigameCartridge MinigameCartridge { get; init; }

    public bool IsLocked { get; private set; }

    /// <param name="view">Its component.</param>
    /// <param name="back">The button that leaves it, for the top bar.</param>
    public static Node Build(out ArcadeDetailView view, out Node back)
    {
        var showcase = new Node(
            "Showcase",
            Kit.Rays(Palette.Lilac, 1000).Pinned(Anchor.Center),
            Kit.Stage(MinigameCartridge.Build().Out(out MinigameCartridge cartridge), 700).Named("UnlockedCartridge").Clickable().Out(out Button unlocked)
                .With(BenefitTags.Coins(out var multiplier).Pinned(Anchor.TopRight, -130, -110)),
            LockedLook().Clickable().Out(out Button locked)).Sized(700).Pinned(Anchor.Top, y: -530);
        // The tag is built after the cartridge that it decorates, so the two are joined here.
        cartridge.FunModeCoinMultiplier = multiplier;
        var info = Kit.Panel(
            "",
            Kit.Column(MedalsProgressionView.Build(), RankingProgressionView.Build()).Named("Progress").FullWidth().Tall(540),
            Kit.Column(
                Kit.Picture(out _).Named("HowTo").Sized(600, 390).Change<Image>(image => image.Corner = 36),
                Kit.Row(Kit.Picture("icons/lock", 72), Kit.Text(out _, size: 46).Named("RequiredLevel")).Gap(12)).Named("Terms").FullWidth().Tall(540),
            Kit.Group(
                "Buttons",
                Kit.Button("minigame_play", icon: "icons/play").Named("Play").Wide(620).Out(out AwaitableButton play).With(new ObjectIdentifier("Arcade_Play")),
                Kit.Button("arcade_try_now", ButtonType.Extra, icon: "icons/ad").Named("Trial").Wide(620).Out(out AwaitableButton tryNow)
                    .With(new RewardedAdButton { PlacementId = "minigame_try_now" }, out var ad),
                Kit.Row(Kit.Line("arcade_next_try"), Kit.Amount("icons/clock", "").Named("Countdown")).Named("Cooldown"),
                Kit.DownloadIcon(out var download).Pinned(Anchor.TopRight, -40)).Tall(148)).Named("Info").Wide(984).At(Anchor.Bottom, y: Kit.Margin);
        var left = Kit.IconButton("icons/arrow-left").Named("Previous").Pinned(Anchor.TopLeft, 108, -530);
        var right = Kit.IconButton("icons/arrow-right").Named("Next").Pinned(Anchor.TopRight, -108, -530);
        back = Kit.IconButton("icons/back", ButtonType.Warning).Named("DetailBack").With(new BackKeyButtonOverload());
        view = new ArcadeDetailView
        {
            Left = left.Get<Button>(),
            Right = right.Get<Button>(),
            Back = back.Get<Button>(),
            Play = play,
            TryNow = tryNow,
            Ad = ad,
            DownloadIcon = download,
            UnlockedCartridge = unlocked,
            LockedCartridge = locked,
            MinigameCartridge = cartridge,
        };
        back.Hidden();

        // Solid, so that the room behind it is not drawn.
        var night = Kit.Blocker().Tinted(Palette.Special.Shaded().Shaded()).Change<Image>(image => image.BottomColor = ArcadeScene.Night);
        return new Node("Detail", new UiGroup(), view, night, showcase, info, left, right).Stretched().Hidden();
    }

    public void Show(MinigameConfig minigame, ArcadeTimers timers)
    {
        config = minigame;
        // Taken once per Show and kept: ArcadeScreen reads it later to open either a trial or a
        // normal run, and the trial button follows it.
        IsLocked = !Services.Get<MinigamesService>().IsMinigameUnlocked(minigame.MinigameId);
        Part<TextLocalize>("Title").Key = minigame.NameLocalizationKey;
        Ad.AnalyticsSubType = minigame.MinigameId;
        // One download icon serves every game shown here, so it must drop what it watched for the
        // previous one.
        DownloadIcon.ClearWatchingList();
        LockedCartridge.Node.Active = Node.Child("Terms").Active = IsLocked;
        // Play follows the lock alone. The trial button and the countdown also depend on the
        // cooldown, so UpdateRewardedAdState sets them.
        UnlockedCartridge.Node.Active = Node.Child("Progress").Active = Play.Node.Active = !IsLocked;
        if (IsLocked)
        {
            Part<Image>("Cover").Sprite = minigame.MinigamePreviewImage;
            Part<Image>("HowTo").Sprite = minigame.MiniGameTutorialImage.Load();
            Part<Label>("RequiredLevel").Text = Localization.Instance.GetAndFormat("arcade_unlocks_at", minigame.ZumiLevelUnlock);
        }
        else
        {
            MinigameCartridge.Setup(minigame);
            Part<MedalsProgressionView>("Progress").Setup(minigame.MinigameId);
            Part<RankingProgressionView>("Progress").SetupPositionViews(minigame.MinigameId).Forget();
        }

        // Must come after config and IsLocked are set. Without it the trial button and countdown
        // would keep the previous game's state until the next tick.
        UpdateRewardedAdState(timers);
    }

    public void UpdateRewardedAdState(ArcadeTimers timers)
    {
        // An unlocked game shows neither node, a locked one the trial button, and a locked one on
        // cooldown the countdown. IsLocked is tested first: it is false until the first Show, so
        // the ticks that arrive before then do not reach the null config.
        bool rests = IsLocked && timers.IsOnCooldown(config!.MinigameId);
        (TryNow.Node.Active, Node.Child("Cooldown").Active) = (IsLocked && !rests, rests);
        if (rests)
        {
            Part<Label>("Countdown").Text = timers.GetCountdownTime(config!.MinigameId);
        }
    }

    protected override void OnCreated() => Ad.OnRewardedAdOffered += ShowAdOffer;

    private static Node LockedLook() => new Node(
        "LockedCartridge",
        Kit.Picture(MinigameCartridge.DefaultHolder, 540).Tinted(Palette.Lilac),
        Kit.Picture(out _).Named("Cover").Sized(460, 345).At(Anchor.Top, y: -40).Change<Image>(image => (image.Corner, image.Gray) = (32, .5f)),
        Kit.Picture("icons/lock", 190).Pinned(Anchor.Bottom, y: 130)).Sized(540);

    /// <summary>
    /// Availability changes the button through its type, whereas its presence is decided in
    /// UpdateRewardedAdState.
    /// </summary>
    private void ShowAdOffer(bool available) => Ad.Node.Get<SkinnableUIButton>().ChangeType(available ? ButtonType.Extra : ButtonType.Deactivated);

    /// <summary>
    /// Child finds nested nodes too, such as Cover inside LockedCartridge, so a name used here must
    /// be unique below Detail. Inactive nodes are searched as well, since parts can be filled while
    /// hidden. A name without such a component is not caught here and fails at the caller.
    /// </summary>
    private T Part<T>(string child)
        where T : Component => Node.Child(child).FindBelow<T>(includeInactive: true)!;
}
