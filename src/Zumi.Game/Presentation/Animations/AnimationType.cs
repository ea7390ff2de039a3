namespace Zumi.Game.Presentation.Animations;

/// <summary>What a <see cref="TweenAnimationController"/> changes.</summary>
public enum AnimationType
{
    Transform,
    Scale,
    Rotate,
    Alpha,
}
