using Zumi.Game.Qa.Entries;

namespace Zumi.Game.Qa.Panel;

/// <summary>Refreshes a label entry for as long as it is shown.</summary>
public sealed class LabelEntryView : Component
{
    public required QAToolsLabelInfo Info { get; init; }

    public required Label Text { get; init; }

    protected override void OnEnabled() => Run(Info.PropertyDrawUpdate(Text));
}
