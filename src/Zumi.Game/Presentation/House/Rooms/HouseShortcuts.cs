using Zumi.Game.Presentation.Animations;
using Zumi.Game.Presentation.House.Reactions;
using Zumi.Game.Presentation.Identifiers;
using Zumi.Game.Presentation.ScreenFlow.Triggers;
using Zumi.Game.Presentation.Widgets;
using Zumi.Game.Progression.FunBar.DailyQuests;
using static Zumi.Game.Presentation.House.HouseContextEnum;

namespace Zumi.Game.Presentation.House.Rooms;

/// <summary>Things in the rooms that lead straight to a popup, and what keeps the rooms' buttons free.</summary>
internal static class HouseShortcuts
{
    [HousePiece(-70)]
    public static void FridgeNote(HouseSet house)
    {
        // The day's list on the fridge is the day's quests; it shines now and then while the kitchen is in view.
        var note = house.Tappable(Kitchen, "FridgeNote").With(
            new OpenPopupGesture { PopupName = FunBarQuestsPopup.Name },
            new TapBounce { ScaleTime = .4f, Vibrato = 8, ContextIgnoreList = [.. Enum.GetValues<HouseContextEnum>().Except([Kitchen, KitchenTable])] },
            new AudioOnTap { AudioInfo = "note_rustle" },
            new ShaderHighlight { ShineIntervalTime = 7 },
            new ObjectIdentifier("House_FridgeNote"));
        house.Add(new EnableScriptsContext { TargetObject = note, ActiveOnContexts = [Kitchen] });
    }

    [HousePiece(-70)]
    public static void FreeButtons(HouseSet house)
    {
        // No activity runs in a whole room, so whatever one left locked on its way out is free again there.
        HouseContextEnum[] rooms = [.. house.Layout.RoomOrder];
        house.Add(new ContextActionBlocker { BlockerAction = BlockerAction.CaringButtons, ContextsToCheck = rooms, ShouldRemove = true });
        house.Add(new ContextActionBlocker { BlockerAction = BlockerAction.ShopButtons, ContextsToCheck = rooms, ShouldRemove = true });
    }
}
