using Zumi.Game.Presentation.Animations;

namespace Zumi.Game.Outside;

/// <summary>For views whose states are named after their animator's triggers.</summary>
internal static class AnimatedStates
{
    /// <summary>Withdraws any state that was asked for earlier in the frame, and ends when the new one has played.</summary>
    public static async Task Show<T>(this Animator animator, T state)
        where T : struct, Enum
    {
        Array.ForEach(Enum.GetNames<T>(), animator.ResetTrigger);
        animator.SetTrigger($"{state}");
        await Wait.NextFrame;
        await Wait.NextFrame;
        await animator.WaitAnimatorsToEnd();
    }
}
