namespace Zumi.Minigames.Shared;

/// <summary>A label that stands in a minigame's scene.</summary>
public class TextObject : Component
{
    public required Label Text { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public float ZOffset { get; init; } = -5;

    public void ShowText() => Node.Active = true;

    public virtual void HideText() => Node.Active = false;

    public void HideTextWithDelay(float delayTime) => Run(HideAfter(delayTime));

    public void SetTextContent(string newText) => Text.Text = newText;

    public void SetTextPosition(Vector2 newPosition) => Node.LocalPosition = new Vector3(newPosition, ZOffset);

    public void SetTextColor(int colorIndex) => Text.Color = Colors[colorIndex];

    public void SetOutlineColor(int colorIndex) => Text.Outline = Text.Shadow = Colors[colorIndex];

    // On the real clock, as the drift is, so that a word shown just before a pause does not hang over the pause and end popups.
    private IEnumerator<Wait> HideAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        HideText();
    }
}
