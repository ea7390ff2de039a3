/*
 * Answers yes-or-no questions for a character's graph from the state of its slot, builder, timers,
 * activity or the player. Bind stores the graph's data, and DoConditionalTask then wraps the
 * subclass's Holds in a finished task, so nothing is awaited and the token is not looked at. A
 * condition that reads more than the character names the extra input in its GraphInputs. Two of
 * them override Bind to look up what they need beforehand, and call the base first so that Data is
 * set too.
 */
using Zumi.Game.Characters.Graphs;
using Zumi.Game.Characters.Service;
using Zumi.Game.Outside.Activities;
using Zumi.Game.Outside.Builders;
using Zumi.Game.Outside.Slots;


namespace Zumi.Game.Characters.Tasks;

/// <summary>A condition that answers at once, from what its character was given.</summary>
[GraphInputs("externalNPC")]
public abstract class CharacterCondition : ConditionalTask
{
    protected ExtraData Data { get; private set; } = null!;

    protected string NpcId => Data.Get<ExternalNPC>("externalNPC").ExternalNpcData.NpcId;

    protected WorldSlot Slot => Data.Get<WorldSlot>("worldSlot");

    protected string BuilderId => Data.Get<SlotBuilderConfig>("slotBuilderConfig").ZumiId;

    /// <summary>
    /// Evaluated at each DoConditionalTask, so a condition asked again sees the state of that
    /// moment.
    /// </summary>
    protected abstract bool Holds { get; }

    public override Task<bool> DoConditionalTask(CancellationToken token) => Task.FromResult(Holds);

    protected override void Bind(ExtraData extraData) => Data = extraData;
}

public sealed class IsPlayerInsidePerception : CharacterCondition
{
    protected override bool Holds => Data.Get<ExternalNPC>("externalNPC").IsPlayerInsidePerception;
}

[GraphInputs("worldSlot")]
public sealed class HasEnoughZumiLevelToUpgradeSlot : CharacterCondition
{
    protected override bool Holds => Slot.HasEnoughZumiLevelToUpgrade();
}

[GraphInputs("worldSlot")]
public sealed class IsSlotUnlocked : CharacterCondition
{
    protected override bool Holds => Slot.IsUnlocked();
}

[GraphInputs("slotBuilderConfig")]
public sealed class IsBuilderIdle : CharacterCondition
{
    protected override bool Holds => !Services.Get<ISlotBuilders>().IsBuilderWorking(BuilderId);
}

/// <summary>Compares stored ids, since the builder's slot may not be loaded yet.</summary>
[GraphInputs("slotBuilderConfig", "worldSlot")]
public sealed class IsBuilderConstructingThisBuilding : CharacterCondition
{
    /// <summary>
    /// An idle builder and one at work on another slot both give false, as long as the stored id
    /// differs from this slot's.
    /// </summary>
    protected override bool Holds => Services.Get<ISlotBuilders>().Persistence.GetWorldSlot(BuilderId) == Slot.SlotId;
}

[GraphInputs("worldSlot")]
public sealed class SawSlotUnlocked : CharacterCondition
{
    protected override bool Holds => Slot.GetSawCurrentLevelView();
}

public sealed class IsTimerRunning : CharacterCondition
{
    /// <summary>
    /// Built in Bind from the character's data and TimerId, so TimerId must have its value before
    /// Bind runs; a later change would not reach the key.
    /// </summary>
    private string combinedTimerId = "";
    private INPCTimersPersistence npcTimersPersistence = null!;

    [Stored]
    public string TimerId { get; set; } = "";

    protected override bool Holds => npcTimersPersistence.IsTimerRunning(combinedTimerId);

    protected override void Bind(ExtraData extraData)
    {
        base.Bind(extraData);
        combinedTimerId = extraData.Get<ExternalNPC>("externalNPC").ExternalNpcData.TimerKey(TimerId);
        npcTimersPersistence = Services.Get<INPCsService>().TimersPersistence;
    }
}

/// <summary>True about as often as its chance says.</summary>
public sealed class RandomChoice : CharacterCondition
{
    [Stored]
    public float ChanceOfTrue { get; set; }

    /// <summary>
    /// The comparison is strict: with a chance of 0.25, a draw of 0.1 is true and a draw of exactly
    /// 0.25 is false.
    /// </summary>
    protected override bool Holds => Rng.Value < ChanceOfTrue;
}

/// <summary>Some variant of the building's activity is still locked, within the pet's level, and not yet being made.</summary>
[GraphInputs("outsideActivity")]
public sealed class HasEnoughZumiLevelToUnlockVariant : CharacterCondition
{
    private OutsideActivity activity = null!;

    protected override bool Holds => AnyWithinReach(activity);

    /// <summary>
    /// Static, so it can be asked of an activity without a bound task. It stops at the first
    /// variant that is ready, and an empty list gives false.
    /// </summary>
    public static bool AnyWithinReach(OutsideActivity activity) => Array.Exists(activity.GetActivityConfig().VariantInfos, variant => IsReady(activity, variant));

    protected override void Bind(ExtraData extraData)
    {
        base.Bind(extraData);
        activity = extraData.Get<OutsideActivity>("outsideActivity");
    }

    /// <summary>
    /// All three tests must pass for the same variant. A remaining time of -1 means that no unlock
    /// is running, so a locked variant within level that still has 30 to go does not count.
    /// </summary>
    private static bool IsReady(OutsideActivity activity, VariantInfo variant) =>
        !activity.IsVariantUnlocked(variant.VariantId)
        && activity.HasEnoughZumiLevelForVariant(variant.VariantId)
        && activity.GetVariantRemainingUnlockTime(variant.VariantId) == -1;
}
