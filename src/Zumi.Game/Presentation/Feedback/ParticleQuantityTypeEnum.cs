namespace Zumi.Game.Presentation.Feedback;

/// <summary>How an effect turns a change into a number of particles.</summary>
public enum ParticleQuantityTypeEnum
{
    /// <summary>The change is an amount.</summary>
    Integer = 0,

    /// <summary>The change is a fraction of a bar.</summary>
    Percentage = 1,
}
