using Zumi.Game.Presentation.Animations;
using Zumi.Game.Presentation.Audio;

namespace Zumi.Game.Presentation.House.Rooms;

/// <summary>Furniture that leads nowhere but wobbles and sounds when it is tapped.</summary>
internal static class BouncyProps
{
    [HousePiece(-70)]
    public static void Add(HouseSet house)
    {
        MakeBouncy(house, HouseContextEnum.Kitchen, "Stove", "stove_clang");
        MakeBouncy(house, HouseContextEnum.Bathroom, "MedicineCabinet", "cabinet_clink");
        MakeBouncy(house, HouseContextEnum.Bedroom, "Lamp", "toggle_on");
        MakeBouncy(house, HouseContextEnum.Bedroom, "Mirror", "sparkle");
    }

    // A prop answers wherever it can be seen: in its room and in the room's close-ups, whose taps also make its sound.
    private static void MakeBouncy(HouseSet house, HouseContextEnum room, string part, string sound)
    {
        var seen = house.Layout.Rooms.First(each => each.Context == room).Views.Select(view => view.Context);
        house.Tappable(room, part).With(
            new TapBounce { ScaleTime = .5f, Vibrato = 10, ContextIgnoreList = [.. Enum.GetValues<HouseContextEnum>().Except(seen)] },
            new AudioOnTap { AudioInfo = sound });
    }
}
