namespace Zumi.Game.Pet.Shop;

/// <summary>The two shelves of one kind of item.</summary>
[Config]
public sealed class ShopStockConfig
{
    public required ShelfSlotConfig[] LowQualityShelfSlotConfigs { get; init; }
    public required ShelfSlotConfig[] HighQualityShelfSlotConfigs { get; init; }

    /// <summary>Seconds between restocks.</summary>
    public required int LowQualityReshuffleCooldownTime { get; init; }

    /// <inheritdoc cref="LowQualityReshuffleCooldownTime"/>
    public required int HighQualityReshuffleCooldownTime { get; init; }

    /// <summary>How many of the items placed last are kept out of a shelf's next draw.</summary>
    public int ItemsRotationCooldown { get; init; }

    public int MinZumiLevelToUnlockHighQualityItems { get; init; }

    public ShelfSlotConfig[] SlotsOf(ShopStockShelfType shelf) =>
        shelf == ShopStockShelfType.LowQualityItems ? LowQualityShelfSlotConfigs : HighQualityShelfSlotConfigs;

    public int RestockSecondsOf(ShopStockShelfType shelf) =>
        shelf == ShopStockShelfType.LowQualityItems ? LowQualityReshuffleCooldownTime : HighQualityReshuffleCooldownTime;
}
