/*
 * A click flips the state through the IsOn setter, so Changed handlers see the new value before
 * base.Click runs; setting an equal value raises nothing.
 */
namespace Zumi.Engine.Ui;

/// <summary>A button that each click turns on or off.</summary>
public sealed class Toggle : Button
{
    private bool isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                isOn = value;
                Changed?.Invoke(value);
            }
        }
    }

    public void SetWithoutNotifying(bool on) => isOn = on;

    public override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}
