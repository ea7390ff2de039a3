namespace Zumi.Game.Pet.Moods;

/// <summary>Keeps its own node active exactly while the pet's primary status is one of some. The node must start active.</summary>
public sealed class ActiveObjectByZumiStatus : Component
{
    private readonly ZumiEntity pet = Services.Get<ZumiEntity>();

    public required ZumiStatus AllowedStatus { get; init; }

    protected override void OnCreated()
    {
        pet.OnStatusChanged += Refresh;
        Refresh(pet.Status);
    }

    protected override void OnDestroyed() => pet.OnStatusChanged -= Refresh;

    private void Refresh(ZumiStatus status) => Node.Active = (pet.GetPrimaryStatus() & AllowedStatus) != 0;
}
