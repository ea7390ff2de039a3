/*
 * Holds two separate sets of flags, the ordinary and the urgent status, and announces changes to
 * them. Each add or remove looks at the old flags, updates the field and then raises its events,
 * so a handler that reads the pet sees the new state. Init has to be awaited before PokeActivity
 * or ZumiWish is used, since both are null until it assigns them.
 */
using Zumi.Game.Care.Poking;
using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Care.Wishes;

namespace Zumi.Game.Pet;

/// <summary>The pet as the rules see it: its flags, and the services that belong to it.</summary>
public sealed class ZumiEntity : IEntity<ZumiStatus>
{
    /// <summary>
    /// The order decides which need GetPrimaryStatus returns. Sleeping is not listed, so a pet that
    /// only sleeps yields None.
    /// </summary>
    private static readonly ZumiStatus[] NeedsByImportance = [ZumiStatus.Hungry, ZumiStatus.Dirty, ZumiStatus.Tired, ZumiStatus.Bored];

    public event Action<ZumiStatus>? OnStatusChanged;

    public event Action<ZumiStatus>? OnStatusAdded;

    public event Action<ZumiStatus>? OnStatusRemoved;

    public event Action<ZumiStatus>? OnUrgentStatusChanged;

    public event Action<ZumiStatus>? OnAddUrgentStatus;

    public event Action<ZumiStatus>? OnRemovedUrgentStatus;

    public ZumiCustomization ZumiCustomization => field ??= new();

    public ZumiStatus Status { get; private set; }

    public ZumiStatus UrgentStatus { get; private set; }

    public PokeActivity PokeActivity { get; private set; } = null!;

    public ZumiWish ZumiWish { get; private set; } = null!;

    public async Task Init(IRealWorldClocks realWorldClocks, IDatabaseProvider databaseProvider)
    {
        PokeActivity = new PokeActivity(realWorldClocks, databaseProvider);
        await PokeActivity.Init();
        ZumiWish = Services.Get<ZumiWish>();
    }

    public bool HasStatus(ZumiStatus status) => HasStatus(Status, status);

    /// <summary>
    /// Demands that all bits of statusToCheck are set: 20 (Hungry and Tired) contains 16, but not
    /// 24 (Hungry and Dirty). Checking for None is true for any status.
    /// </summary>
    public bool HasStatus(ZumiStatus status, ZumiStatus statusToCheck) => (status & statusToCheck) == statusToCheck;

    public void AddStatus(ZumiStatus addedStatus)
    {
        // Has to be worked out before the merge below, after which the added flags would be found
        // set already.
        var isNew = (Status & addedStatus) == 0;
        Status |= addedStatus;
        Announce(isNew ? OnStatusAdded : null, addedStatus);
    }

    public void RemoveStatus(ZumiStatus removedStatus)
    {
        var wasSet = (Status & removedStatus) != 0;
        Status &= ~removedStatus;
        Announce(wasSet ? OnStatusRemoved : null, removedStatus);
    }

    public void AddUrgentStatus(ZumiStatus addedStatus)
    {
        var isNew = (UrgentStatus & addedStatus) == 0;
        UrgentStatus |= addedStatus;
        AnnounceUrgent(isNew ? OnAddUrgentStatus : null, addedStatus);
    }

    public void RemoveUrgentStatus(ZumiStatus removedStatus)
    {
        var wasSet = (UrgentStatus & removedStatus) != 0;
        UrgentStatus &= ~removedStatus;
        AnnounceUrgent(wasSet ? OnRemovedUrgentStatus : null, removedStatus);
    }

    public async Task TemporaryStatus(ZumiStatus status, int duration)
    {
        // Runs before the first await, so the status is already set when the caller gets the task
        // back.
        AddStatus(status);
        await Wait.Milliseconds(duration);
        RemoveStatus(status);
    }

    public ZumiStatus GetPrimaryStatus()
    {
        // The first match wins: with 36 (Bored and Tired) the result is Tired, which comes before
        // Bored.
        foreach (var need in NeedsByImportance)
        {
            if (HasStatus(need))
            {
                return need;
            }
        }

        return ZumiStatus.None;
    }

    private void Announce(Action<ZumiStatus>? change, ZumiStatus flags)
    {
        // The specific event carries only the flags passed in and is left out when the caller
        // hands over null. The general one below follows in either case and carries the whole
        // status.
        change?.Invoke(flags);
        OnStatusChanged?.Invoke(Status);
    }

    private void AnnounceUrgent(Action<ZumiStatus>? change, ZumiStatus flags)
    {
        change?.Invoke(flags);
        OnUrgentStatusChanged?.Invoke(UrgentStatus);
    }
}
