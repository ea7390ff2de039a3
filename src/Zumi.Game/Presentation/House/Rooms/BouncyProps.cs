using Zumi.Game.Presentation.Animations;
using Zumi.Game.Presentation.Gestures;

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
        MakeSqueaky(house, HouseContextEnum.Bedroom, "Teddy", "teddy_squeak");
    }

    // A soft toy squeaks the moment it is pressed, not when let go as a tap does, and stays squashed while it is held.
    private static void MakeSqueaky(HouseSet house, HouseContextEnum room, string part, string sound)
    {
        var touch = new TouchInputGesture();
        var toy = house.Touchable(room, part, touch).With(new PlaySoundOnTouch { SoundName = sound });
        touch.OnTouch += () => toy.TweenScale(new Vector3(1.12f, .82f, 1.12f), .08f).WithEase(Ease.OutQuad);
        touch.OnTouchEnded += () => toy.TweenScale(1, .35f).WithEase(Ease.OutBack);
        touch.OnInputDisable += () => toy.TweenScale(1, .35f).WithEase(Ease.OutBack);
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
