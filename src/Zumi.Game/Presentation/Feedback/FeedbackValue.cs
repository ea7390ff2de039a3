using Zumi.Game.Presentation.Feedback.Rollers;

namespace Zumi.Game.Presentation.Feedback;

public delegate void OnUpdateDelegate();

/// <summary>A number on the HUD: the truth, and what is shown while that catches up.</summary>
public sealed class FeedbackValue(double initialValue)
{
    public event OnUpdateDelegate? OnUpdate;

    /// <summary>The shown value has stopped moving. The roller is already gone, so a listener may start the next change.</summary>
    public event Action? OnRollerNull;

    public double RealValue { get; set; } = initialValue;

    public double DisplayedValue
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                OnUpdate?.Invoke();
            }
        }
    } = initialValue;

    public IFloatRoller? Roller
    {
        get;
        set
        {
            field = value;
            if (value is null)
            {
                OnRollerNull?.Invoke();
            }
        }
    }

    public void Update(float dt)
    {
        if (Roller is { } roller)
        {
            roller.Update(dt);
            RealValue = roller.TargetValue;
            DisplayedValue = roller.CurrentDisplayedValue;
        }
    }

    /// <summary>Shows the truth at once and ends any animation.</summary>
    public void Settle()
    {
        DisplayedValue = RealValue;
        Roller = null;
    }
}
