/*
 * Runs a dream from falling asleep to waking. Entering the power nap context with a sleeping pet
 * that is tired enough calls Begin, which lays out the pieces and their slots. CheckCompletion
 * counts the slots still open, and at zero Complete pays out and starts Reveal, which shows the
 * picture and then leaves the context. Dismiss does the clearing up, whether the dream is
 * finished, the pet wakes or the player goes back to the bed, and leaves the fields empty for the
 * next Begin.
 */
using Zumi.Game.Care.Sleep;
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Pet;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.Identifiers;
using Zumi.Game.Progression.Conditions;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Care.Dream;

/// <summary>The power nap: put the dream together, and the pet is rested. A dream left unfinished costs nothing.</summary>
public sealed class DreamPuzzle : ContextListener
{
    public const string DreamPuzzleBundleResource = "scriptable-obj/dream-puzzle";

    private const float Rest = 75;
    private const int TutorialExperience = 40;
    private const string Notes = "abcdef";

    private readonly ZumiEntity myZumi = Services.Get<ZumiEntity>();
    private readonly IEnergyService energyService = Services.Get<IEnergyService>();
    private readonly TutorialWrapper tutorialWrapper = Services.Get<TutorialWrapper>();
    private List<DreamPiece> activeDreamPieces = [];
    private List<DreamSlot> activeDreamSlots = [];
    private Node? slots;
    private long initPuzzleSeconds;

    /// <summary>A dream comes only while tiredness is below this fraction.</summary>
    public float MaximumEnergyForDream { get; init; } = .95f;

    public string? EnergyCurrencyToHudFeedbackId { get; init; }

    public ObjectIdentifier? OnDreamCompleted { get; init; }

    public ObjectIdentifier? OnCompletedSlot { get; init; }

    protected override bool AppliesOnEnable => false;

    public void CheckCompletion()
    {
        // The slot just filled must already be marked as complete, or the count is one too high.
        var open = activeDreamSlots.Count(slot => !slot.IsCompelted);
        // Counts from the end of Notes, so the last piece plays f. With four slots, the first
        // piece leaves 3 open and plays c, then come d, e and f. Six slots are the most that fit:
        // a seventh would leave 6 open after the first piece, which is outside the string.
        Sfx.Play($"powernap_piece_place_{Notes[^(open + 1)]}");
        if (open == 0)
        {
            Complete();
        }

        OnCompletedSlot?.SendSignal();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        myZumi.OnStatusRemoved += OnStatusRemoved;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        myZumi.OnStatusRemoved -= OnStatusRemoved;
        Dismiss();
    }

    /// <summary>
    /// The bundle stays loaded between dreams, since Begin reads from it each time.
    /// </summary>
    protected override void OnDestroyed() => BundleResources.UnloadBundle(DreamPuzzleBundleResource);

    protected override void OnChangeContext(HouseContextEnum context)
    {
        if (context == HouseContextEnum.Bed)
        {
            Dismiss();
        }
        else if (context == HouseContextEnum.BedroomPowerNap && myZumi.HasStatus(ZumiStatus.Sleeping)
            && energyService.GetEnergyCurrentPercentage(EnergyType.Tiredness) < MaximumEnergyForDream)
        {
            Begin();
        }
    }

    private void OnStatusRemoved(ZumiStatus removed)
    {
        if (removed.HasFlag(ZumiStatus.Sleeping))
        {
            Dismiss();
        }
    }

    private void Begin()
    {
        var category = tutorialWrapper.IsTutorialOver ? "random" : "onboarding";
        var pictures = Array.Find(BundleResources.LoadAllAssets<DreamCategoryConfig>(DreamPuzzleBundleResource), each => each.Category == category);
        // Without a config for the category, the puzzle is still laid out, with a null picture.
        var picture = pictures is null ? null : Rng.Pick(pictures.SpritesToShow).Load();
        var layouts = BundleResources.LoadAllAssets<DreamPuzzlePiecesConfig>(DreamPuzzleBundleResource);
        // The tutorial takes the first layout, so nothing about its shape is left to chance.
        var layout = tutorialWrapper.IsTutorialOver ? Rng.Pick(layouts) : layouts[0];

        activeDreamPieces = [.. layout.DreamPieces.Select((cut, index) => Node.Add(DreamTemplates.Piece(cut, index, picture)).Get<DreamPiece>())];
        activeDreamPieces.ForEach(piece => piece.DynamicObjectIdentifier.Init($"Dream-Puzzle{piece.PieceIndex}"));
        slots = Node.Add(DreamTemplates.Slots(layout, picture, this));
        activeDreamSlots = [.. slots.AllBelow<DreamSlot>()];
        initPuzzleSeconds = Time.UnixSeconds;
        Sfx.Play("powernap_start");
    }

    private void Complete()
    {
        // Paid before the reveal, so a dream dismissed during it still gives its rest and uses up
        // the item. The tutorial's experience comes at the end of Reveal and would be lost.
        energyService.AddEnergyValue(EnergyType.Tiredness, Rest, EnergyCurrencyToHudFeedbackId);
        Services.Get<Inventory>().AddItem(PowerNapUI.ItemId, -1);
        Services.Get<AnalyticsService>().CaringAnalytics.RegisterResourceSpent(1);
        Run(Reveal(slots!.Get<Animator>()));
        ConditionsEvents.OnPowerNapEvent.Raise(this, Time.UnixSeconds - initPuzzleSeconds);
    }

    private IEnumerator<Wait> Reveal(Animator slotsAnimator)
    {
        // The pieces stay in the finished picture, where the player put them, and go away with its cloud.
        foreach (var piece in activeDreamPieces)
        {
            piece.EnableColor();
            piece.HideRim();
            // Under the slots' node, the pieces move with its Exit animation; keeping the world
            // pose stops them from jumping when they change parent.
            piece.Node.SetParent(slotsAnimator.Node, keepWorldPose: true);
            piece.AnimatorController.SetTrigger("Exit");
        }

        activeDreamSlots.ForEach(slot => slot.EnableFinalImage());
        slotsAnimator.SetTrigger("Reveal");
        Sfx.Play("powernap_complete_visual");
        yield return Wait.Seconds(2);

        slotsAnimator.SetTrigger("Exit");
        OnDreamCompleted?.SendSignal();
        yield return Wait.Seconds(2);

        if (!tutorialWrapper.IsTutorialOver)
        {
            Services.Get<ExperienceProgression>().AddExperience(TutorialExperience);
        }

        // This stops the very routine that is running, yet the lines below still run, because an
        // iterator goes on until its next yield. A yield added after this might not be resumed.
        Dismiss();
        Manager.ChangeToPreviousContext();
        Sfx.Play("powernap_complete_energy");
    }

    private void Dismiss()
    {
        StopRoutines();
        // Once the reveal has begun, the pieces are children of the slots' node, so they are
        // destroyed before it. With no dream laid out, the list is empty and slots is null, so
        // calling this again does no harm.
        activeDreamPieces.ForEach(piece => piece.Node.DestroyNow());
        slots?.DestroyNow();
        (activeDreamPieces, activeDreamSlots, slots) = ([], [], null);
    }
}
