/*
 * Runs a visit to an activity as a small state machine. The pet's arrival calls Enter, which moves
 * the view to the entrance and opens the variant popup or, with nothing to choose, starts the
 * activity directly. TryStartActivity leads inside, and the back button runs Finish, which applies
 * the energy changes and returns to the choice or leaves through Exit. The visit field decides
 * which of these calls take effect, and it is set before each await so that repeated input is
 * ignored.
 */
using Zumi.Game.Arcade.Session;
using Zumi.Game.Outside.Activities.Variants;
using Zumi.Game.Outside.Cameras;
using Zumi.Game.Outside.Slots;
using Zumi.Game.Outside.Village;
using Zumi.Game.Outside.Walking;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.View;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.Identifiers;

namespace Zumi.Game.Outside.Activities;

/// <summary>Takes the player into an activity when the pet reaches its building, and out again.</summary>
public abstract class OutsideActivityBehaviour : ArrivalReaction
{
    public const string BackButtonId = "ActivityBackButton";

    private readonly IOutsideActivitiesService worldActivities = Services.Get<IOutsideActivitiesService>();
    private readonly SpaceContextManager contexts = Services.Get<SpaceContextManager>();
    private readonly IScreenFlowController screenFlow = Services.Get<IScreenFlowController>();
    private readonly IEnergyService energies = Services.Get<IEnergyService>();
    private Button? activityBackButton;
    /// <summary>
    /// The transition on the way in, which Finish awaits. It starts as completed, so a subclass
    /// whose StartActivity does not set it leaves nothing to wait for.
    /// </summary>
    private Task starting = Task.CompletedTask;
    private Visit visit;

    /// <summary>
    /// Runs from Outside to Choosing, Inside and Returning, then back to Choosing. Exit leads from
    /// there to Outside.
    /// </summary>
    private enum Visit
    {
        Outside,
        Choosing,
        Inside,
        Returning,
    }

    public required ActivityConfig ActivityConfig { get; init; }
    public required CameraTransition CameraTransition { get; init; }

    /// <summary>The view jumps behind a fade, where otherwise it glides and the pet walks.</summary>
    public bool InstantTransition { get; init; }

    public OutsideActivity WorldActivity { get; private set; } = null!;

    private WorldSlot WorldSlot => Services.Get<IWorldSlots>().GetSlot(Node.Get<WorldSlotView>().SlotId);
    private ActivityEnergyAmount[] Energies => WorldActivity.GetEnergyAmountConfigForLevel(WorldSlot.GetLevel());
    /// <summary>
    /// A building with several levels gets the popup even when its activity has no variants.
    /// </summary>
    private bool HasChoice => WorldActivity.HasVariants() || WorldSlot.GetMaxLevel() > 1;

    private ZumiEntityView Pet =>
        field ??= ObjectIdentifierService.Instance.GetObjectIdentifierSync(VillageSet.PetId).Node.FindBelow<ZumiEntityView>()!;

    /// <summary>An empty id is for an activity without variants. Tells the player, and answers false, when the pet is too worn out.</summary>
    public bool TryStartActivity(string variantId)
    {
        // The visit is tested first, so a call at the wrong moment does not bring up the energy
        // popup.
        if (visit != Visit.Choosing || !CheckEnergy())
        {
            return false;
        }

        visit = Visit.Inside;
        StartActivity(variantId);
        Services.Get<AnalyticsService>().AnalyticsBuildingsHelper.SendActivityAccessedEvent(ActivityConfig.ActivityId, variantId);
        return true;
    }

    public void ExitActivity()
    {
        // Does nothing once the player is inside, where the way out is the back button.
        if (IsLive && visit == Visit.Choosing)
        {
            Exit().Forget();
        }
    }

    /// <summary>
    /// An empty id leads to the position with the suffix "Main", and any other id to the position
    /// named after the variant.
    /// </summary>
    protected virtual void StartActivity(string variantId) => starting = GoInside(PositionId(variantId.Length > 0 ? variantId : "Main"));

    protected virtual void FinishActivity()
    {
    }

    protected virtual void PrepareToEnter()
    {
    }

    protected virtual void PrepareToExit()
    {
    }

