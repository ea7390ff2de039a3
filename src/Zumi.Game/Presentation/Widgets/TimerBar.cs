namespace Zumi.Game.Presentation.Widgets;

/// <summary>A bar that fills as a countdown runs out, with the time that is left. Whole days are not shown.</summary>
public sealed class TimerBar : Component
{
    private long totalTime;

    public required Slider Slider { get; init; }
    public required Label TimerText { get; init; }

    /// <param name="totalTime">In seconds.</param>
    public void Init(long totalTime) => this.totalTime = totalTime;

    /// <summary>Shows the seconds that are left, in the next frame.</summary>
    public async Task SetRemainingTime(long remainingTime)
    {
        await Wait.NextFrame;
        remainingTime = Math.Max(0, remainingTime);
        Slider.Value = totalTime <= 0 ? 1 : 1 - ((float)remainingTime / totalTime);
        TimerText.Text = ClockText.Of(remainingTime);
    }
}
