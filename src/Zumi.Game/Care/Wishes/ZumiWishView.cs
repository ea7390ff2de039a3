/*
 * Decides when the pet's bubble, check mark and eye glow are seen. Updates of the wish, the
 * energies, the context and the pet's halts all end in Refresh, which asks WishToShow what the
 * bubble should hold. A granted wish starts the Feedback routine instead, and while that runs
 * Refresh does nothing, so the check mark is not overwritten. The routine hands control back to
 * Refresh when it ends, and a change of context cuts it short.
 */
using Zumi.Engine.Particles;
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;
using Zumi.Game.Pet.View;
using Zumi.Game.Presentation.House;

namespace Zumi.Game.Care.Wishes;

/// <summary>The thought bubble in which the pet shows its wish at the table and in the tub, and its joy when the wish comes true.</summary>
public sealed class ZumiWishView : ContextListener
{
    /// <summary>
    /// The times overlap: the pose lasts 2.2 seconds, the bubble goes at 3, and one more second
    /// passes before a wish may show again, 4 in all.
    /// </summary>
    private const float ZumiWishAnimationTime = 2.2f;
    private const float TotalFeedbackTime = 3;
    private const float AfterFeedbackDelayTime = 1;
    private const int DelightedPose = 7;
    private const int RestingPose = 1;

    private readonly ZumiWish zumiWish = Services.Get<ZumiWish>();
    private readonly TutorialWrapper tutorial = Services.Get<TutorialWrapper>();
    private readonly IEnergyService energies = Services.Get<IEnergyService>();
    private Routine? feedback;

    public required ZumiEntityView ZumiEntityView { get; init; }
    public required Node WishView { get; init; }
    public required SpriteRenderer WishItem { get; init; }
    public required Node CheckMark { get; init; }
    public required Node ShineEyesParticle { get; init; }

    /// <summary>Twinkles round the bubble.</summary>
    public required ParticleEmitter ParticleSystem { get; init; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        zumiWish.OnZumiWishUpdate += Refresh;
        zumiWish.OnZumiWishFulfill += Celebrate;
        zumiWish.OnInteractionUpdate += LightEyes;
        ZumiEntityView.OnStoppedMoving += Refresh;
        energies.OnEnergyUpdate += Refresh;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        zumiWish.OnZumiWishUpdate -= Refresh;
        zumiWish.OnZumiWishFulfill -= Celebrate;
        zumiWish.OnInteractionUpdate -= LightEyes;
        ZumiEntityView.OnStoppedMoving -= Refresh;
        energies.OnEnergyUpdate -= Refresh;
    }

    protected override void OnChangeContext(HouseContextEnum context)
    {
        // The routine must be stopped before Refresh, which would otherwise return early and leave
        // the celebration's bubble in the new context.
        feedback?.Stop();
        LightEyes(false);
        Refresh();
    }

    private void Refresh()
    {
        if (feedback is not { IsRunning: true })
        {
            var wish = WishToShow();
            WishItem.Sprite = wish?.Sprite;
            (WishItem.Node.Active, CheckMark.Active, WishView.Active) = (true, false, wish is not null);
        }
    }

    private Item? WishToShow()
    {
        // A moving pet shows no wish; OnStoppedMoving calls Refresh again once it has come to
        // rest.
        if (!tutorial.IsTutorialOver || ZumiEntityView.IsMoving
            || Manager.CurrentContext is not (HouseContextEnum.KitchenTable or HouseContextEnum.Bathtub))
        {
            return null;
        }

        // The check above lets only the table and the tub through, so whatever is not the table is
        // the tub.
        var type = Manager.CurrentContext == HouseContextEnum.KitchenTable ? ItemType.Food : ItemType.Soap;
        // A wish that is neither on sale nor owned stays hidden, since the player could not grant
        // it now.
        var canBeHad = zumiWish.IsWishItemInStock(type) || zumiWish.IsWishItemOwned(type);
        return canBeHad && zumiWish.ShouldHaveWishItem(type) ? zumiWish.GetCurrentWishItem(type) : null;
    }

    /// <summary>
    /// Only lighting up depends on the tutorial; putting the glow out works at any time.
    /// </summary>
    private void LightEyes(bool on) => ShineEyesParticle.Active = on && tutorial.IsTutorialOver;

    private void Celebrate()
    {
        // A second granted wish starts the celebration afresh, so that two routines do not compete
        // for the same nodes.
        feedback?.Stop();
        feedback = Run(Feedback());
    }

    private IEnumerator<Wait> Feedback()
    {
        // During the tutorial the bubble and the sound are left out, but the pose and the twinkles
        // still play.
        if (tutorial.IsTutorialOver)
        {
            (WishItem.Node.Active, CheckMark.Active, WishView.Active) = (false, true, true);
            Sfx.Play("wish_granted");
        }

        ZumiEntityView.SetControlNumber(DelightedPose);
        ParticleSystem.SetRemainingLife(TotalFeedbackTime);
        yield return Wait.Seconds(ZumiWishAnimationTime);

        // The activity may have moved on to another pose, which must stay.
        if (ZumiEntityView.Animator.GetInt("controlNumber") == DelightedPose)
        {
            ZumiEntityView.SetControlNumber(RestingPose);
        }

        yield return Wait.Seconds(TotalFeedbackTime - ZumiWishAnimationTime);
        WishView.Active = false;
        yield return Wait.Seconds(AfterFeedbackDelayTime);
        // The routine is still running at this point, so without clearing the field Refresh would
        // see a celebration under way and do nothing.
        feedback = null;
        Refresh();
    }
}
