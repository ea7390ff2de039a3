/*
 * Formats the displayed number with the invariant culture on each redraw, so 12.6 in the default
 * format reads "$ 13" whatever the device's language.
 */
using System.Globalization;

namespace Zumi.Game.Presentation.Feedback.Displays;

/// <summary>Shows a value as text.</summary>
public sealed class FeedbackValueText : FeedbackValueDisplay
{
    public required Label ValueText { get; init; }

    public string TextFormat { get; init; } = "$ {0:0}";

    protected override void Draw(double displayed) => ValueText.Text = string.Format(CultureInfo.InvariantCulture, TextFormat, displayed);
}
