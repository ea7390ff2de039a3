/*
 * Writes each remaining time its generator reports into a label, and listens only while it is
 * enabled.
 */
namespace Zumi.Game.Outside.Generators;

/// <summary>Shows a generator's remaining wait.</summary>
public sealed class ItemGeneratorTimerText : Component
{
    public required ItemGenerator ItemGenerator { get; init; }
    public required Label TimerText { get; init; }

    protected override void OnEnabled()
    {
        ItemGenerator.OnTimerUpdated += UpdateTimeText;
        // Clears the old time, so the label stays blank until the generator's next pass.
        TimerText.Text = "";
    }

    protected override void OnDisabled() => ItemGenerator.OnTimerUpdated -= UpdateTimeText;

    private void UpdateTimeText(TimeSpan remaining) => TimerText.Text = ClockText.Of(remaining);
}
