/*
 * Costs are negative changes, applied in two steps: a fixed one that can be checked against the
 * pet's amounts beforehand, and one worked out from the run's clock when the session finishes it.
 */
using Zumi.Game.Pet.Energies;

namespace Zumi.Game.Arcade.Session;

/// <summary>What a run costs the pet: a fixed amount to start, and more for the time played.</summary>
public sealed class MinigameEnergy
{
    public const string PopupNoEnergyName = "PopupArcadeNoEnergy";

    private readonly EnergyChangeUpfront[] energiesChangeUpfront =
        Content.Load<ArcadeEnergiesChangeUpfront>(ArcadeEnergiesChangeUpfront.Address).EnergiesChangeUpfront;

    private static IEnergyService Energies => Services.Get<IEnergyService>();

    public static void ChargeMinigameEnergiesPerTime(MinigameInstance run)
    {
        foreach (var entry in run.MinigameConfig.EnergiesChangePerTime.Where(entry => entry.TickTime != 0))
        {
            // Part ticks count: 45 seconds with a TickTime of 30 and a ChangePerTick of -2 give
            // 1.5 * -2 = -3.
            Change(entry.EnergyType, run.Time / entry.TickTime * entry.ChangePerTick);
        }
    }

    public static async Task DisplayOutOfEnergyPopup()
    {
        var flow = Services.Get<IScreenFlowController>();
        await flow.TransitionEnd;
        await flow.PushScreen(PopupNoEnergyName);
    }

    /// <summary>
    /// Entries for the same energy are summed first: changes of -5 and -10 need at least 15, though
    /// an amount of 10 would cover either alone.
    /// </summary>
    public bool HasEnoughUpfrontEnergy() => energiesChangeUpfront
        .GroupBy(entry => entry.EnergyType)
        .All(costs => Energies.GetEnergyAmount(costs.Key) >= -costs.Sum(entry => entry.UpfrontChange));

    /// <summary>
    /// Does not check the amounts itself; HasEnoughUpfrontEnergy answers that beforehand.
    /// </summary>
    public void ChargeMinigameUpfrontEnergy() => Array.ForEach(energiesChangeUpfront, entry => Change(entry.EnergyType, entry.UpfrontChange));

    private static void Change(EnergyType energy, float change)
    {
        if (change != 0)
        {
            Energies.AddEnergyValue(energy, change);
        }
    }
}
