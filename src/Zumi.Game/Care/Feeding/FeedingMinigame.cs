/*
 * Runs feeding as a small state machine driven by the events of the FoodView objects in the tray.
 * StartToy fills the tray and enters WaitingFood; touching, hitting, missing or releasing a food
 * then changes feedingState through Enter, and CheckFeedingState turns that state and the pet's
 * hunger into a pose, sounds and button blocking. Food that reaches the mouth is consumed from the
 * inventory and starts the Eat routine. While that routine runs, CheckFeedingState leaves the pose
 * alone, and the routine's end checks again.
 */
using Zumi.Game.Care.Tray;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.Animations;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.Identifiers;
using Zumi.Game.Presentation.Widgets;
using Zumi.Game.Progression.Conditions;

namespace Zumi.Game.Care.Feeding;

/// <summary>The kitchen table: the player throws food from the tray, and the pet eats what reaches its mouth.</summary>
public sealed class FeedingMinigame : CaringActivity
{
    /// <summary>
    /// A high hunger value means a fed pet: at 94 it still eats, at 95 it is full.
    /// </summary>
    private const float FullHunger = 95;

    private readonly FeedingSounds sounds = Content.Load<FeedingSounds>("care/feeding");
    private readonly List<FoodView> activeFoods = [];
    private FeedingState feedingState;
    private Routine? waitingSounds;
    private Routine? meal;
    /// <summary>
    /// True from the first touch, through the flight, until the food is put back, reaches the mouth
    /// or is reported missed.
    /// </summary>
    private bool holdingFood;

    /// <summary>The control numbers of the pet's "hungry" poses.</summary>
    private enum Pose
    {
        Waiting = 1,
        Eager = 2,
        Eating = 3,
        Disappointed = 4,
        Full = 6,
        Refusing = 8,
    }

    public required Node Mouth { get; init; }

    /// <summary>Active while the pet would eat. Its children mark the mouth while a food is held.</summary>
    public required Node FeedingTarget { get; init; }

    public ObjectIdentifier? FoodTouchedTutorial { get; init; }
    public ObjectIdentifier? FoodRecievedTutorial { get; init; }

    public bool IsChewing => meal is { IsRunning: true };

    private float Hunger => EnergyService.GetEnergyAmount(EnergyType.Hunger);

    public void OpenShopPopup() => OpenShopPopup("PopupFood").Forget();

    protected override void OnEnabled()
    {
        Inventory.RegisterSpecificItemChangedQuantityListener<FoodItem>(UpdateFoodAmount);
        Tray.Items.OnMoving += ScrollMoving;
        ZumiView.OnStoppedMoving += StartToy;
        SpaceContextManager.OnChangeToPreviousContext += CheckStartToy;
        // A pet still on its way starts the game through OnStoppedMoving instead.
        if (!ZumiView.IsMoving)
        {
            StartToy();
        }
    }

    protected override void OnDisabled()
    {
        Inventory.DeregisterSpecificItemChangedQuantityListener<FoodItem>(UpdateFoodAmount);
        Tray.Items.OnMoving -= ScrollMoving;
        ZumiView.OnStoppedMoving -= StartToy;
        SpaceContextManager.OnChangeToPreviousContext -= CheckStartToy;
        StopRoutines();
        ZumiView.ClearEyeTarget();
        ZumiWish.StopInteraction();
        activeFoods.Clear();
        Tray.Items.ClearItemSlots();
        Tray.Controls.Active = FeedingTarget.Active = false;
        ActionBlockerService.RemoveBlockAction(BlockerAction.CaringButtons);
        // activeFoods is already empty here, so this only clears the flag and hides the mouth
        // markers.
        SetHeld(null);
    }

    private void CheckStartToy(HouseContextEnum left)
    {
        // The node stays active under the shop, so OnEnabled does not run on the way back and play
        // has to be restarted here.
        if (left == HouseContextEnum.ItemShop && SpaceContextManager.CurrentContext == HouseContextEnum.KitchenTable)
        {
            StartToy();
        }
    }

