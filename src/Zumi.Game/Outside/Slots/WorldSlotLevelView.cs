namespace Zumi.Game.Outside.Slots;

/// <summary>The states of a slot's view. Each is also the trigger that shows it.</summary>
public enum SlotViewState
{
    Enter,
    New,
    Idle,
    IdleLocked,
    Upgrading,
    Exit,
}

/// <summary>One level's model, which plays the slot's states on its node's animator.</summary>
public sealed class WorldSlotLevelView : Component
{
    public Task ChangeViewState(SlotViewState state) => Node.Get<Animator>().Show(state);
}
