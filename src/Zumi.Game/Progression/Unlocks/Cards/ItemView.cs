using Zumi.Game.Presentation.Animations;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Progression.Unlocks.Cards;

/// <summary>The card of something that a level unlocks.</summary>
public abstract class ItemView : Component
{
    public required Animator Animator { get; init; }

    /// <summary>The lock over the card, if it has one.</summary>
    public Animator? LockerAnimator { get; init; }

    /// <summary>The part that flies away when the player moves on.</summary>
    public virtual Node Thrown => Node;

    public abstract void SetupItem(string itemId, bool locked);

    public virtual void PlayEnterAnimation() => Animator.SetTrigger("Enter");

    public virtual void PlayUnlockAnimation()
    {
        LockerAnimator?.SetTrigger("Unlock");
        Sfx.Play("levelup_unlock");
    }

    public Task WaitForAnimationsToEnd() => Animator.WaitAnimatorsToEnd();

    protected static Unlock? FindUnlock(string id, params UnlockKind[] kinds) =>
        Services.Get<ExperienceProgression>().LevelUpRewardCache.Find(id, kinds);
}
