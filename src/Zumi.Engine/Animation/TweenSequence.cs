/*
 * Drives its steps through Tween.Show, since the runner skips nested tweens. Insert keeps the
 * steps sorted by start and stretches Duration, which the base class uses to turn elapsed time
 * into the progress that Apply receives. Apply and Undo share stepsReached, the number of leading
 * steps shown since the last rewind.
 */
namespace Zumi.Engine.Animation;

/// <summary>Tweens, pauses and calls laid out on one clock. An empty sequence completes after its delay.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    /// <summary>
    /// Append and AppendInterval move this but Insert does not, so Join after an Insert still lines
    /// up with the last appended step or pause.
    /// </summary>
    private float lastStart;
    private float shownAt;
    private int stepsReached;

    internal TweenSequence()
        : base(null, 0, Ease.Linear)
    {
    }

    /// <summary>True also when every node that its steps move is gone.</summary>
    internal override bool LostTarget =>
        base.LostTarget || (steps.Exists(step => step.Tween.LostTarget) && steps.TrueForAll(step => step.Tween.Target is not { IsDestroyed: false }));

    /// <summary>Plays it after everything added so far.</summary>
    public TweenSequence Append(Tween tween)
    {
        lastStart = Duration;
        return Insert(lastStart, tween);
    }

    /// <summary>Plays it together with the last appended step.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastStart, tween);

    public TweenSequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += MathF.Max(seconds, 0);
        return this;
    }

    /// <summary>
    /// An empty sequence has no length, so its first Show is also its end and runs the action. It
    /// runs again only after a Rewind.
    /// </summary>
    public TweenSequence AppendCallback(Action action) => Append(Sequence().OnComplete(action));

    public TweenSequence Insert(float atSeconds, Tween tween)
    {
        if (float.IsInfinity(tween.TotalTime))
        {
            throw new ArgumentException("An endless tween cannot be a step of a sequence.", nameof(tween));
        }

        tween.IsNested = true;
        // Equal starts keep the order of insertion: adding 1 to starts 0, 1, 1, 2 gives index 3.
        // With no earlier start, FindLastIndex gives -1 and the step goes first.
        steps.Insert(steps.FindLastIndex(step => step.Start <= atSeconds) + 1, (atSeconds, tween));
        // The step's delay and loops are counted now, so set them before adding it.
        Duration = MathF.Max(Duration, atSeconds + tween.TotalTime);
        return this;
    }

    public override void Kill()
    {
        base.Kill();
        foreach (var step in steps)
        {
            // A step that reached its end through Show is still alive so that it can be replayed;
            // this releases whoever awaits it.
            step.Tween.Kill();
        }
    }

    internal bool Moves(Node node) => steps.Exists(step => step.Tween.Target == node || (step.Tween is TweenSequence inner && inner.Moves(node)));

    private protected override void Apply(float progress)
    {
        var time = Math.Clamp(progress, 0, 1) * Duration;
        if (time < shownAt)
        {
            // Going back, the latest step is shown first, so that the earliest has the last word
            // on a shared target. Steps starting after this time get a negative one, which Show
            // raises to 0.
            for (var i = stepsReached - 1; i >= 0; i--)
            {
                steps[i].Tween.Show(time - steps[i].Start);
            }
        }
        else
        {
            // A step's callback may kill this sequence, hence IsAlive in the condition.
            for (var i = 0; i < steps.Count && steps[i].Start <= time && IsAlive; i++)
            {
                stepsReached = Math.Max(stepsReached, i + 1);
                steps[i].Tween.Show(progress >= 1 ? steps[i].Tween.TotalTime : time - steps[i].Start);
            }
        }

        shownAt = time;
    }

    private protected override void Undo()
    {
        for (var i = stepsReached - 1; i >= 0; i--)
        {
            steps[i].Tween.Rewind();
        }

        (shownAt, stepsReached) = (0, 0);
    }

    private protected override void StartOver()
    {
        // Finishes what the last frame left short before rewinding. With a Duration of 2 and
        // frames at 1.9 and 2.1, the steps run to 2, are undone, and Show then applies 0.1.
        Apply(1);
        Undo();
    }
}
