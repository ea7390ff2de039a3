/*
 * Counts steps that AddSteps announces and PerformStep carries out, but moves the shown value only
 * in Update, which applies the steps performed since its last call together and then takes them
 * off the count.
 */
namespace Zumi.Game.Presentation.Feedback.Rollers;

/// <summary>Each step covers its share of the remaining way, so the last one lands exactly.</summary>
public sealed class StepFloatRoller : IFloatRoller, IStepFloatRoller
{
    private int performed;

    public double CurrentDisplayedValue { get; private set; }

    public double TargetValue { get; set; }

    public int StepAmount { get; private set; }

    public void AddSteps(int steps) => StepAmount += steps;

    public void PerformStep()
    {
        if (performed >= StepAmount)
        {
            Log.Error("StepFloatRoller Error: trying to perform more steps in count then defined");
            return;
        }

        performed++;
    }

    public void Update(double dt)
    {
        // With 4 steps from 0 to 100, one step shows 25, and the next takes a third of the
        // remaining 75 to show 50. With no steps pending, 0 equals 0, so the target shows at once
        // and nothing is divided by zero.
        CurrentDisplayedValue = performed == StepAmount
            ? TargetValue
            : CurrentDisplayedValue + ((TargetValue - CurrentDisplayedValue) * performed / StepAmount);
        StepAmount -= performed;
        performed = 0;
    }

    public void SetValueNoAnim(double value) => TargetValue = CurrentDisplayedValue = value;
}
