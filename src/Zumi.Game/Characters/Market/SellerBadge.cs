using Zumi.Game.Presentation.Badges;

namespace Zumi.Game.Characters.Market;

/// <summary>Floats over a seller while it is here with an offer, and makes way for its balloons when the pet comes near.</summary>
public sealed class SellerBadge : Component
{
    public required BadgeNotificationView View { get; init; }
    public required ExternalNPC Seller { get; init; }
    public required Node Look { get; init; }

    protected override void OnLateUpdate() => Look.Active = View.HasNotification && !Seller.IsPlayerInsidePerception;
}
