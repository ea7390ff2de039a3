namespace Zumi.Game.Presentation.Animations;

/// <summary>Lets a clip pace the mover of the same node.</summary>
public sealed class AnimationBasedSpeedControl : Component
{
    public float SpeedMultiplier { get; set; } = 1;
}
