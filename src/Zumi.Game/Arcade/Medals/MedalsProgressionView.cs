/*
 * Draws one minigame's progress between two medals and animates new points into it. Setup must
 * come first, as it stores the id that UpdateMedals uses for its look-ups. UpdateMedals redraws
 * everything for a total and queues one gift for each prize step still ahead. AnimateFillBar then
 * moves only the bar, the pet and the score, so its caller removes passed gifts with
 * DisableNextGoal and calls UpdateMedals again once a medal is reached.
 */
using Zumi.Game.Arcade.Leaderboards;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Arcade.Medals;

/// <summary>The bar from one medal to the next, with a gift at each prize on the way and the pet riding its end.</summary>
public sealed class MedalsProgressionView : Component
{
    private const float FillSeconds = 1;

    /// <summary>
    /// In the order of the milestones, so that the front is the next gift to be passed.
    /// </summary>
    private readonly Queue<Node> activeGoals = [];
    private string minigameId = "";

    public required Slider ProgressionBar { get; init; }

    public required Node ZumiIndicator { get; init; }

    public required Label CurrentScore { get; init; }

    private static MinigameMedals Medals => Services.Get<MinigamesService>().MinigameMedals;

    public static Node Build()
    {
        var pet = PetColouredPortrait.Build(76).Pinned(Anchor.Left, y: 16);
        var track = Kit.Bar(out var bar, Palette.Reward, 48).With(new Node("Goals").Stretched(), pet);
        var middle = Kit.Column(Kit.Space(26), track, Kit.Text(out var score, size: 38).Named("MedalScore")).Gap(8).Grows();
        var barGroup = Kit.Row(Medal("Current"), middle, Medal("NextMedal")).Named("BarGroup").FullWidth();
        var completed = Kit.Row(Kit.Picture("minigame/medal-configs/rainbow", 130), Kit.Heading("medal_all_won")).Named("Completed").Hidden();
        return Kit.Group("Medals", barGroup, completed).FullWidth().Tall(170)
            .With(new MedalsProgressionView { ProgressionBar = bar, ZumiIndicator = pet, CurrentScore = score });
    }

    public void Setup(string id)
    {
        minigameId = id;
        UpdateMedals();
    }

    /// <summary>Draws the stored state.</summary>
    public void UpdateMedals() => UpdateMedals(Medals.GetMedalViewConfig(minigameId).TotalEarnedScore);

    /// <summary>Draws the bar as it stands with this total.</summary>
    public void UpdateMedals(int total)
    {
        var view = Medals.GetMedalViewConfig(minigameId, total);
        (Node.Child("BarGroup").Active, Node.Child("Completed").Active) = (!view.IsComplete, view.IsComplete);
        ShowMedal(Node.Child("Current"), view.CurrentMedalVisual);
        ShowMedal(Node.Child("NextMedal"), view.NextMedalVisual);
        ShowScore(view, view.TotalEarnedScore);

        var goals = Node.Child("Goals");
        goals.DestroyChildrenNow();
        // The queue must not keep gifts that were just destroyed, or DisableNextGoal would take
        // one of them instead of a visible one.
        activeGoals.Clear();
        foreach (var step in Medals.GetIntermediaryMilestones(minigameId, total))
        {
            activeGoals.Enqueue(goals.Add(Kit.Picture("icons/gift", 60).Pinned(PlaceOnBar(FractionOf(view, step.IntermediaryMilestoneScore)), y: 8)));
        }
    }

    /// <summary>Shows a score that is not stored yet flowing in, as far as the next medal at most.</summary>
    public async Task AnimateFillBar(MedalViewConfig view, int score, int delay)
    {
        if (view.IsComplete)
        {
            return;
        }

        // With 80 points, a run of 50 and a medal at 100, the bar stops at 100; the other 30 need
        // a further call with the next medal's view.
        int target = Math.Min(view.TotalEarnedScore + score, view.NextMedalScoreMilestone);
        // The pause is left out when the bar would move by a hundredth of its length or less.
        if (FractionOf(view, target) - view.NextMedalCompletePercentage > .01f)
        {
            await Wait.Milliseconds(delay).Unless(Lifetime);
        }

        await Tween.Count(view.TotalEarnedScore, target, FillSeconds, total => ShowScore(view, total)).Unscaled().BoundTo(Node);
    }

    public void DisableNextGoal()
    {
        if (activeGoals.TryDequeue(out var goal))
        {
            goal.Destroy();
        }
    }

    private static Node Medal(string name) => Kit.Column(Kit.Picture(out _, 116), Kit.Caption("").Lines(1).Sized(160, 44)).Named(name).Gap(0).Wide(150);

    private static void ShowMedal(Node slot, MedalVisualConfig? medal)
    {
        slot.Active = medal is not null;
        if (medal is not null)
        {
            slot.Change<Image>(image => image.Sprite = medal.MedalSprite.Load()).Change<TextLocalize>(text => text.Key = medal.NameKey);
        }
    }

    /// <summary>
    /// With medals at 100 and 300, a total of 150 gives 50 / 200 = .25. The cast comes before the
    /// division, which would otherwise drop the fraction. A complete view has no next milestone to
    /// measure against, hence the fixed 1.
    /// </summary>
    private static float FractionOf(MedalViewConfig view, int total) => view.IsComplete
        ? 1
        : Scalar.Clamp01((float)(total - view.CurrentMedalScoreMilestone) / (view.NextMedalScoreMilestone - view.CurrentMedalScoreMilestone));

    /// <summary>
    /// Keeps a margin at both ends: 0 becomes .025, 1 becomes .975, and .5 stays .5.
    /// </summary>
    private static Vector2 PlaceOnBar(float fraction) => new(Scalar.Blend(.025f, .975f, fraction), .5f);

    private void ShowScore(MedalViewConfig view, int total)
    {
        ProgressionBar.Value = FractionOf(view, total);
        // Gifts are placed by the same PlaceOnBar, so the pet meets a gift just as the total
        // reaches its score.
        ZumiIndicator.Rect.AnchorMin = ZumiIndicator.Rect.AnchorMax = PlaceOnBar(ProgressionBar.Value);
        CurrentScore.Text = $"{total:N0} / {view.NextMedalScoreMilestone:N0}";
    }
}
