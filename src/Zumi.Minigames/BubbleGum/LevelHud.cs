/*
 * Shows the level's moves, score and numbers, all read from the game and held nowhere else. Build
 * makes the widgets and passes them to the component, which listens to the game's Changed event
 * only while it is enabled. Each event makes Refresh rewrite every text, bar and ring, so there is
 * no partial update to keep in step.
 */
namespace Zumi.Minigames.BubbleGum;

/// <summary>The moves that are left, in a bonus ring over a main ring, and the way to the level's target.</summary>
public sealed class LevelHud : Component
{
    public required GameManager Game { get; init; }

    public required Label MovesText { get; init; }

    public required Label LevelText { get; init; }

    public required Label NextLevelText { get; init; }

    public required Label ProgressionBarText { get; init; }

    public required Slider ScoreBar { get; init; }

    public required Image MovesRing { get; init; }

    public required Image BonusRing { get; init; }

    public static Node Build(GameManager game)
    {
        var moves = Kit.Group(
            "Dial",
            Kit.Picture("minigames/bubble-gum/dial", 190).Pinned(Anchor.Center),
            Ring(Palette.Go).Out(out Image movesRing),
            Ring(Palette.Reward).Out(out Image bonusRing),
            Kit.Text(out var movesText, size: 68).Named("Moves").Sized(110, 90).Pinned(Anchor.Center)).Sized(190, 190).Pinned(Anchor.Top, -410, -290).InHudBand();
        var bar = Kit.Row(
            Kit.Chip(Kit.Text(out var level, size: 44), Palette.Special).AtLeast(76),
            Kit.Group("Track", Kit.Bar(out var fill, out var progress, Palette.Reward)).Sized(380, 56),
            Kit.Chip(Kit.Text(out var next, size: 44), Palette.Muted).AtLeast(76)).Gap(12).Pinned(Anchor.Top, y: -290);
        var hud = new LevelHud
        {
            Game = game,
            MovesText = movesText,
            LevelText = level,
            NextLevelText = next,
            ProgressionBarText = progress,
            ScoreBar = fill,
            MovesRing = movesRing,
            BonusRing = bonusRing,
        };
        return new Node("LevelHud", hud, moves, bar).Stretched();
    }

    protected override void OnEnabled()
    {
        Game.Changed += Refresh;
        // Changes raised while the component was disabled were not heard, so the widgets are
        // brought up to date at once.
        Refresh();
    }

    /// <summary>
    /// Must mirror the subscription in OnEnabled: without it a second enabling would refresh twice
    /// for each change.
    /// </summary>
    protected override void OnDisabled() => Game.Changed -= Refresh;

    private static Node Ring(Color color) =>
        Kit.Picture("minigames/bubble-gum/ring", 190).Tinted(color).Change<Image>(ring => ring.FillMode = FillMode.Clockwise).Pinned(Anchor.Center);

    private void Refresh()
    {
        var level = Game.Level;
        // Splits the moves between the rings, the bonus share being spent first. With 20 moves and
        // 5 bonus moves this is 15: at 18 left the bonus ring shows (18 - 15) / 5 = .6, at 15 it
        // is empty and the main ring full, and at 6 the main ring shows .4.
        int plainMoves = level.Moves - level.BonusTargetMoves;
        (MovesText.Text, LevelText.Text, NextLevelText.Text) = ($"{Game.MovesRemaining}", $"{level.Level}", $"{level.Level + 1}");
        ProgressionBarText.Text = $"{Game.Score}/{level.AimScore}";
        ScoreBar.Value = Scalar.Fraction(0, level.AimScore, Game.Score);
        MovesRing.Fill = Scalar.Fraction(0, plainMoves, Game.MovesRemaining);
        BonusRing.Fill = Scalar.Fraction(plainMoves, level.Moves, Game.MovesRemaining);
    }
}
