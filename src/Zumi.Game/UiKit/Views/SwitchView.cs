/*
 * One progress value moves towards the toggle's state in each late update and drives both knob and
 * track, so a switch flipped midway turns back from where it is.
 */
namespace Zumi.Game.UiKit;

/// <summary>Slides a toggle's knob to its side and colours its track.</summary>
public sealed class SwitchView : Component
{
    private const float Travel = 34;
    private const float Seconds = .12f;

    private float shown;

    public required Toggle Toggle { get; init; }
    public required Plate Track { get; init; }
    public required UiRect Knob { get; init; }

    /// <summary>
    /// Takes the toggle's state at once, so a switch that starts on does not slide there.
    /// </summary>
    protected override void OnStarted() => shown = Toggle.IsOn ? 1 : 0;

    protected override void OnLateUpdate()
    {
        shown = Scalar.MoveTowards(shown, Toggle.IsOn ? 1 : 0, Time.UnscaledDelta / Seconds);
        Knob.AnchoredPosition = new Vector2(Scalar.Blend(-Travel, Travel, Scalar.SmoothStep(shown)), -1);
        Track.Color = Color.Blend(Palette.Lip, Palette.Go, shown);
    }
}
