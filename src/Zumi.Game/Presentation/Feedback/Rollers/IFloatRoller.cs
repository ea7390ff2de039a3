namespace Zumi.Game.Presentation.Feedback.Rollers;

/// <summary>The animation of one number toward its target.</summary>
public interface IFloatRoller
{
    double CurrentDisplayedValue { get; }

    double TargetValue { get; set; }

    void Update(double dt);

    void SetValueNoAnim(double value);
}
