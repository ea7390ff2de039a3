/*
 * Checks how the pet's status flags are ranked into one primary need and which events their
 * changes raise.
 */
using Zumi.Game.Pet;
using static Zumi.Game.Pet.ZumiStatus;

namespace Zumi.Tests.Game.Pet;

public sealed class ZumiEntityTests
{
    /// <summary>
    /// Hungry outranks Dirty, Dirty outranks Tired, and Tired outranks Bored; Sleeping alone counts
    /// as no need.
    /// </summary>
    [Theory]
    [InlineData(Sleeping, None)]
    [InlineData(Sleeping | Tired | Bored, Tired)]
    [InlineData(Tired | Dirty, Dirty)]
    [InlineData(Dirty | Hungry, Hungry)]
    public void TheMostPressingNeedIsPrimary(ZumiStatus status, ZumiStatus primary)
    {
        var pet = new ZumiEntity();
        pet.AddStatus(status);
        Assert.Equal(primary, pet.GetPrimaryStatus());
    }

    [Fact]
    public void OnlyTheChangedEventComesWithoutAChange()
    {
        var pet = new ZumiEntity();
        var heard = new List<string>();
        pet.OnStatusAdded += flags => heard.Add($"+{flags}");
        pet.OnStatusRemoved += flags => heard.Add($"-{flags}");
        pet.OnStatusChanged += flags => heard.Add($"={flags}");

        pet.AddStatus(Tired);
        pet.AddStatus(Tired | Hungry);
        pet.RemoveStatus(Dirty);
        pet.RemoveStatus(Tired);

        // Added and removed events carry the flags passed in, the changed event the whole status.
        // Adding Tired and Hungry while Tired is set raises just the changed event, as does
        // removing the absent Dirty.
        Assert.Equal(["+Tired", "=Tired", "=Tired, Hungry", "=Tired, Hungry", "-Tired", "=Hungry"], heard);
    }
}
