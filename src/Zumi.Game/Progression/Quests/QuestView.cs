/*
 * Shows a quest's text, icon, reward and progress, and animates its changes. A list row is set up
 * with a reroll delegate, a toast with the counts before and after; either Initialize must come
 * first, as it sets the quest that the other methods read. For the toast, the caller runs the
 * returned routines to play entry, bar and completion.
 */
using Zumi.Game.Presentation.Animations;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Progression.Quests;

/// <summary>One quest with its progress: a row of the list, or the face of the toast.</summary>
public sealed class QuestView : Component
{
    private const float BarSeconds = .5f;

    private Quest quest = null!;
    private Func<Quest, Quest?>? rerollDelegate;
    /// <summary>
    /// Set only by the Initialize that takes counts; AnimateBarAndWait moves the bar here.
    /// </summary>
    private int finalValue;

    public required Animator Animator { get; init; }
    public required Graphic IconTile { get; init; }
    public required Image Icon { get; init; }
    public required Label QuestDescriptionText { get; init; }
    public required Label QuestProgressText { get; init; }
    public required Label CoinRewardAmountText { get; init; }
    public required Slider ProgressSlider { get; init; }

    public void Initialize(Quest quest, Func<Quest, Quest?> rerollDelegate)
    {
        this.rerollDelegate = rerollDelegate;
        Show(quest, quest.CurrentCounting);
        Animator.Play(quest.IsCompleted ? "Completed" : "Idle");
    }

    public void Initialize(Quest quest, int initialCounting, int finalCounting)
    {
        Show(quest, initialCounting);
        // Capped so that the bar stops at the target: from 3 to 7 of 5, it runs from 3 to 5.
        finalValue = Math.Min(finalCounting, quest.TargetCounting);
    }

    public IEnumerator<Wait> TriggerEnterAnimationAndWait() => TriggerAndWait("Enter", "Idle");

    public IEnumerator<Wait> TriggerCompleteAnimationAndWait()
    {
        // This method is no iterator, so the sound plays at the call, but the trigger waits until
        // the returned routine is first stepped.
        Sfx.Play("quest_complete");
        return TriggerAndWait("Completing", "Completed");
    }

    public IEnumerator<Wait> AnimateBarAndWait()
    {
        Sfx.Play("quest_progress");
        Tween.Value(ProgressSlider.Value, finalValue, BarSeconds, ShowProgress).BoundTo(Node);
        yield return Wait.Seconds(BarSeconds);
    }

    /// <summary>Swaps the quest for another; if there is no other, it stays.</summary>
    public void Reroll()
    {
        if (rerollDelegate?.Invoke(quest) is { } replacement)
        {
            Initialize(replacement, rerollDelegate);
            // Comes after Initialize, which plays Idle or Completed itself.
            Animator.Play("Enter");
            Sfx.Play("sparkle");
        }
    }

    private IEnumerator<Wait> TriggerAndWait(string trigger, string state)
    {
        Animator.SetTrigger(trigger);
        yield return Wait.NextFrame;
        yield return Wait.For(Animator.WaitAnimationStateToStartRoutine(state));
    }

    private void Show(Quest shown, int progress)
    {
        // Assigned first, because ShowProgress reads the target from the field.
        quest = shown;
        MadeText.Show(QuestDescriptionText, shown.GetText);
        Icon.Sprite = quest.Category?.Icon;
        IconTile.Color = (quest.Category?.Color ?? Palette.Info).Paled();
        CoinRewardAmountText.Text = $"{quest.CoinReward}";
        ProgressSlider.Max = quest.TargetCounting;
        ShowProgress(progress);
    }

    private void ShowProgress(float progress)
    {
        ProgressSlider.Value = progress;
        // The tween passes fractions: 3.4 of 5 reads 3/5, and a count beyond the target reads 5/5.
        QuestProgressText.Text = $"{Math.Min((int)MathF.Round(progress), quest.TargetCounting)}/{quest.TargetCounting}";
    }
}
