/*
 * Holds the end values and timing that the controller reads on each run. By default things come in
 * from scale and alpha 0 to 1, linearly and without rotation.
 */
namespace Zumi.Game.Presentation.Animations;

/// <summary>How a <see cref="TweenAnimationController"/> brings things in and out.</summary>
[Config]
public sealed class UiTweenAnimationConfig
{
    public required List<AnimationType> AnimationTypes { get; init; }

    public Ease EaseType { get; init; } = Ease.Linear;

    /// <summary>
    /// In seconds; the controller also waits this long before it switches off a node going out.
    /// </summary>
    public float DurationTime { get; init; } = 1;

    public float Delay { get; init; }

    public float InScale { get; init; } = 1;

    public float OutScale { get; init; }

    public Vector3 InRotation { get; init; }

    public Vector3 OutRotation { get; init; }

    public float InAlpha { get; init; } = 1;

    public float OutAlpha { get; init; }
}
