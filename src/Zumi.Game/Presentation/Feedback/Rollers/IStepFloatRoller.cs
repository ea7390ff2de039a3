namespace Zumi.Game.Presentation.Feedback.Rollers;

/// <summary>A roller that moves only when told to, one share of the way for each step.</summary>
public interface IStepFloatRoller
{
    void AddSteps(int steps);

    void PerformStep();
}
