/*
 * Maps a gained fraction to an icon count, working in whole percent.
 */
namespace Zumi.Game.Presentation.Feedback.Flights;

/// <summary>One icon for each of the first few percent, then along a square root.</summary>
public sealed class ParticleSpawnPercentageNumberCalculator(float lowerBound, float curveInclination, int maxParticles)
    : IParticleSpawnNumberCalculator
{
    private readonly int lowerBound = (int)(lowerBound * 100);
    private readonly int curveInclination = (int)(curveInclination * 100);

    public int GetNumberOfParticlesToSpawn(double gainedAmount)
    {
        var percent = (int)(gainedAmount * 100);
        if (percent < lowerBound)
        {
            return Math.Max(1, percent);
        }

        // This offset makes the curve leave lowerBound at one icon per percent, matching the range
        // below. With 5, 100 and 20 it is 1, so 40 percent gives 2 * (6 - 1) + 5 = 15.
        var offset = maxParticles * maxParticles / (4f * curveInclination);
        var rise = maxParticles / MathF.Sqrt(curveInclination) * (MathF.Sqrt(offset + percent - lowerBound) - MathF.Sqrt(offset));
        return Math.Min((int)(rise + lowerBound), maxParticles);
    }
}
