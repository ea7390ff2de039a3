/*
 * Shares the handling of rolling values among effects that implement Animate. PerformFeedback
 * passes a value on to Animate, or settles it if the effect is not live. StartRolling ties a
 * roller to the value and runs a routine that updates the value each frame until it shows its real
 * value or another roller has replaced this one. The values are remembered so that OnDisabled can
 * settle those whose routines it stops.
 */
using Zumi.Game.Presentation.Feedback.Rollers;

namespace Zumi.Game.Presentation.Feedback;

/// <summary>An effect that drives its values' rollers on unscaled time, and leaves no value half shown when it is disabled.</summary>
public abstract class RollingFeedbackEffect : Component, IFeedbackEffect
{
    private readonly List<FeedbackValue> animated = [];
    private string? registeredId;

    public void PerformFeedback(FeedbackValue feedbackValue, ParticleQuantityTypeEnum numberType)
    {
        if (IsLive)
        {
            Animate(feedbackValue, numberType);
        }
        else
        {
            feedbackValue.Settle();
        }
    }

    protected abstract void Animate(FeedbackValue value, ParticleQuantityTypeEnum numberType);

    protected void Register(string effectId)
    {
        Services.Get<IFeedbackTrigger>().RegisterFeedbackEffect(effectId, this);
        // Set after the call, so an exception from the registration leaves it null and Unregister
        // does nothing.
        registeredId = effectId;
    }

    /// <summary>Leaves the id alone if it was refused, since it then belongs to another effect.</summary>
    protected void Unregister()
    {
        if (registeredId is not null)
        {
            Services.Get<IFeedbackTrigger>().UnregisterFeedbackEffect(registeredId);
            registeredId = null;
        }
    }

    protected IFloatRoller StartRolling(FeedbackValue value, IFloatRoller roller, float delay = 0)
    {
        // Starts from what is shown now, so a value that is already rolling does not jump when its
        // roller is replaced.
        roller.SetValueNoAnim(value.DisplayedValue);
        value.Roller = roller;
        if (!animated.Contains(value))
        {
            animated.Add(value);
        }

        Run(Roll(value, roller, delay));
        return roller;
    }

    protected override void OnDisabled()
    {
        StopRoutines();
        // The list is copied and emptied first, so a Settle that leads back into StartRolling
        // cannot disturb this loop.
        var cut = animated.ToArray();
        animated.Clear();
        Array.ForEach(cut, value => value.Settle());
    }

    private static IEnumerator<Wait> Roll(FeedbackValue value, IFloatRoller roller, float delay)
    {
        yield return Wait.RealSeconds(delay);
        // The value's current roller decides which routine may go on: a later StartRolling on the
        // same value ends this one.
        while (value.Roller == roller)
        {
            value.Update(Time.UnscaledDelta);
            // Tested again after the update, so that a roller put in place meanwhile is not
            // cleared.
            if (value.Roller == roller && value.DisplayedValue == value.RealValue)
            {
                value.Roller = null;
            }

            yield return Wait.NextFrame;
        }
    }
}
