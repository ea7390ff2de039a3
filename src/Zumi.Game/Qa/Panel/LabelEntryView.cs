using Zumi.Game.Qa.Entries;

namespace Zumi.Game.Qa.Panel;

/// <summary>Refreshes a label entry for as long as it is shown, and hides its body while it has nothing to say.</summary>
public sealed class LabelEntryView : Component
{
    public required QAToolsLabelInfo Info { get; init; }

    public required Label Text { get; init; }

    public required Node Body { get; init; }

    protected override void OnEnabled() => Run(Refreshing());

    private IEnumerator<Wait> Refreshing()
    {
        using var update = Info.PropertyDrawUpdate(Text);
        while (update.MoveNext())
        {
            Body.Active = Text.Text.Length > 0;
            yield return update.Current;
        }
    }
}
