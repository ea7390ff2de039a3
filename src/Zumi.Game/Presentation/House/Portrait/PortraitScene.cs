/*
 * Hangs a touchable portrait in the lobby and builds the popup that it opens. OnTheWall gives the
 * piece a ScreenTouchSensor that pushes the popup by Name; Content then lays out a blocker, the
 * frame, a caption and a timer. The blocker's click and the timer both pop the popup, whichever
 * comes first, and PortraitPopup sounds the closing.
 */
using Zumi.Game.Pet.Appearance;
using Zumi.Game.Presentation.Gestures;
using Zumi.Game.Presentation.House.Controls;
using Zumi.Game.Presentation.House.Rooms;
using Zumi.Game.Presentation.Identifiers;
using Zumi.Game.Presentation.ScreenFlow.Triggers;

namespace Zumi.Game.Presentation.House.Portrait;

/// <summary>The portrait on the living-room wall, brought close: the pet as it is now, in a gold frame. A tap or a few seconds hang it back.</summary>
[Popup(Name)]
public sealed class PortraitScene : PopupScene<PortraitPopup>
{
    /// <summary>
    /// Both the popup's registration and the sensor's target use this name, so they cannot drift
    /// apart.
    /// </summary>
    public const string Name = "PortraitPopup";

    private const float ShownSeconds = 8;

    /// <summary>
    /// The TouchInputGesture is supplied here because ScreenTouchSensor looks for one on its node.
    /// </summary>
    [HousePiece]
    public static void OnTheWall(HouseSet house) =>
        house.Touchable(HouseContextEnum.Lobby, "Portrait", new TouchInputGesture())
            .With(new ScreenTouchSensor { TargetScreen = Name }, new ObjectIdentifier("House_Portrait"));

    protected override Node Content(PortraitPopup popup) => new Node(
        "Portrait",
        Kit.Blocker().Named("PutBack").Stretched().Clickable().With(new PopScreenButton { PopMode = PopScreenMode.Popup }),
        Frame().Pinned(Anchor.Center, y: 60),
        Kit.Caption("portrait_put_back").Tinted(Palette.White).Pinned(Anchor.Bottom, y: 330),
        new PopScreenTimer { TimeToPopScreen = ShownSeconds, PopMode = PopScreenMode.Popup }).Stretched();

    private static Node Frame()
    {
        // The model is built anew with each popup, which is why the portrait shows the pet as it
        // is now. The insets leave a border of the gold plate visible around the canvas.
        var canvas = Kit.Box(Palette.Panel, 24).Stretched(new Insets(44, 44, 44, 58)).With(Kit.Stage(ZumiModel.Build(), 620).Pinned(Anchor.Center, y: 40));
        var plaque = Kit.Ribbon("portrait_title", Palette.Special).Pinned(Anchor.Bottom, y: -30);
        return new Node("Frame", new Plate { Color = Palette.Reward, Corner = 48, Lip = 14 }, canvas, plaque).Sized(760, 900);
    }
}
