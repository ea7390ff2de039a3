/*
 * Builds an arcade tile that carries its locked and unlocked looks side by side under one "Looks"
 * node, whose animator chooses between them by trigger. Build makes the nodes and hands out the
 * component; Setup must follow, since it connects the click, starts the coin multiplier and
 * chooses the first look. A tile that starts locked is later opened by RunUnlockAnimation, or by
 * Unlock without the show. Medal and progress are read once in Build, so a medal won later needs a
 * new tile.
 */
using Zumi.Engine.Particles;
using Zumi.Game.Arcade.Medals;
using Zumi.Game.Presentation.Identifiers;
using Zumi.Game.Progression.FunBar.FunMode;

namespace Zumi.Game.Arcade.Hall;

/// <summary>A minigame's tile in the arcade's grid, locked or unlocked, with its way to the next medal.</summary>
public sealed class MinigameCartridgeButton : Component
{
    private const float Size = 468;

    public required MinigameConfig MinigameConfig { get; init; }

    /// <summary>Its place in the grid.</summary>
    public required int MinigameNumber { get; init; }

    /// <summary>
    /// Lies within the locked look, so it can be seen only while that look shows.
    /// </summary>
    public required Node TryNowStrip { get; init; }

    public required CoinTextMultiplier FunBarCoinMultiplier { get; init; }

    public static Node Build(MinigameConfig config, int number, out MinigameCartridgeButton tile)
    {
        var medals = Services.Get<MinigamesService>().MinigameMedals.GetMedalViewConfig(config.MinigameId);
        // Without a medal the sprite address is null, and the plain holder takes its place.
        var unlocked = Look(
            "Unlocked",
            Kit.Picture(medals.CurrentMedalVisual?.CartridgeSprite.Address ?? MinigameCartridge.DefaultHolder, Size),
            Cover(config),
            Title(config.NameLocalizationKey).Pinned(Anchor.Bottom, y: 108),
            MedalProgress(medals).Pinned(Anchor.Bottom, y: 52),
            BenefitTags.Coins(out var multiplier).At(Anchor.TopLeft, 14, -20),
            MinigameBadgeNotificationView.Build(config.MinigameId));
        var locked = Look(
            "Locked",
            DarkHolder(),
            Cover(config).Tinted(Palette.Muted),
            Kit.Picture("icons/lock", 140).Pinned(Anchor.Center, y: 70),
            Title("arcade_level", config.ZumiLevelUnlock).Pinned(Anchor.Bottom, y: 78),
            Kit.Tag("arcade_try_now", Palette.Special).Named("TryNow").Pinned(Anchor.Center, y: -56).Out(out Node tryNow));
        tile = new MinigameCartridgeButton { MinigameConfig = config, MinigameNumber = number, TryNowStrip = tryNow, FunBarCoinMultiplier = multiplier };
        // The unlocked look starts hidden, so the tile reads as locked until Setup sends its
        // trigger.
        return new Node(config.MinigameId, new Node("Looks", new Animator("arcade/tile"), locked, unlocked.Hidden()).Sized(Size)).Sized(Size)
            .Clickable().With(tile, new ObjectIdentifier($"Arcade_{config.MinigameId}"));
    }

    /// <summary>
    /// A bare look without button or component, so it takes no click and needs no Setup.
    /// </summary>
    public static Node BuildComingSoon() => Look(
        "ComingSoon",
        DarkHolder(),
        Kit.Picture("arcade/coming-soon").Sized(400, 300).At(Anchor.Top, y: -32).Change<Image>(image => image.Corner = 28),
        Title("arcade_coming_soon").Pinned(Anchor.Bottom, y: 78));

    /// <param name="onClick">Given the tile's number.</param>
    /// <param name="willBeUnlocked">It starts locked, to be unlocked before the player's eyes.</param>
    /// <param name="isOnCooldown">Its trial has been used.</param>
    public void Setup(Action<int> onClick, bool willBeUnlocked, bool isOnCooldown)
    {
        // Each call adds another handler, so a second Setup on the same tile would report one
        // click twice.
        Node.Get<Button>().Clicked += () => onClick(MinigameNumber);
        TryNowStrip.Active = !isOnCooldown;
        FunBarCoinMultiplier.Init(MinigameConfig.MinigameId, FunModeBenefit.MultiplyCoins);
        // The flag wins over the service: a game already counted as unlocked still starts locked,
        // which leaves RunUnlockAnimation something to open.
        Trigger(willBeUnlocked || !Services.Get<MinigamesService>().IsMinigameUnlocked(MinigameConfig.MinigameId) ? "Locked" : "Unlocked");
    }

    /// <summary>
    /// Changes only what the tile shows; whether the game is unlocked is the service's to say.
    /// </summary>
    public void RunUnlockAnimation()
    {
        Trigger("UnlockAnimation");
        ParticleEmitter.Burst("effects/confetti", Node, Node.Position);
    }

    /// <summary>Takes the open look at once, for a presentation that is not to be seen.</summary>
    public void Unlock() => Trigger("Unlocked");

    private static Node Look(string name, params ReadOnlySpan<SceneObject?> parts) => new Node(name, parts).Sized(Size);

    private static Node DarkHolder() => Kit.Picture(MinigameCartridge.DefaultHolder, Size).Tinted(Palette.Muted);

    private static Node Title(string key, params object[] values) => Kit.Line(key, values).Outlined().Sized(410, 60);

    private static Node Cover(MinigameConfig config) =>
        Kit.Picture(config.MinigamePreviewImage).Sized(400, 300).At(Anchor.Top, y: -32).Change<Image>(image => image.Corner = 28);

    /// <summary>
    /// Shows the way from the current medal to the next, or a medal between two stars once there is
    /// no next one.
    /// </summary>
    private static Node MedalProgress(MedalViewConfig medals)
    {
        var current = medals.CurrentMedalVisual is { } earned ? Kit.Picture(earned.MedalSprite.Load(), 60) : null;
        if (medals.NextMedalVisual is not { } next)
        {
            return Kit.Row(Kit.Picture("icons/star", 44), current, Kit.Picture("icons/star", 44)).Named("Complete").Gap(10);
        }

        // The bar is 320 wide without a medal and 260 with one, giving up 60 for the medal's
        // picture.
        var bar = Kit.Group("Track", Kit.Bar(out var slider, Palette.Reward, 32)).Sized(current is null ? 320 : 260, 32);
        slider.Value = medals.NextMedalCompletePercentage;
        return Kit.Row(current, bar, Kit.Picture(next.MedalSprite.Load(), 60)).Gap(8);
    }

    private void Trigger(string look) => Node.Child("Looks").Get<Animator>().SetTrigger(look);
}