    /// <summary>
    /// Not awaited, so the button may still be null when a visit begins. That is why its uses are
    /// null-conditional.
    /// </summary>
    protected override void OnCreated() => FindBackButton().Forget();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        WorldActivity = worldActivities.RegisterActivity(ActivityConfig);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Cleared here because deregistering leaves the current activity set.
        worldActivities.ClearCurrentActivity();
        worldActivities.DeregisterActivity(ActivityConfig.ActivityId);
    }

    protected override void OnZumiArrived()
    {
        // The pet may arrive under a popup, or as the player leaves for home.
        var isInTheOpen = contexts.CurrentContext == HouseContextEnum.Outside && screenFlow.GetCurrentOpenScreens().Count == 1;
        // With a choice to make, the energy check waits until TryStartActivity, so a tired pet can
        // still open the popup. Without one it comes first, before the view moves.
        if (isInTheOpen && WorldSlot.IsUnlocked() && (HasChoice || CheckEnergy()))
        {
            Enter().Forget();
        }
    }

    private string PositionId(string suffix) => ZumiPosition.IdOf(ActivityConfig.ActivityId, suffix);

    private async Task FindBackButton()
    {
        activityBackButton = (await ObjectIdentifierService.Instance.GetObjectIdentifierAsync(BackButtonId)).Node.Get<Button>();
        activityBackButton.Clicked += OnBackButton;
    }

    private bool CheckEnergy()
    {
        // Negative amounts are costs: -20 needs at least 20 of that energy. Zero and gains pass
        // without a look at the pet.
        var isEnough = Energies.All(entry => entry.Amount >= 0 || energies.GetEnergyAmount(entry.EnergyType) >= -entry.Amount);
        if (!isEnough)
        {
            screenFlow.PushPopup(MinigameEnergy.PopupNoEnergyName).Forget();
        }

        return isEnough;
    }

    private async Task Enter()
    {
        visit = Visit.Choosing;
        contexts.ChangeContext(ActivityConfig.ActivityContext);
        // Must come before the popup opens, as VariantSelectPopup finds this behaviour through the
        // current activity.
        worldActivities.SetCurrentActivity(ActivityConfig.ActivityId);
        Pet.OnStoppedMoving += PlayIdle;
        // A pet that already stands still may raise no stop event, so it is put into idle
        // directly.
        if (!Pet.IsMoving)
        {
            PlayIdle();
        }

        PrepareToEnter();
        await CameraTransition.FollowTransition(PositionId("Entrance"), back: false);
        if (HasChoice)
        {
            await screenFlow.PushPopup(VariantSelectScene.Name);
        }
        else if (!TryStartActivity(""))
        {
            // Energy is tested again after the transition. If it has run short meanwhile, the
            // visit ends here.
            ExitActivity();
        }
    }

    private async Task GoInside(string positionId)
    {
        await (InstantTransition
            ? CameraTransition.FadeTransition(positionId, back: false, ActivityConfig.PopupName)
            : CameraTransition.FollowTransition(positionId, back: false, ActivityConfig.PopupName));
        // Shown after the transition, so it does not appear while the view is still moving.
        activityBackButton?.Node.Active = true;
    }

    private void OnBackButton()
    {
        // Every activity behaviour listens to the same button, and only one whose visit is Inside
        // responds.
        if (visit == Visit.Inside)
        {
            Finish().Forget();
        }
    }

    private async Task Finish()
    {
        visit = Visit.Returning;
        // Lets the way in finish first, so that two transitions do not run at once and GoInside
        // cannot show the button again after it is hidden below.
        await starting;
        activityBackButton?.Node.Active = false;
        await (InstantTransition
            ? CameraTransition.FadeTransition(PositionId("Entrance"), back: true)
            : CameraTransition.FollowTransition(PositionId("Entrance"), back: false));
        // The village may have gone during the transition. The energy changes are then not
        // applied.
        if (!IsLive)
        {
            return;
        }

        FinishActivity();
        // The amounts tested by CheckEnergy are applied here, at the end of the activity and not
        // at its start. An entry of -20 takes 20.
        Array.ForEach(Energies, entry => energies.AddEnergyValue(entry.EnergyType, entry.Amount));
        visit = Visit.Choosing;
        await (HasChoice ? screenFlow.PushPopup(VariantSelectScene.Name) : Exit());
    }

    private async Task Exit()
    {
        visit = Visit.Outside;
        PrepareToExit();
        await CameraTransition.FollowTransition(PositionId("Outside"), back: true);
        // Idle stays hooked up during the transition, so a pet that walks out and stops there
        // still falls into it.
        Pet.OnStoppedMoving -= PlayIdle;
        worldActivities.ClearCurrentActivity();
        // OnZumiArrived asks for this context, so restoring it last keeps an activity with a
        // context of its own from being entered again while the view is still moving.
        contexts.ChangeContext(HouseContextEnum.Outside);
    }

    private void PlayIdle() => Pet.PlayAnimation(ZumiEntityView.IdleAnimation, 1);
}
