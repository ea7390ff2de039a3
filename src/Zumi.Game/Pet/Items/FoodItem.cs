namespace Zumi.Game.Pet.Items;

/// <summary>Something to eat.</summary>
public sealed class FoodItem(FoodConfig config) : Item(config)
{
    /// <summary>About one unit across, standing on its origin.</summary>
    public Model FoodModelPrefab { get; } = config.FoodModelPrefab;

    public FoodConfig.FoodTypeEnum FoodType { get; } = config.FoodType;

    public FoodCategoryEnum FoodCategory { get; } = config.FoodCategory;
}
