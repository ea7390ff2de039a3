/*
 * Shows live readouts on the QA panel: one for each of the pet's four needs, and the current and
 * previous house context. Each method looks up its service when called, so the text reflects the
 * state at that moment.
 */
using Zumi.Game.Pet.Energies;
using Zumi.Game.Presentation.House;

namespace Zumi.Game.Qa.Tools;

/// <summary>The pet's needs and whereabouts, as numbers and names.</summary>
public static class GameInfoQATools
{
    private const string Category = "Game Info";

    private static SpaceContextManager Contexts => Services.Get<SpaceContextManager>();

    /// <summary>
    /// Each attribute is a separate readout with its own need. Values are rounded to two decimals,
    /// so 71.238 shows as 71.24.
    /// </summary>
    [QAToolsLabel(Category, [EnergyType.Tiredness], .5f)]
    [QAToolsLabel(Category, [EnergyType.Dirt], .5f)]
    [QAToolsLabel(Category, [EnergyType.Fun], .5f)]
    [QAToolsLabel(Category, [EnergyType.Hunger], .5f)]
    public static Task<string> ShowEnergyValue(EnergyType type) =>
        Task.FromResult($"{type} Energy Value: {Math.Round(Services.Get<IEnergyService>().GetEnergyAmount(type), 2)}");

    [QAToolsLabel(Category, updateFrequency: .5f)]
    public static Task<string> ShowCurrentContext() => Task.FromResult($"Current Context: {Contexts.CurrentContext}");

    /// <summary>
    /// Gives an empty text while there is no previous context to ask for.
    /// </summary>
    [QAToolsLabel(Category, updateFrequency: .5f)]
    public static Task<string> ShowPreviousContext() =>
        Task.FromResult(Contexts.HasPreviousContext() ? $"Previous Context: {Contexts.GetPreviousContext()}" : "");
}
