using Zumi.Engine.Particles;

namespace Zumi.Game.Care.Wardrobe.OnPet;

/// <summary>A burst of sparkles where an item has just been put on.</summary>
public sealed class CustomizationPlacementParticles : Component
{
    private readonly Dictionary<string, Vector3> positions = [];

    public required ParticleEmitter ParticleSystem { get; init; }

    public void AddPosition(string categoryId, Vector3 position) => positions[categoryId] = position;

    public void Play(string categoryId)
    {
        Node.LocalPosition = positions[categoryId];
        ParticleSystem.Play();
    }
}
