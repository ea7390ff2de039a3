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

    private IEnumerator<Wait> HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        HideText();
    }
}
