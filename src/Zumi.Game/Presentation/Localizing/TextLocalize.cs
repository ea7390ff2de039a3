namespace Zumi.Game.Presentation.Localizing;

/// <summary>Fills the label on its node with the text of a key.</summary>
public sealed class TextLocalize : BaseLocalize
{
    private Label? label;

    protected override void OnCreated()
    {
        base.OnCreated();
        Show(formatted: true);
    }

    protected override void Localize(string value)
    {
        label ??= Node.Find<Label>();
        label?.Text = label.IsRich ? value.Replace("\\n", "\n") : value;
    }
}
