/*
 * Maps a gain to an icon count, cutting fractions and lifting zero and losses to one.
 */
namespace Zumi.Game.Presentation.Feedback.Flights;

/// <summary>One icon each for a small amount, then logarithmically fewer.</summary>
public sealed class ParticleSpawnIntegerNumberCalculator(int lowerBound, int upperBound, int maxParticles) : IParticleSpawnNumberCalculator
{
    public int GetNumberOfParticlesToSpawn(double gainedAmount)
    {
        if (gainedAmount < lowerBound)
        {
            return Math.Max(1, (int)gainedAmount);
        }

        // With 5, 800 and 30, a gain of 5 gives 5 icons, 104 gives 22 and 800 gives 30.
        var share = MathF.Log((float)gainedAmount - lowerBound + 1) / MathF.Log(upperBound - lowerBound + 1);
        return (int)MathF.Min((share * (maxParticles - lowerBound)) + lowerBound, maxParticles);
    }
}
