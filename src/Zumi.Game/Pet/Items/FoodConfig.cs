namespace Zumi.Game.Pet.Items;

/// <summary>A food as it is authored.</summary>
[Config]
public sealed class FoodConfig : ItemConfig
{
    /// <summary>How a food sounds when it is eaten.</summary>
    public enum FoodTypeEnum
    {
        Crunchy = 0,
        Juicy = 1,
        Generic = 2,
    }

    public required Model FoodModelPrefab { get; init; }
    public FoodTypeEnum FoodType { get; init; } = FoodTypeEnum.Generic;
    public FoodCategoryEnum FoodCategory { get; init; }

    public override Item CreateItem() => new FoodItem(this);
}
