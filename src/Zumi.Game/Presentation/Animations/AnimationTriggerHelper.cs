namespace Zumi.Game.Presentation.Animations;

/// <summary>Lets a clip's event set a trigger.</summary>
public sealed class AnimationTriggerHelper : Component
{
    /// <summary>The animator of this node unless another is given.</summary>
    public Animator? Animator { get; init; }

    public void SetAniamtionTriggerByString(string triggerName) => (Animator ?? Node.Get<Animator>()).SetTrigger(triggerName);
}
