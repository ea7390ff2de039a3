namespace Zumi.Game.Presentation.Feedback.Rollers;

/// <summary>Rises at a steady rate, but never for longer than a limit. A fall shows at once.</summary>
public sealed class LinearFloatRoller(float maxResponseTime, float currencyChangeVelocity) : IFloatRoller
{
    private double timeLeft;

    public double CurrentDisplayedValue { get; private set; }

    public double TargetValue
    {
        get;
        set
        {
            field = value;
            timeLeft = Math.Min(maxResponseTime, (value - CurrentDisplayedValue) / currencyChangeVelocity);
        }
    }

    public void Update(double dt)
    {
        CurrentDisplayedValue = timeLeft > dt ? double.Lerp(CurrentDisplayedValue, TargetValue, dt / timeLeft) : TargetValue;
        timeLeft -= dt;
    }

    public void SetValueNoAnim(double value) => TargetValue = CurrentDisplayedValue = value;
}
