namespace Zumi.Game.Presentation.Feedback.Flights;

/// <summary>How many icons fly for a gain; at least one, also for a loss.</summary>
public interface IParticleSpawnNumberCalculator
{
    int GetNumberOfParticlesToSpawn(double gainedAmount);
}
