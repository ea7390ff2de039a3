using Zumi.Game.Pet.Energies;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Presentation.House.Rooms;

/// <summary>The rooms of the house, what can be tapped in them, and where the pet and the camera go in each context.</summary>
[Config]
public sealed class HouseLayout
{
    public const string Address = "house/layout";

    public required float RoomWidth { get; init; }
    public required float FieldOfView { get; init; }

    /// <summary>How far the camera draws back from a room's view while the pet walks.</summary>
    public required Vector3 WalkingPullBack { get; init; }

    public required List<Room> Rooms { get; init; }

    /// <summary>Text keys of the contexts that have no view of their own.</summary>
    public required Dictionary<HouseContextEnum, string> OtherNames { get; init; }

    /// <summary>The contexts that are screens outside the house.</summary>
    public required Dictionary<HouseContextEnum, string> Screens { get; init; }

    public IEnumerable<View> Views => Rooms.SelectMany(room => room.Views);

    public List<HouseContextEnum> RoomOrder => [.. Rooms.Select(room => room.Context)];

    /// <summary>One room. Its first view shows it whole; the others are close-ups, each listed after the one it goes back to.</summary>
    public sealed class Room
    {
        public required Model Model { get; init; }

        /// <summary>The context to which a tap on a part of the model leads.</summary>
        public required Dictionary<string, HouseContextEnum> Taps { get; init; }

        /// <summary>Parts whose tap leads on only while one of the pet's needs is low enough.</summary>
        public Dictionary<string, NeedGate> Gates { get; init; } = [];

        /// <summary>Parts that can also be tapped from some of the room's close-ups: the pet gets down first, then goes.</summary>
        public Dictionary<string, List<HouseContextEnum>> Reach { get; init; } = [];

        public required List<View> Views { get; init; }

        public HouseContextEnum Context => Views[0].Context;
    }

    /// <summary>How one context is shown.</summary>
    public sealed class View
    {
        public required HouseContextEnum Context { get; init; }

        [TextKey]
        public required string Name { get; init; }

        public required Vector3 Pet { get; init; }

        /// <summary>The place on the floor from which the pet hops up to <see cref="Pet"/>.</summary>
        public Vector3? Step { get; init; }

        public required Vector3 Camera { get; init; }
        public required float Pitch { get; init; }

        /// <summary>Where the back button leads; a whole room has none.</summary>
        public HouseContextEnum? Back { get; init; }

        /// <summary>The back button retraces the last step, for a place that is left the way it was entered.</summary>
        public bool Retrace { get; init; }
    }

    /// <summary>A need whose level must be at most <see cref="Max"/> for a tap to lead on.</summary>
    public sealed class NeedGate
    {
        public required EnergyType Energy { get; init; }
        public required int Max { get; init; }
    }
}
