using Zumi.Game.Care.Wishes;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.House;
using Zumi.Game.Progression.Levels;

namespace Zumi.Dev.Journeys.Care;

/// <summary>Puts a pet in need for the care journeys, and reads how it is doing.</summary>
internal static class CareSetup
{
    public static Inventory Pantry => Services.Get<Inventory>();

    public static ZumiWish Wishes => Services.Get<ZumiWish>();

    public static double Experience => Services.Get<ExperienceProgression>().GetExperience();

    public static float Need(EnergyType type) => Services.Get<IEnergyService>().GetEnergyAmount(type);

    public static void SetNeed(EnergyType type, float amount) => Services.Get<IEnergyService>().SetEnergyValue(type, amount / 100);

    /// <summary>Starts at the table or in the tub with three each of the wished item and of some others, and answers the wish.</summary>
    public static Item Visit(Player player, ItemType type, float need, int others = 0)
    {
        player.Start(Saves.Level10);
        SetNeed(type == ItemType.Food ? EnergyType.Hunger : EnergyType.Dirt, need);
        var wish = Wishes.GetCurrentWishItem(type)!;
        Pantry.ClearItensAmount();
        foreach (var item in Pantry.GetAll<Item>().Where(item => item != wish && item.GetType() == wish.GetType()).Take(others).Append(wish))
        {
            Pantry.AddItem(item.ItemId, 3);
        }

        player.GoTo(type == ItemType.Food ? HouseContextEnum.KitchenTable : HouseContextEnum.Bathtub);
        return wish;
    }

    public static void ExpectNear(this Player player, double expected, double actual) =>
        player.Expect(Math.Abs(expected - actual) < .2, $"about {expected}, not {actual}");
}