    private void StartToy()
    {
        // A bite still running would make CheckFeedingState return early, and the waiting pose
        // would not be set.
        meal?.Stop();
        Tray.Controls.Active = true;
        SetupInventory();

        // The trigger comes first, or its number would hide that the pet is already full.
        ZumiView.PlayAnimation("hungry", (int)Pose.Waiting);
        Enter(FeedingState.WaitingFood);
    }

    private void SetupInventory()
    {
        var foods = Inventory.GetAllAvailable<FoodItem>();
        if (Inventory.ShopStock.LastShopStockItemBought?.Item is FoodItem bought)
        {
            // Moves a fresh purchase to second place: buying D with [A, B, C, D] gives [A, D, B,
            // C]. Shorter lists keep their order, and a food that is not in the list is not
            // inserted. The purchase is then reset, so it is moved up only once.
            if (foods.Count >= 3 && foods.Remove(bought))
            {
                foods.Insert(1, bought);
            }

            Inventory.ShopStock.ResetLastBought();
        }

        foods.ForEach(food => InstantiateFood(food, Inventory.GetAmount(food.ItemId)));
        Tray.CheckPlusButtons();
    }

    private void InstantiateFood(FoodItem food, double amount)
    {
        Node Template() => new FoodView { Id = food.ItemId, FoodItem = food, Mouth = Mouth, IsPetChewing = () => IsChewing }.Build();

        // Handlers are attached only to a view that Show returns; on null there is nothing to wire
        // or add.
        if (Tray.Show(food.ItemId, amount, Template, activeFoods) is { } view)
        {
            view.OnFoodWasTouched += FoodWasTouched;
            view.OnFoodWasReleased += FoodWasReleased;
            view.OnFoodWasLaunched += () => sounds.Toss.PlayUnlessEmpty();
            view.OnFoodReceivedSuccess += FoodWasReceivedSuccess;
            view.OnFoodReceivedFail += FoodWasReceivedFail;
            view.OnFoodMissed += FoodWasMissed;
            activeFoods.Add(view);
        }
    }

    private void UpdateFoodAmount(FoodItem food, double amount)
    {
        if (amount > 0)
        {
            InstantiateFood(food, amount);
        }
        else
        {
            Tray.Items.RemoveSlot(food.ItemId);
            activeFoods.Find(view => view.FoodItem == food)?.Node.Destroy();
            activeFoods.RemoveAll(view => view.FoodItem == food);
        }

        Tray.CheckPlusButtons();
    }

    private void ScrollMoving(bool moving)
    {
        // Disabling a view switches off its throw gesture, so a scroll cannot pick up food.
        activeFoods.ForEach(view => view.Enabled = !moving);
        if (moving && !IsChewing)
        {
            Show(Pose.Waiting);
        }
    }

    private void FoodWasTouched(FoodView view)
    {
        if (holdingFood)
        {
            return;
        }

        SetHeld(view);
        Tray.Items.ForceDisableArrows();
        ZumiView.SetEyeTarget(view.FoodPrefabAnchor);
        FoodTouchedTutorial?.SendSignal();
        ZumiWish.StartInteraction(ItemType.Food, view.Id);
        Enter(FeedingState.TouchingFood);
        sounds.Touch.PlayUnlessEmpty();
        ActionBlockerService.BlockAction(BlockerAction.CaringButtons);
    }

    private void FoodWasReleased()
    {
        SetHeld(null);
        Tray.Items.CheckScroll();
        ZumiWish.StopInteraction();
        Enter(FeedingState.WaitingFood);
    }

    private void FoodWasReceivedFail()
    {
        // The state stays FoodReceivedFail until the view's flight timer runs out and
        // FoodWasMissed returns the game to waiting.
        ZumiWish.StopInteraction();
        Enter(FeedingState.FoodReceivedFail);
        sounds.Hit.PlayUnlessEmpty();
    }

    private void FoodWasMissed(FoodView view)
    {
        FoodWasReleased();
        Tray.CheckPlusButtons();
        sounds.Miss.PlayUnlessEmpty();
    }

