/*
 * Ties the pet's sleeping status and its energy activity to the house context. A context change
 * leads to PutToSleep or Wake, while the overlay, particles and sound wait until the pet's view
 * stops moving. On enabling, a pet already in bed gets both at once.
 */
using Zumi.Game.Pet;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.View;
using Zumi.Game.Presentation.House;

namespace Zumi.Game.Care.Sleep;

/// <summary>The pet sleeps for as long as it is in bed, also while the game is closed. The room darkens once it has lain down.</summary>
public sealed class SleepButton : ContextListener
{
    private readonly ZumiEntity pet = Services.Get<ZumiEntity>();
    private readonly IEnergyService energies = Services.Get<IEnergyService>();
    private readonly HeldSound sleepSoundPlayer = new();

    public required ActionEnergyOverTimeConfig SleepingActivity { get; init; }

    public required ZumiEntityView ZumiView { get; init; }

    public required Node SleepParticle { get; init; }

    public required Node SleepOverlay { get; init; }

    [SoundName]
    public required string SleepSoundName { get; init; }

    public HouseContextEnum SleepAllowedContext { get; init; } = HouseContextEnum.Bed;

    protected override bool AppliesOnEnable => false;

    private bool IsAsleep => pet.HasStatus(ZumiStatus.Sleeping);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (Manager.CurrentContext == HouseContextEnum.BedroomPowerNap)
        {
            // A dream does not outlast the scene that showed it.
            Manager.ChangeContext(HouseContextEnum.Bedroom);
            Manager.ChangeContext(HouseContextEnum.Bed);
        }

        ZumiView.OnStoppedMoving += StartAmbience;
        if (Manager.CurrentContext == SleepAllowedContext)
        {
            PutToSleep();
            StartAmbience();
        }
        else if (energies.HasActivity(SleepingActivity))
        {
            Wake();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ZumiView.OnStoppedMoving -= StartAmbience;
        // Only the sound ends here. The status and the activity stay, so the pet sleeps on while
        // this component is disabled.
        sleepSoundPlayer.Stop();
    }

    protected override void OnChangeContext(HouseContextEnum context)
    {
        // A power nap counts as being in bed, so going from bed to nap neither wakes the pet nor
        // puts it to sleep again.
        var isInBed = context == HouseContextEnum.BedroomPowerNap || context == SleepAllowedContext;
        if (isInBed && !IsAsleep)
        {
            PutToSleep();
        }
        else if (!isInBed && IsAsleep)
        {
            Wake();
        }
    }

    private void PutToSleep()
    {
        pet.AddStatus(ZumiStatus.Sleeping);
        // OnEnabled comes here without checking for sleep, so the activity may already be running
        // and must not be added twice.
        if (!energies.HasActivity(SleepingActivity))
        {
            energies.AddActivity(SleepingActivity);
        }
    }

    private void StartAmbience()
    {
        // The view also stops moving after walks while awake, and those must not darken the room.
        if (!IsAsleep)
        {
            return;
        }

        SleepParticle.Active = SleepOverlay.Active = true;
        // The pet may stop moving more than once in a single sleep; a loop already held is kept
        // instead of starting a second.
        if (sleepSoundPlayer.Player is null)
        {
            sleepSoundPlayer.Hold(Sfx.Loop(SleepSoundName));
        }
    }

    private void Wake()
    {
        pet.RemoveStatus(ZumiStatus.Sleeping);
        energies.RemoveActivity(SleepingActivity);
        SleepParticle.Active = SleepOverlay.Active = false;
        sleepSoundPlayer.Stop();
    }
}
