using Zumi.Game.Pet.Items;

namespace Zumi.Game.Pet.Shop;

/// <summary>The real-world countdown of each shelf to its next restock.</summary>
public sealed class ShopStockClocks(IRealWorldClocks clocks)
{
    private readonly Dictionary<(ItemType, ShopStockShelfType), ClockInfo?> clockInfos =
        ShopStock.Shelves.ToDictionary(key => key, key => clocks.GetClock(GetClockId(key.ItemType, key.Shelf)));

    public static string GetClockId(ItemType itemType, ShopStockShelfType shelf) =>
        $"{itemType}{(shelf == ShopStockShelfType.LowQualityItems ? "Low" : "High")}QualityShelfClock";

    /// <summary>Whole seconds: 0 for a shelf that was never stocked, negative once the time is up.</summary>
    public int GetRemainingTime(ItemType itemType, ShopStockShelfType shelf) => (int)Remaining(itemType, shelf).TotalSeconds;

    /// <summary>The shelf's countdown; a clock that ran out reads "00:00:00" until the next check restocks the shelf.</summary>
    public string GetRemainingTimeString(ItemType itemType, ShopStockShelfType shelf) => ClockText.Of(Remaining(itemType, shelf));

    public void UpdateClockInfo(ItemType itemType, ShopStockShelfType shelf, int seconds) =>
        clockInfos[(itemType, shelf)] = clocks.SetClock(GetClockId(itemType, shelf), seconds);

    private TimeSpan Remaining(ItemType itemType, ShopStockShelfType shelf) => clockInfos[(itemType, shelf)]?.RemainingTime ?? TimeSpan.Zero;
}
