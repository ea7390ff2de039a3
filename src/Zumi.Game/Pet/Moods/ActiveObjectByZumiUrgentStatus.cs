namespace Zumi.Game.Pet.Moods;

/// <summary>Keeps its own node active exactly while one of some needs is urgent. The node must start active.</summary>
public sealed class ActiveObjectByZumiUrgentStatus : Component
{
    private readonly ZumiEntity pet = Services.Get<ZumiEntity>();

    public required ZumiStatus AllowedStatus { get; init; }

    protected override void OnCreated()
    {
        pet.OnUrgentStatusChanged += Refresh;
        Refresh(pet.UrgentStatus);
    }

    protected override void OnDestroyed() => pet.OnUrgentStatusChanged -= Refresh;

    private void Refresh(ZumiStatus urgent) => Node.Active = (urgent & AllowedStatus) != 0;
}
