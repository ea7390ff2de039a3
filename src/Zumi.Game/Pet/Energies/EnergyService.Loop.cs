/*
 * Lets time act on the energies. StartLoop first charges the time since the last save, then starts
 * a routine that calls Pass with the real seconds of each frame. Pass applies the running
 * activities, then each energy's own change and its statuses, and saves every few seconds. Save
 * stores the values and restarts the offline clock together, so that the next start charges only
 * the time not yet in them.
 */
using Zumi.Game.Engagement.Tutorial;

namespace Zumi.Game.Pet.Energies;

public sealed partial class EnergyService
{
    private const string OfflineClockId = "energyBankOfflineTimer";
    private const float SaveIntervalSeconds = 5;

    private float sinceSave;

    private static bool IsHeldByTutorial =>
        Services.TryGet<TutorialWrapper>(out var tutorial) && tutorial is { IsTutorialOver: false, StopEnergiesUpdateByTimeInTutorial: true };

    private void StartLoop()
    {
        // Negative when the device's clock was turned back.
        Pass((float)(realWorldClocks.GetClock(OfflineClockId)?.ElapsedTime.TotalSeconds ?? 0));
        Routine.Start(Loop());
        Host.Current.Quitting += Save;
    }

    private IEnumerator<Wait> Loop()
    {
        Action<float> pass = Pass;
        while (true)
        {
            var stamp = Time.Real;
            yield return Wait.NextFrame;

            // A listener's fault must not stop the pet's life.
            Log.Guard(pass, (float)(Time.Real - stamp));
        }
    }

    private void Pass(float seconds)
    {
        if (seconds <= 0)
        {
            return;
        }

        // Held time counts as 0 seconds instead of ending the pass, so statuses are still checked
        // and saving goes on.
        var lived = IsHeldByTutorial ? 0 : seconds;
        ApplyActivities(lived);
        foreach (var energy in activeEnergies.Values)
        {
            // A paused energy skips its own change and its status check, but activities have
            // already acted on it above.
            if (!energiesPaused.Contains(energy.EnergyId))
            {
                energy.UpdateEnergyPerTime(lived);
                UpdateStatus(energy);
            }
        }

        sinceSave += seconds;
        if (sinceSave >= SaveIntervalSeconds)
        {
            Save();
        }
    }

    // By index, because a listener may end an activity as its energy fills.
    private void ApplyActivities(float seconds)
    {
        for (var i = 0; i < activeActivities.Count; i++)
        {
            foreach (var rate in activeActivities[i].EnergiesPerSeconds)
            {
                // A rate for an energy that is not active is skipped.
                activeEnergies.GetValueOrDefault(rate.EnergyId)?.UpdateEnergyPerValue(seconds * rate.Amount);
            }
        }
    }

    private void UpdateStatus(Energy energy)
    {
        var need = energy.LackOfEnergyStatus;
        // Acts only on a mismatch, so a status is not added or removed twice. With a total of 100
        // and a warning fraction of 0.25, a value of 25 adds it and 26 removes it.
        switch (energy.IsOnWarningPercentage, myZumi.HasStatus(need))
        {
            case (true, false):
                myZumi.AddStatus(need);
                break;
            case (false, true):
                myZumi.RemoveStatus(need);
                break;
        }

        switch (energy.IsOnCriticalPercentage, myZumi.HasStatus(myZumi.UrgentStatus, need))
        {
            case (true, false):
                myZumi.AddUrgentStatus(need);
                break;
            case (false, true):
                myZumi.RemoveUrgentStatus(need);
                break;
        }
    }

    private void Save()
    {
        sinceSave = 0;
        energyDatabase.InsertDataAsync(
            activeEnergies.Values.Select(energy => new EnergyDAO { Id = energy.EnergyId.ToString(), Value = energy.CurrentValue }));
        realWorldClocks.SetClock(OfflineClockId, 0);
    }
}
