namespace Zumi.Game.Pet.View;

/// <summary>Every few seconds offers its animator, for one frame, a fidget to break the idling.</summary>
public sealed class AnimationBreak : Component
{
    public const string Parameter = "animationBreak";

    private const int NoBreak = 1;

    protected override void OnEnabled() => Run(Fidget(Node.Get<Animator>()));

    protected override void OnDisabled() => StopRoutines();

    private static IEnumerator<Wait> Fidget(Animator animator)
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(2, 10));
            animator.SetInt(Parameter, Rng.Range(1, 4));
            yield return Wait.NextFrame;
            animator.SetInt(Parameter, NoBreak);
        }
    }
}
