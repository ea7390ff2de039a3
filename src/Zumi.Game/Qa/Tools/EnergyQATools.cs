/*
 * Gives testers buttons and text inputs that change the pet's four needs through the energy
 * service. Buttons work in shares of a need's total, where 1 is full, and write a log line; the
 * typed inputs set an absolute amount directly on the need and log nothing. A full value is the
 * good state for each need, so Dirt at 1 is a clean pet and Hunger at 1 a fed one.
 */
using Zumi.Game.Pet.Energies;
using static Zumi.Game.Pet.Energies.EnergyType;

namespace Zumi.Game.Qa.Tools;

/// <summary>Sets the pet's needs. A typed amount is taken as it is, even beyond the total.</summary>
public static class EnergyQATools
{
    private const string Category = "Zumi Energies";
    private const string Inputs = "Input Functions";

    /// <summary>
    /// Looked up at each use, so this static class holds on to no service instance.
    /// </summary>
    private static IEnergyService Energies => Services.Get<IEnergyService>();

    /// <summary>
    /// The needs are listed by hand: a new EnergyType has to be added here to be covered, unlike in
    /// GodModeService, which goes through the whole enum.
    /// </summary>
    [QAToolsButton(Category, "* All status Max! *", [1f], 1, 1, 0)]
    [QAToolsButton(Category, "* All status Min! *", [0f], 1, 0, 1)]
    public static void SetAllEnergiesTo(float value) => Array.ForEach([Dirt, Fun, Hunger, Tiredness], type => SetEnergyValue(type, value));

    /// <summary>
    /// Each attribute makes one button, and its bracketed values become the method's arguments, so
    /// they must match the parameters in order and type. The labels use the player's words: Energy
    /// is Tiredness, Cleanness is Dirt, Satisfied is Hunger.
    /// </summary>
    [QAToolsButton(Category, "Set Energy to 100%", [Tiredness, 1f], 1, 1, .5f)]
    [QAToolsButton(Category, "Set Energy to 50%", [Tiredness, .5f], 1, 1, .5f)]
    [QAToolsButton(Category, "Set Energy to 0%", [Tiredness, 0f], 1, 1, .5f)]
    [QAToolsButton(Category, "Set Cleanness to 100%", [Dirt, 1f], .5f, .5f, 1)]
    [QAToolsButton(Category, "Set Cleanness to 50%", [Dirt, .5f], .5f, .5f, 1)]
    [QAToolsButton(Category, "Set Cleanness to 0%", [Dirt, 0f], .5f, .5f, 1)]
    [QAToolsButton(Category, "Set Satisfied to 100%", [Hunger, 1f], 1, .5f, .5f)]
    [QAToolsButton(Category, "Set Satisfied to 50%", [Hunger, .5f], 1, .5f, .5f)]
    [QAToolsButton(Category, "Set Satisfied to 0%", [Hunger, 0f], 1, .5f, .5f)]
    [QAToolsButton(Category, "Set Fun to 100%", [Fun, 1f], 1, .2f, .5f)]
    [QAToolsButton(Category, "Set Fun to 50%", [Fun, .5f], 1, .2f, .5f)]
    [QAToolsButton(Category, "Set Fun to 0%", [Fun, 0f], 1, .2f, .5f)]
    public static void SetEnergyValue(EnergyType energyType, float proportionalValue)
    {
        Energies.SetEnergyValue(energyType, proportionalValue);
        // The service is given the share, while the log shows the amount worked out from it: a
        // total of 200 and a share of .5 are logged as 100. The figure is not read back from the
        // service.
        Note($"Set {energyType} to {Energies.ActiveEnergies[energyType].TotalValue * proportionalValue}");
    }

    [QAToolsButton(Category, "Increment Energy by 10%", [Tiredness, .1f], 1, 1, .5f)]
    [QAToolsButton(Category, "Decrement Energy by 10%", [Tiredness, -.1f], 1, 1, .5f)]
    [QAToolsButton(Category, "Increment Cleanness by 10%", [Dirt, .1f], .5f, .5f, 1)]
    [QAToolsButton(Category, "Decrement Cleanness by 10%", [Dirt, -.1f], .5f, .5f, 1)]
    [QAToolsButton(Category, "Increment Satisfied by 10%", [Hunger, .1f], 1, .5f, .5f)]
    [QAToolsButton(Category, "Decrement Satisfied by 10%", [Hunger, -.1f], 1, .5f, .5f)]
    [QAToolsButton(Category, "Increment Fun by 10%", [Fun, .1f], 1, .2f, .5f)]
    [QAToolsButton(Category, "Decrement Fun by 10%", [Fun, -.1f], 1, .2f, .5f)]
    public static void IncrementEnergyValue(EnergyType energyType, float proportionalValue)
    {
        // AddEnergyValue is given an amount, not a share, so the share is converted first. It is a
        // share of the total, not of the current value: with a total of 200, -.1 takes 20 at any
        // level.
        var amount = Energies.ActiveEnergies[energyType].TotalValue * proportionalValue;
        Energies.AddEnergyValue(energyType, amount);
        Note($"Increment {energyType} by {amount}");
    }

    /// <summary>
    /// Passes the typed number on as an amount, so 1 means one point here and not 100%.
    /// </summary>
    [QAToolsInputText(Inputs, "Set Tired Energy", 1, 0, 0)]
    public static void SetTirednessEnergy(float amount) => Energies.ActiveEnergies[Tiredness].SetEnergyAmount(amount);

    [QAToolsInputText(Inputs, "Set Dirt Energy", 1, 0, 0)]
    public static void SetDirtEnergy(float amount) => Energies.ActiveEnergies[Dirt].SetEnergyAmount(amount);

    [QAToolsInputText(Inputs, "Set Fun Energy", 1, 0, 0)]
    public static void SetFunEnergy(float amount) => Energies.ActiveEnergies[Fun].SetEnergyAmount(amount);

    [QAToolsInputText(Inputs, "Set Hunger Energy", 1, 0, 0)]
    public static void SetHungerEnergy(float amount) => Energies.ActiveEnergies[Hunger].SetEnergyAmount(amount);

    private static void Note(string line) => Services.Get<ILogger>().Log(GameLogTags.ENERGY, line);
}
