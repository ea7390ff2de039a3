/*
 * Checks how a chest picks one pack for a level and a roll, and how its contents change when the
 * player owns the wardrobe items in it. The roll and the ownership test are passed in, so no host
 * has to run.
 */
using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.FunBar.Chests;

namespace Zumi.Tests.Game.Progression;

public sealed class ChestContentsTests
{
    /// <summary>
    /// A bound of -1 leaves that end open. Level 7 fits both packs, with a total weight of 4, so
    /// rolls up to 1/4 draw the first pack and .26 already draws the second.
    /// </summary>
    private static readonly FunBarReward[] Packs = [new() { Weight = 1, LevelRange = new(-1, 10) }, new() { Weight = 3, LevelRange = new(5, -1) }];

    [Theory]
    [InlineData(7, .25f, 0)]
    [InlineData(7, .26f, 1)]
    [InlineData(10, 0, 0)]
    [InlineData(11, 0, 1)]
    [InlineData(4, 1, 0)]
    public void PacksAreDrawnByWeightAmongThoseOfTheLevel(int level, float roll, int expected) =>
        Assert.Same(Packs[expected], ChestContents.Draw(Packs, level, roll));

    [Fact]
    public void TheHighestRollDrawsTheLastPackThatHasAChance()
    {
        for (var count = 1; count < 50; count++)
        {
            // The pack of weight 0 stands last, so a sum of weights that rounds short of the roll
            // must not fall through to it.
            FunBarReward[] packs = [.. Enumerable.Range(0, count).Select(_ => new FunBarReward()), new() { Weight = 0 }];
            Assert.Same(packs[^2], ChestContents.Draw(packs, level: 1, roll: 1));
        }
    }

    [Fact]
    public void OwnedWardrobeItemsAreSwappedOnce()
    {
        ItemAmount[] pack = [new("coins", 100), new("hat", 1, true), new("wig", 1, true)];
        ItemAmount[] substitutes = [new("coins", 50), new("xp", 20)];

        // Both items are owned, yet the substitutes come once: 100 + 50 coins in one entry, and 20
        // xp.
        Assert.Equal([new("coins", 150), new("xp", 20)], ChestContents.CheckAndSwapDouble(pack, _ => true, substitutes));
        Assert.Equal(pack, ChestContents.CheckAndSwapDouble(pack, _ => false, substitutes));
    }
}
