/*
 * Builds the card for a credits entry and keeps its number fresh. While enabled, the component
 * runs the entry's polling loop, which writes each balance read into the text. A click only
 * launches the change, so the new balance appears with the next poll.
 */
using Zumi.Game.Qa.Entries;

namespace Zumi.Game.Qa.Panel;

/// <summary>A balance between buttons that step it down and up.</summary>
public sealed class CreditsButton : Component
{
    private static readonly int[] Steps = [-100, -10, -1, 1, 10, 100];

    public required QAToolsCreditsButtonInfo Info { get; init; }

    public required Label ValueText { get; init; }

    public static Node Setup(QAToolsCreditsButtonInfo info)
    {
        var heading = Kit.Row(Kit.Text(info.CreditId, 44), Kit.Text(out var valueText).Named("Value"));
        var widget = new CreditsButton { Info = info, ValueText = valueText };
        // The format gives steps above zero a plus sign: 10 reads "+10" and -10 reads "-10".
        var buttons = Steps.Select(step => QaWidgets.Button($"{step:+0;-0}", step < 0 ? Palette.Alert : Palette.Go, () => widget.OnButtonClick(step)));
        return Kit.Card(heading, Kit.Grid(Steps.Length, [.. buttons]).Gap(10), widget).FullWidth().Named(info.CreditId);
    }

    public void OnButtonClick(int value) => Info.Invoke(Info.CreditId, value);

    public void UpdateTextValue(double value) => ValueText.Text = $"{value}";

    protected override void OnEnabled() => Run(Info.PropertyDrawUpdate(UpdateTextValue));
}
