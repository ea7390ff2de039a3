/*
 * Maps each entry to a node and wires that node to the entry's call. Plain buttons launch at once,
 * input entries read their fields when run, labels get a component that refreshes them, and
 * credits are left to `CreditsButton`.
 */
using Zumi.Game.Qa.Entries;

namespace Zumi.Game.Qa.Panel;

/// <summary>How each kind of entry looks. A node is named after what it says, with any slash made a bar.</summary>
public static class QaWidgets
{
    /// <summary>
    /// A category-level button ends at the last arm and throws, so callers must filter those out
    /// first, as `QaPanel.EntriesOf` does.
    /// </summary>
    public static Node For(QAToolsBaseInfo entry) => entry switch
    {
        QAToolsButtonInfo button => Button(button.ButtonName, button.Color, button.Invoke),
        QAToolsInputTextInfo input => Input(input),
        QAToolsLabelInfo label => Readout(label),
        QAToolsCreditsButtonInfo credits => CreditsButton.Setup(credits),
        _ => throw new ArgumentException($"A {entry.GetType().Name} has no place among a category's entries."),
    };

    /// <summary>
    /// "Level 1/2" becomes "Level 1|2" in the node's name only; the caption on screen keeps its
    /// slash.
    /// </summary>
    public static string NameOf(string caption) => caption.Replace('/', '|');

    public static Node Button(string caption, Color color, Action onClick) =>
        Kit.Card(Kit.Text(caption, 36).Lines(2).FullWidth()).Padded(new Insets(14, 10, 14, 20)).Tall(132).FullWidth()
            .Change<Plate>(plate => plate.Color = color.Paled(.6f)).Named(NameOf(caption)).Clickable(onClick);

    private static Node Input(QAToolsInputTextInfo input)
    {
        // The array matters: a lazy query would build new fields on each enumeration, and the run
        // button would then read other fields than those shown. Their order is that of the
        // parameters, which the conversion relies on.
        var fields = input.MethodInfo.GetParameters().Select(parameter => Field(parameter.Name!)).ToArray();
        var run = Kit.IconButton("icons/play", ButtonType.Confirm, () => input.Invoke([.. fields.Select(field => field.Get<TextField>().Text)]));
        return Kit.Strip(Kit.Details([Kit.Text(input.Name, 40).Lines(2), .. fields]), run.Named("Run"))
            .Change<Plate>(plate => plate.Color = input.Color.Paled(.86f)).Named(NameOf(input.Name));
    }

    private static Node Field(string hint)
    {
        var node = Kit.TextField(out var field).Named(hint);
        field.Placeholder!.Get<Label>().Text = hint;
        return node;
    }

    private static Node Readout(QAToolsLabelInfo info)
    {
        // Sunken, so that a readout is never taken for one of the buttons beside it.
        var text = Kit.Text(out var label, size: 36).Lines(0).FullWidth().Aligned(Anchor.Left);
        var sunken = Color.Blend(Color.Blend(Palette.Panel, Palette.Lip, .3f), Palette.Lilac, .35f);
        var well = Kit.Well(text).Padded(Insets.Of(28, 18)).Gap(0).Change<Plate>(plate => plate.Color = sunken).Named("Readout");
        // The view sits on the group and not in the well, because it hides the well while the text
        // is empty and must stay active to show it again.
        return Kit.Group(info.MethodInfo.Name, well, new LabelEntryView { Info = info, Text = label, Body = well }).FullWidth();
    }
}
