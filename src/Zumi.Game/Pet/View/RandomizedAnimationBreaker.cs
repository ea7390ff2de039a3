namespace Zumi.Game.Pet.View;

/// <summary>Draws the next fidget whenever its state is entered.</summary>
public sealed class RandomizedAnimationBreaker : StateBehaviour
{
    public override void OnStateEnter(Animator animator) => animator.SetInt(AnimationBreak.Parameter, Rng.Range(1, 5));
}
