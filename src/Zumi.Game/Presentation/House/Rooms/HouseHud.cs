using Zumi.Game.Presentation.Hud;
using Zumi.Game.Presentation.Identifiers;

namespace Zumi.Game.Presentation.House.Rooms;

/// <summary>The canvas over the house and the places on it, listed from back to front.</summary>
public sealed class HouseHud
{
    public const float TopHeight = 230;
    public const float TitleHeight = 140;
    public const float BottomHeight = 280;

    private const float Margin = Kit.Margin;
    private const float RightRailScale = .85f;

    internal HouseHud(Camera camera)
    {
        // Tied to the camera, it leaves the screen with the rooms when a popup brings a camera of its own.
        var canvas = new Canvas { SortingLayer = SortingLayer.Foreground, Camera = camera };
        Root = new Node("Hud", canvas, Activity, Title, LeftRail, RightRail, Top, Bottom, Overlay) { Layer = Layers.Ui };
    }

    public Node Root { get; }

    /// <summary>The whole screen, behind the rest: for an activity's trays, tints and labels.</summary>
    public Node Activity { get; } = new Node("Activity").Stretched();

    /// <summary>The context's name, the room arrows and the back button.</summary>
    public Node Title { get; } = new Node("Title").FullWidth().Tall(TitleHeight).At(Anchor.Top, 0, -TopHeight + 20);

    /// <summary>A column for small buttons; the house shows it only in whole rooms.</summary>
    public Node LeftRail { get; } = Rail("LeftRail").At(Anchor.TopLeft, Margin, -TopHeight - TitleHeight);

    /// <summary>
    /// A column for small buttons, shown only in whole rooms. It starts beside the room arrows and its buttons are a little
    /// smaller, so that three of them end above the tall furniture that stands against a room's right wall.
    /// </summary>
    public Node RightRail { get; } = Rail("RightRail", gap: 12).At(Anchor.TopRight, -Margin, -TopHeight + 30).Scaled(RightRailScale)
        .With(new ObjectIdentifier(RightRailId));

    /// <summary>The object id of <see cref="RightRail"/>, for what must keep clear of its buttons.</summary>
    public const string RightRailId = "Hud_RightRail";

    /// <summary>The strip for the level, the coins and the menu.</summary>
    public Node Top { get; } = new Node("Top").FullWidth().Tall(TopHeight).At(Anchor.Top);

    /// <summary>The level and the coins on <see cref="Top"/>, with a place for the menu button.</summary>
    public TopBar TopBar { get; } = new();

    /// <summary>The strip for the four needs.</summary>
    public Node Bottom { get; } = new Node("Bottom").FullWidth().Tall(BottomHeight).At(Anchor.Bottom);

    /// <summary>The whole screen, in front of the rest: for flying coins and the tutorial's hand.</summary>
    public Node Overlay { get; } = new Node("Overlay").Stretched();

    private static Node Rail(string name, float gap = 20) => new(name, new ColumnLayout { Gap = gap });
}
