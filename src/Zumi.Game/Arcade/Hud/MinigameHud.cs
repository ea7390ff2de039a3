using Zumi.Game.Arcade.Session;
using Zumi.Game.Presentation.Feedback.Displays;
using Zumi.Game.Presentation.Identifiers;
using Zumi.Game.Progression.FunBar.FunMode;

namespace Zumi.Game.Arcade.Hud;

/// <summary>The one HUD of all minigames. It shows only what the game's config asks for.</summary>
public static class MinigameHud
{
    /// <summary>How far down the screen the HUD's top row reaches, in pixels; with a second row it reaches 290.</summary>
    public const float TopRow = 190;

    private const float SecondRow = -196;

    /// <param name="own">The game's own interface, which lies under the start overlay.</param>
    public static Node Build(params ReadOnlySpan<SceneObject?> own)
    {
        var overlay = StartOverlay(out var touchToStart);
        var pause = new MinigameHudExitButton { TouchToStart = touchToStart };
        var hud = Kit.Hud().Named("MinigameHud");

        // The band goes first, so that the game's own pieces of interface and the HUD's are drawn over it.
        hud.Add(HudBand.Build(hud, out _));
        return hud.With(own).With(
            Kit.Text(out var score, "0", 112).Outlined().Named("Score").Sized(400, 136).Pinned(Anchor.Top, y: -104)
                .With(new MinigamesScoreFeedback { ScoreText = score }).InHudBand(),
            CoinsOrTarget().InHudBand(),
            Kit.Column(Progression(), Timer(), Lives()).Gap(16).At(Anchor.Top, y: SecondRow),
            overlay,
            Kit.IconButton("icons/pause", onClick: pause.OnPauseButtonClick).Named("Pause").At(Anchor.TopRight, -Kit.Margin, -Kit.Margin)
                .With(pause, new BackKeyButtonOverload(), new ObjectIdentifier("Minigame_Pause")).InHudBand());
    }

    /// <summary>Keeps play from being drawn over this piece of the HUD, as over the score and the pause button.</summary>
    public static Node InHudBand(this Node piece) => piece.With(new HudBandPiece());

    /// <summary>Moves the "tap to start" prompt, for a game whose hero stands where the prompt would cover it.</summary>
    public static Node PromptAt(this Node hud, float y)
    {
        hud.Tree(includeInactive: true).First(node => node.Name == "StartPrompt").Pinned(Anchor.Center, y: y);
        return hud;
    }

    private static Node StartOverlay(out TouchToStartMinigameBehavior behavior)
    {
        var prompt = Kit.Column(Kit.Picture("icons/hand", 200), Kit.Title("minigame_touch_to_start")).Named("StartPrompt").Gap(8).Pinned(Anchor.Center, y: -300)
            .With(new Animator("animators/pulse")).Hidden();
        behavior = new TouchToStartMinigameBehavior { Prompt = prompt };
        return Kit.Blocker().Named("TouchToStart").Tinted(Palette.Ink.WithAlpha(.28f))
            .With(new Button(behavior.StartMinigame), behavior, prompt, new ObjectIdentifier("Minigame_TouchToStart"));
    }

    private static Node CoinsOrTarget()
    {
        var coins = Kit.Pill("icons/coin", out var amount, 240).Named("Coins").With(
            new FeedbackValueText { ValueId = MinigameInstance.FeedbackTriggerID, ValueText = amount, TextFormat = "{0:N0}" },
            new FeedbackShake(),
            BenefitTags.Coins(out var multiplier).Pinned(Anchor.Bottom, 20, -24),
            new MinigamesUIMultiplier { CoinHolderMultiplier = multiplier });
        var target = Kit.Pill("icons/trophy", out var targetScore, 260).Named("Target").Out("Icon", out Image opponent);
        return Kit.Row(coins, target).At(Anchor.TopLeft, Kit.Margin + 16, -Kit.Margin - 16).With(
            new LinearFeedbackEffect { EffectId = MinigameInstance.CoinsEffectId },
            new MinigamesUIChallenge { CoinGroup = coins, TargetGroup = target, TargetScoreText = targetScore, NpcImage = opponent });
    }

    private static Node Progression()
    {
        var bar = Kit.Row(
            Kit.Chip(Kit.Text(out var current, size: 44), Palette.Special).AtLeast(76),
            Kit.Group("Track", Kit.Bar(out var fill, Palette.Reward, 44)).Sized(420, 44),
            Kit.Chip(Kit.Text(out var next, size: 44), Palette.Muted).AtLeast(76)).Named("Progress").Gap(12).Hidden().InHudBand();
        return Kit.Row(bar).With(new MinigamesUIProgression { Bar = bar, CurrentLevelText = current, NextLevelText = next, Fill = fill });
    }

    private static Node Timer()
    {
        var pill = Kit.Pill("icons/clock", out var text, 360).Named("Timer").Hidden().InHudBand();
        return Kit.Row(pill).With(new MinigameTimer { TimerObj = pill, TimerText = text });
    }

    private static Node Lives() => Kit.Row().Named("Lives").Gap(8).With(new MinigamesLivesFeedback()).InHudBand();
}
