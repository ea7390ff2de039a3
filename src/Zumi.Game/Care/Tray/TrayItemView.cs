using System.Globalization;
using Zumi.Game.Presentation.Widgets;

namespace Zumi.Game.Care.Tray;

/// <summary>An item in the tray, with the label that shows how many the player has.</summary>
public abstract class TrayItemView : Component
{
    private const double LabelDelay = .2;

    private TextFollowObject? textFollow;
    private bool isInUse;

    public required string Id { get; init; }

    /// <summary>The label is put away while the item is out of its place.</summary>
    protected bool IsInUse
    {
        get => isInUse;
        set
        {
            isInUse = value;
            RefreshLabel();
        }
    }

    public void SetTextFollow(TextFollowObject label)
    {
        textFollow = label;
        label.Setup(Node);
        After(LabelDelay, RefreshLabel);
    }

    public void UpdateText(double amount) => textFollow?.UpdateText(amount.ToString(CultureInfo.InvariantCulture));

    protected override void OnEnabled() => RefreshLabel();

    protected override void OnDisabled() => RefreshLabel();

    protected override void OnDestroyed() => textFollow.OrNull()?.Node.Destroy();

    private void RefreshLabel() => textFollow.OrNull()?.Node.Active = IsLive && !isInUse;
}
