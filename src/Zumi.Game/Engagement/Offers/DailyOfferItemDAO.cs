/*
 * Stores an offer's drawn contents as JSON beside its collected mark, keyed by the type's name.
 */
namespace Zumi.Game.Engagement.Offers;

/// <summary>One offer of the running day.</summary>
[SaveTable]
public sealed class DailyOfferItemDAO
{
    [PrimaryKey]
    public string Id { get; set; } = "";

    public DailyItemType Type { get; set; }

    public bool Collected { get; set; }

    public string ItemConfigsJson { get; set; } = "";
}
