namespace Zumi.Game.Pet.Items;

/// <summary>What a food counts as in quests; <see cref="All"/> for anything else.</summary>
public enum FoodCategoryEnum
{
    All = 0,
    Vegetable = 1,
    Fruit = 2,
}
