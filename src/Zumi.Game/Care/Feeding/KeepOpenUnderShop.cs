using Zumi.Game.Presentation.House;

namespace Zumi.Game.Care.Feeding;

/// <summary>Keeps a node active in one context, and under a shop that was opened from there.</summary>
public sealed class KeepOpenUnderShop(Node target, HouseContextEnum home) : ContextListener
{
    protected override void OnChangeContext(HouseContextEnum context) =>
        target.Active = context == home || (context == HouseContextEnum.ItemShop && target.Active);
}
