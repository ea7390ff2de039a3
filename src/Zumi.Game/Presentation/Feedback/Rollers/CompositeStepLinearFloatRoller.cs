/*
 * Chains two rollers: the stepped one holds the final target and the steps, and the linear one
 * chases the stepped one's displayed value and supplies the number shown.
 */
namespace Zumi.Game.Presentation.Feedback.Rollers;

/// <summary>Rolls smoothly from step to step.</summary>
public sealed class CompositeStepLinearFloatRoller(float maxResponseTime, float currencyChangeVelocity) : IFloatRoller, IStepFloatRoller
{
    private readonly StepFloatRoller stepped = new();
    private readonly LinearFloatRoller linear = new(maxResponseTime, currencyChangeVelocity);

    public double CurrentDisplayedValue => linear.CurrentDisplayedValue;

    public double TargetValue
    {
        get => stepped.TargetValue;
        set => stepped.TargetValue = value;
    }

    public void AddSteps(int steps) => stepped.AddSteps(steps);

    public void PerformStep() => stepped.PerformStep();

    public void Update(double dt)
    {
        // Goes first, so that a step performed since the last update reaches the linear roller in
        // this one.
        stepped.Update(dt);
        if (stepped.CurrentDisplayedValue != linear.TargetValue)
        {
            linear.TargetValue = stepped.CurrentDisplayedValue;
        }

        linear.Update(dt);
    }

    public void SetValueNoAnim(double value)
    {
        // Both are set, or the next Update would send the linear roller back towards the stepped
        // one's old value.
        stepped.SetValueNoAnim(value);
        linear.SetValueNoAnim(value);
    }
}
