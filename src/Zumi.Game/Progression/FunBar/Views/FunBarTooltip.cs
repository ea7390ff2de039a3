/*
 * Toggles a tooltip on each tap and hides it after three seconds, or at once when disabled.
 */
namespace Zumi.Game.Progression.FunBar.Views;

/// <summary>A hint that a tap shows for a moment, and a second tap hides.</summary>
public sealed class FunBarTooltip : Component
{
    private const float DelayToDeactivate = 3;

    public required Node TooltipView { get; init; }
    public required Button TooltipButton { get; init; }

    protected override void OnEnabled() => TooltipButton.Clicked += ToggleTooltip;

    protected override void OnDisabled()
    {
        TooltipButton.Clicked -= ToggleTooltip;
        TooltipView.Active = false;
    }

    private void ToggleTooltip()
    {
        // Without this, the timer of an earlier tap could hide a tooltip that has just been opened
        // again.
        StopRoutines();
        TooltipView.Active = !TooltipView.Active;
        // Also runs after a tap that hid the tooltip, where it merely hides it once more.
        Run(HideLater());
    }

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(DelayToDeactivate);
        TooltipView.Active = false;
    }
}
