namespace Zumi.Game.Presentation.Animations;

/// <summary>Waits on an animator's first layer. They never time out, but end when the animator is destroyed.</summary>
public static class AnimatorExtension
{
    private const int LookIntervalMs = 100;

    /// <summary>Ends when the normalised time reaches the state's length in seconds, so states that are awaited last 1 s.</summary>
    public static async Task WaitAnimatorsToEnd(this Animator animator)
    {
        while (animator.Exists() && animator.State.Length > animator.State.NormalizedTime)
        {
            await Wait.Milliseconds(LookIntervalMs);
        }
    }

    public static async Task WaitAnimationStateToStart(this Animator animator, string animationState)
    {
        while (IsElsewhere(animator, animationState))
        {
            await Wait.Milliseconds(LookIntervalMs);
        }
    }

    public static IEnumerator<Wait> WaitAnimationStateToStartRoutine(this Animator animator, string animationState)
    {
        while (IsElsewhere(animator, animationState))
        {
            yield return Wait.Milliseconds(LookIntervalMs);
        }
    }

    private static bool IsElsewhere(Animator animator, string state) => animator.Exists() && animator.State.Name != state;
}
