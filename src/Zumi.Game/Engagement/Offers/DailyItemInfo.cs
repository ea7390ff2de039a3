using Newtonsoft.Json;
using Zumi.Game.Pet.Items;

namespace Zumi.Game.Engagement.Offers;

/// <summary>An offer's rule and its stored row.</summary>
public sealed class DailyItemInfo(DailyItemConfigObj config)
{
    public DailyItemConfigObj Config { get; } = config;

    public DailyOfferItemDAO DAO { get; set; } = new();

    public bool IsAvailable => !DAO.Collected && ReadContents() is { Count: > 0 };

    /// <summary>Null when the row cannot be read or names something that the game lacks.</summary>
    public List<DailyItemConfig>? ReadContents()
    {
        try
        {
            var contents = JsonConvert.DeserializeObject<List<DailyItemConfig>>(DAO.ItemConfigsJson ?? "");
            return contents is not null && contents.TrueForAll(IsKnown) ? contents : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool IsKnown(DailyItemConfig? entry) =>
        entry is { ItemId: { } id, Amount: > 0 } && (id == Inventory.SoftCurrencyId || Services.Get<Inventory>().TryGetItem(id, out _));
}
