namespace Zumi.Game.Presentation.Widgets;

/// <summary>The groups of buttons that an activity can lock.</summary>
public enum BlockerAction
{
    CaringButtons,
    ShopButtons,
}
