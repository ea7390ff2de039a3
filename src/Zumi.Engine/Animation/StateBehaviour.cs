namespace Zumi.Engine.Animation;

/// <summary>Code that runs when an animator enters or leaves a state; see <see cref="Animator.Attach"/>.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator)
    {
    }

    public virtual void OnStateExit(Animator animator)
    {
    }
}
