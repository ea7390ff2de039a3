/*
 * Steps every registered tween once a frame: Animate walks the list, then drops the tweens that
 * are dead or nested. Tween's constructor calls Add, so a tween is listed before it is configured,
 * and a nested one is left to its sequence. KillAll only marks tweens as ended and leaves their
 * removal to Animate.
 */
namespace Zumi.Engine.Animation;

/// <summary>Advances the host's tweens, in the order they were made.</summary>
internal sealed class TweenRunner : FrameSystem
{
    private readonly List<Tween> running = [];

    public void Add(Tween tween) => running.Add(tween);

    public void KillAll(Node node, bool complete)
    {
        // Callbacks run by Complete may append tweens; with the count fixed first, those are not
        // killed here.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            if (tween.IsNested || !(tween.Target == node || (tween is TweenSequence sequence && sequence.Moves(node))))
            {
                continue;
            }

            if (complete)
            {
                tween.Complete();
            }

            tween.Kill();
        }
    }

    protected internal override void Animate()
    {
        // Tweens that a callback makes wait for the next frame.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            Advance(running[i]);
        }

        running.RemoveAll(static tween => !tween.IsAlive || tween.IsNested);
    }

    private static void Advance(Tween tween)
    {
        // Checked again here because a callback earlier in the same pass may have killed this
        // tween or nested it.
        if (tween.IsNested || !tween.IsAlive)
        {
            return;
        }

        try
        {
            if (tween.LostTarget)
            {
                tween.Kill();
            }
            else if (!tween.IsPaused)
            {
                tween.Advance(tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            // A throwing callback ends its own tween only, and the rest of the pass goes on.
            tween.Kill();
        }
    }
}
