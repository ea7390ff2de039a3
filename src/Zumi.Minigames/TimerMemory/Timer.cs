/*
 * Begin sets the length and the bonus marker and starts the countdown, OnUpdate runs it down, and
 * Refill tops it up without starting or stopping it. Show draws each change.
 */
namespace Zumi.Minigames.TimerMemory;

/// <summary>The bar that runs down between two pairs. It is gold while a pair would earn the bonus.</summary>
public sealed class Timer : Component
{
    private const float HurryFill = .25f;

    private float time;
    private float maxTime = 10;
    private float bonusPosition;
    private bool isCounting;

    public event Action? OnTimeOut;

    public required Slider Bar { get; init; }

    public required Graphic Fill { get; init; }

    public required Node Marker { get; init; }

    public bool WillRecieveBonus => time / maxTime >= bonusPosition;

    public void Begin(float barTime, float bonusMarkerPosition)
    {
        (maxTime, bonusPosition, isCounting) = (barTime, bonusMarkerPosition, true);
        Marker.Rect.AnchorMin = Marker.Rect.AnchorMax = new Vector2(bonusPosition, .5f);
        Refill();
    }

    /// <summary>
    /// Sets time before Show runs, because the colour there depends on WillRecieveBonus, which
    /// reads the field.
    /// </summary>
    public void Refill() => Show(time = maxTime);

    protected override void OnCreated() => Refill();

    protected override void OnUpdate()
    {
        if (!isCounting)
        {
            return;
        }

        time -= Time.Delta;
        Show(MathF.Max(0, time));
        if (time <= 0)
        {
            // Cleared before the event, so a handler that calls Begin leaves the bar running.
            isCounting = false;
            OnTimeOut?.Invoke();
        }
    }

    private void Show(float left)
    {
        Bar.Value = left / maxTime;
        // With 10 seconds and a marker at .7, Reward shows down to 7 seconds, Go until 2.5, then
        // Alert.
        Fill.Color = WillRecieveBonus ? Palette.Reward : Bar.Value > HurryFill ? Palette.Go : Palette.Alert;
    }
}
