/*
 * Keeps two switches and a speed in the persistent store and applies them to the game.
 * Construction starts AsyncStart, which restores the switches, sets the time scale and then loops
 * for good, refilling the pet's energies every round. Changes from the panel are stored first and
 * applied at once, without waiting for the loop.
 */
using Zumi.Game.Pet.Energies;

namespace Zumi.Game.Qa.Tools;

/// <summary>A tester's cheat that outlasts restarts: the game runs fast, and the pet never wants for anything.</summary>
public sealed class GodModeService
{
    private const string GodModeStatusKey = "GodModeStatus";
    private const string GodModeEnergiesDebugKey = "GodModeEnergiesDebug";
    private const string GodModeTimeScaleKey = "GodModeTimeScale";
    private const float DefaultSpeed = 5;

    private readonly PersistenceDataWrapper store = Services.Get<PersistenceDataWrapper>();
    private bool isActive;
    private bool isEnergiesDebugActive;

    /// <summary>
    /// A constructor can't await, so loading goes on in the background; both switches read as off
    /// until their values arrive.
    /// </summary>
    public GodModeService() => AsyncStart().Forget();

    public bool GetStatus() => isActive;

    public bool GetEnergiesDebugStatus() => isEnergiesDebugActive;

    public Task ChangeStatus()
    {
        isActive = !isActive;
        store.SetInt(GodModeStatusKey, isActive ? 1 : 0);
        return UpdateTimeScale();
    }

    public void ChangeEnergiesDebugCurrentStatus()
    {
        isEnergiesDebugActive = !isEnergiesDebugActive;
        store.SetInt(GodModeEnergiesDebugKey, isEnergiesDebugActive ? 1 : 0);
        CheckAndUpdateEnergies();
    }

    /// <summary>While the mode is off, the speed is only stored.</summary>
    public Task SetTimeScale(float newScale)
    {
        store.SetFloat(GodModeTimeScaleKey, newScale);
        return UpdateTimeScale();
    }

    private async Task AsyncStart()
    {
        isActive = await store.GetInt(GodModeStatusKey, 0) == 1;
        // Defaults to on, unlike the mode itself, so switching god mode on for the first time also
        // keeps the energies full.
        isEnergiesDebugActive = await store.GetInt(GodModeEnergiesDebugKey, 1) == 1;
        await UpdateTimeScale();
        await KeepEnergiesUpLoop();
    }

    /// <summary>
    /// Reads the speed back from the store, so SetTimeScale must store it before calling this.
    /// Switched off, the game returns to 1 and the stored speed is kept for next time.
    /// </summary>
    private async Task UpdateTimeScale() => Time.Scale = isActive ? await store.GetFloat(GodModeTimeScaleKey, DefaultSpeed) : 1;

    private async Task KeepEnergiesUpLoop()
    {
        while (true)
        {
            await Wait.Milliseconds(5000);
            CheckAndUpdateEnergies();
        }
    }

    private void CheckAndUpdateEnergies()
    {
        // Both switches are needed; the loop keeps running without effect while either is off.
        if (isActive && isEnergiesDebugActive)
        {
            Array.ForEach(Enum.GetValues<EnergyType>(), type => Services.Get<IEnergyService>().SetEnergyValue(type, 1));
        }
    }
}