    private void FoodWasReceivedSuccess(FoodView view)
    {
        // The target is inactive once the pet is full or has begun a bite. The view's timer keeps
        // running in that case, so FoodWasMissed still releases the hold.
        if (!FeedingTarget.IsLive)
        {
            return;
        }

        SetHeld(null);
        FeedingTarget.Active = false;
        ZumiView.ClearEyeTarget();
        FoodRecievedTutorial?.SendSignal();
        if (Inventory.TryToConsumeItem(Pet, view.Id))
        {
            // Without this the timer would report the eaten food as missed, with its sound and a
            // return to WaitingFood.
            view.CancelMissedTimer();
            meal = Run(Eat(view.FoodItem));
        }
        else
        {
            CheckFeedingState();
        }
    }

    private IEnumerator<Wait> Eat(FoodItem food)
    {
        Show(Pose.Eating);
        sounds.Eating[food.FoodType].PlayUnlessEmpty();
        ConditionsEvents.OnFeedEvent.Raise(this, food.FoodCategory);
        // Read before the rewards below, which can change both; the wish is judged by the hunger
        // from before the bite.
        var (level, hungerBefore) = (ExperienceProgression.GetCurrentLevel(), Hunger);
        ExperienceProgression.GiveCaringExperience(food, ItemType.Food, level, ZumiWish.GetFeedbackEffect(ItemType.Food, food));
        EnergyService.GiveCaringEnergies(food, ItemType.Food, level);
        // Sets the field alone, without a check. If the player picks up another food during the
        // bite, the state becomes TouchingFood and the check at the end shows Eager or Refusing.
        feedingState = FeedingState.WaitingFood;

        yield return Wait.For(ZumiView.Animator.WaitAnimationStateToStartRoutine("Hungry_03"));
        ZumiWish.TryToFulfillWishItem(food, ItemType.Food, hungerBefore);
        ZumiWish.StopInteraction();
        ZumiView.UpdateDirtyIntensity();
        Services.Get<AnalyticsService>().CaringAnalytics.RegisterResourceSpent(1);

        yield return Wait.For(ZumiView.Animator.WaitAnimationStateToStartRoutine("Hungry_02_Enter"));
        // Must come before the check: this routine is still running, so IsChewing would otherwise
        // hold and the check would do nothing.
        meal = null;
        // Set here as well because the check returns before touching the target when another food
        // is already held.
        FeedingTarget.Active = Hunger < FullHunger;
        CheckFeedingState();
    }

    private void SetHeld(FoodView? held)
    {
        holdingFood = held is not null;
        // With B held among A, B and C, A and C are locked; null unlocks them all.
        activeFoods.ForEach(view => view.IsLocked = holdingFood && view != held);
        foreach (var marker in FeedingTarget.Children)
        {
            marker.Active = holdingFood;
        }
    }

    private void Enter(FeedingState state)
    {
        feedingState = state;
        CheckFeedingState();
    }

    private void CheckFeedingState()
    {
        // Each check ends the previous murmur, so no more than one is left running and it falls
        // silent while food is held.
        waitingSounds?.Stop();

        // A bite plays out whatever the player does meanwhile; its end checks again.
        if (IsChewing)
        {
            return;
        }

        var isFull = Hunger >= FullHunger;
        if (feedingState == FeedingState.TouchingFood)
        {
            Show(isFull ? Pose.Refusing : Pose.Eager);
            return;
        }

        ZumiView.ClearEyeTarget();
        if (feedingState == FeedingState.FoodReceivedFail)
        {
            Show(Pose.Disappointed);
            return;
        }

        // Only this waiting branch unblocks the caring buttons, so they stay blocked while food is
        // held, after a hit and during a bite.
        FeedingTarget.Active = !isFull;
        Show(isFull ? Pose.Full : Pose.Waiting);
        waitingSounds = Run(Murmur(isFull));
        ActionBlockerService.RemoveBlockAction(BlockerAction.CaringButtons);
    }

    private IEnumerator<Wait> Murmur(bool isFull)
    {
        if (isFull)
        {
            sounds.Satisfied.PlayUnlessEmpty();
        }

        // A full pet sounds once and the routine ends. A hungry one repeats until
        // CheckFeedingState or OnDisabled stops it, pausing before the first sound too.
        while (!isFull)
        {
            yield return Wait.Seconds(Rng.Range(sounds.TimeToWaitAudioMin, sounds.TimeToWaitAudioMax));
            sounds.Waiting.PlayUnlessEmpty();
        }
    }

    private void Show(Pose pose) => ZumiView.SetControlNumber((int)pose);
}
