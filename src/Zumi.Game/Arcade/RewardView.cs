/*
 * Fills a given row with a picture and amount for each item of a prize, up to four.
 */
using Zumi.Game.Pet.Items;

namespace Zumi.Game.Arcade;

/// <summary>A prize's picture and amount.</summary>
public static class RewardView
{
    private const int Slots = 4;

    public static Node Fill(Node row, IEnumerable<ItemAmount> prize)
    {
        // Old entries go first, so refilling a row replaces its prize instead of adding to it.
        row.DestroyChildrenNow();
        foreach (var item in prize.Take(Slots))
        {
            row.Add(Kit.Row(Kit.Picture(Services.Get<Inventory>().GetItemImage(item.ItemId), 84), Kit.Text($"{item.Amount}", 56)).Named(item.ItemId).Gap(10));
        }

        return row;
    }
}
