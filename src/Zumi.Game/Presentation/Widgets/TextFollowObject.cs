namespace Zumi.Game.Presentation.Widgets;

/// <summary>A text that floats over a thing in the scene.</summary>
public sealed class TextFollowObject : UIFollowObject
{
    public required Label Text { get; init; }

    public void UpdateText(string text) => Text.Text = text;
}
