/*
 * Checks that a saved energy is clamped between 0 and TotalValue, while null and NaN give
 * StartValue.
 */
using Zumi.Game.Pet.Energies;

namespace Zumi.Tests.Game.Pet;

public sealed class EnergyTests
{
    /// <summary>
    /// StartValue differs from both limits, so the fallback cannot be mistaken for a clamp.
    /// </summary>
    private static readonly EnergyConfig Hunger = new() { EnergyId = EnergyType.Hunger, TotalValue = 100, StartValue = 80 };

    [Theory]
    [InlineData(null, 80f)]
    [InlineData(41.5f, 41.5f)]
    [InlineData(0f, 0f)]
    [InlineData(100f, 100f)]
    [InlineData(-50f, 0f)]
    [InlineData(1e30f, 100f)]
    [InlineData(float.PositiveInfinity, 100f)]
    [InlineData(float.NaN, 80f)]
    public void ASavedEnergyGoesOnWithinWhatItCanHold(float? saved, float expected) =>
        Assert.Equal(expected, EnergyService.SavedValueWithin(Hunger, saved));
}
