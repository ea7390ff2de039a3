/*
 * Offers itself under EffectId only while enabled, and animates a value through a linear roller,
 * reusing the one the value already has.
 */
using Zumi.Game.Presentation.Feedback.Rollers;

namespace Zumi.Game.Presentation.Feedback;

/// <summary>Rolls a number up to its new value.</summary>
public sealed class LinearFeedbackEffect : RollingFeedbackEffect
{
    public string EffectId { get; init; } = "RollingText001";

    public float MaxRollingTime { get; init; } = .8f;

    public float ValueRollPerSecond { get; init; } = 100;

    public float InitialDelay { get; init; }

    protected override void OnEnabled() => Register(EffectId);

    protected override void OnDisabled()
    {
        Unregister();
        base.OnDisabled();
    }

    protected override void Animate(FeedbackValue value, ParticleQuantityTypeEnum numberType)
    {
        var roller = value.Roller ?? StartRolling(value, new LinearFloatRoller(MaxRollingTime, ValueRollPerSecond), InitialDelay);
        // Needed for a reused roller too: FeedbackValue.Update copies the roller's target into
        // RealValue, so an old target would undo the change.
        roller.TargetValue = value.RealValue;
    }
}
