/*
 * Sets the model's active state at once; the yield just makes the method an iterator.
 */
namespace Zumi.Game.Care.Mess.Animations;

/// <summary>Shows or hides the object's model.</summary>
public sealed class MessyGameobjectEnabler : MessyAnimation
{
    public bool State { get; init; }

    protected override IEnumerator<Wait> Execute(MessyLookInfo info)
    {
        info.TargetObject.Active = State;
        yield return Wait.NextFrame;
    }
}
