/*
 * Adds invisible touch areas to the pet and limits them to certain house contexts. InHouse needs
 * the pet's ZumiEntityView in place, because the areas and the context switch work through it.
 * Each area pairs a gesture with a component that turns it into a poke.
 */
using Zumi.Game.Pet.View;
using Zumi.Game.Presentation.Gestures;
using Zumi.Game.Presentation.House.Rooms;
using static Zumi.Game.Presentation.House.HouseContextEnum;

namespace Zumi.Game.Care.Poking;

/// <summary>Makes the pet ticklish.</summary>
public static class PokeAreas
{
    private const int Giggle = 1;
    private const int Pat = 2;
    private const int Startle = 3;
    private const int Dizzy = 4;

    [HousePiece]
    public static void InHouse(HouseSet house) => house.PetModel.With(
        Build(house.PetModel.Get<ZumiEntityView>()),
        new EnablePokeActivityByContexts { ActiveOnContexts = [.. house.Layout.RoomOrder, Sofa] });

    /// <summary>A head and a belly to touch, and behind them the whole body to scratch. It goes below the view, at the pet's feet.</summary>
    public static Node Build(ZumiEntityView view) => new(
        "Poke",
        Area("Head", y: 1.3f, height: .8f, z: -.7f)
            .With(new TouchInputGesture(), new PokeTouchEmotionArea { MyZumiView = view, ControlNumbers = [Pat, Pat, Dizzy] }),
        Area("Belly", y: .45f, height: .9f, z: -.7f)
            .With(new TouchInputGesture(), new PokeTouchEmotionArea { MyZumiView = view, ControlNumbers = [Giggle, Giggle, Startle] }),
        Area("Fur", y: .85f, height: 1.7f, z: -.66f).With(
            new ScratchInputGesture { BlockTriggersBehind = true },
            new PokeScratchEmotionArea { MyZumiView = view, ControlNumbers = [Giggle, Pat] }));

    /// <summary>
    /// The y is the middle of the box: the belly spans 0 to .9, the head .9 to 1.7, and the fur
    /// covers both.
    /// </summary>
    private static Node Area(string name, float y, float height, float z) =>
        new(name, new BoxCollider { Center = new Vector3(0, y, z), Size = new Vector3(1.7f, height, .02f), IsTrigger = true });
}
