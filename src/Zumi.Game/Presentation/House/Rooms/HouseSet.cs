using Zumi.Game.Pet.Appearance;
using Zumi.Game.Presentation.Gestures;
using Zumi.Game.Presentation.House.Movers;
using Zumi.Game.Presentation.House.Reactions;

namespace Zumi.Game.Presentation.House.Rooms;

/// <summary>The house while it is being built: the rooms, the pet and the HUD, to which each <see cref="HousePieceAttribute"/> adds.</summary>
public sealed class HouseSet
{
    /// <summary>The object id of <see cref="PetModel"/>.</summary>
    public const string PetId = "ZumiHouseScene_Zumi_Model";

    private readonly Dictionary<HouseContextEnum, (Node Room, Node Point, VirtualCamera Camera)> places = [];
    private readonly Node rooms = new("Rooms");
    private readonly Node features = new("Features");

    internal HouseSet()
    {
        for (var i = 0; i < Layout.Rooms.Count; i++)
        {
            AddRoom(Layout.Rooms[i], i * Layout.RoomWidth);
        }

        Hud = new HouseHud(Camera);
        Pet = new Node("Pet", Mover, PetModel).At(PetPoint(HouseContextEnum.Lobby).Position);

        // The pet wakes first: on a return from another screen it resets the context before anything else reads it.
        Root = new Node("House", Pet, new Node("Camera", Camera, new CameraDirector()), rooms, features, Hud.Root);
    }

    public HouseLayout Layout { get; } = Content.Load<HouseLayout>(HouseLayout.Address);

    public Node Root { get; }

    public Camera Camera { get; } = new() { Background = Palette.Wall, Far = 60 };

    public HouseHud Hud { get; }

    /// <summary>The node that walks. The pet's view, gestures and bubbles go here.</summary>
    public Node Pet { get; }

    /// <summary>The body below <see cref="Pet"/>, with its animator.</summary>
    public Node PetModel { get; } = ZumiModel.Build();

    public MoveToTarget Mover { get; } =
        new MoveToHouseContextTarget { Speed = 6, TransitionDistance = 4, MaxTransitionTime = 1.5f, RotationSpeed = 600 };

    /// <summary>The room in which a context lies. Its origin is the middle of its floor.</summary>
    public Node Room(HouseContextEnum context) => places[context].Room;

    /// <summary>A named part of a room's model, such as "Table", "Tub/Water" or "Lamp/Glow".</summary>
    public Node Part(string path) => rooms.Child(path);

    /// <summary>Gives a named part of a room a collider and a <see cref="TapGesture"/>, and returns it.</summary>
    public Node Tappable(HouseContextEnum room, string name) => Touchable(room, name, new TapGesture());

    /// <summary>Gives a named part of a room a collider and the gesture that answers it, and returns it.</summary>
    public Node Touchable(HouseContextEnum room, string name, InputGesture gesture)
    {
        var part = Room(room).Child(name);
        var bounds = Layout.Rooms.First(each => each.Context == room).Model.Find(name)!.Bounds;
        var aboveFloor = bounds with { Min = bounds.Min with { Y = MathF.Max(bounds.Min.Y, -part.Position.Y) } };
        return part.With(new BoxCollider { Center = aboveFloor.Center, Size = aboveFloor.Size, IsTrigger = true }, gesture);
    }

    public Node PetPoint(HouseContextEnum context) => places[context].Point;

    public VirtualCamera CameraOf(HouseContextEnum context) => places[context].Camera;

    /// <summary>Adds a node in world space, or a component that needs no place.</summary>
    public T Add<T>(T part)
        where T : SceneObject
    {
        features.Add(part as Node ?? new Node(part.GetType().Name, part));
        return part;
    }

    /// <summary>Makes a node active only in some contexts. Hang it wherever it belongs.</summary>
    public Node OnlyIn(Node node, params IReadOnlyList<HouseContextEnum> contexts)
    {
        node.Active = false;
        Add(new EnableObjectByContexts { TargetObject = node, ActiveOnContexts = contexts });
        return node;
    }

    private void AddRoom(HouseLayout.Room layout, float x)
    {
        var room = rooms.Add(layout.Model.Build().At(x, 0, 0));
        room.Name = $"{layout.Context}";

        // The furniture stands still, so each room draws it with one mesh for each material.
        room.Add(new StillBatch());
        foreach (var view in layout.Views)
        {
            var camera = new VirtualCamera { FieldOfView = Layout.FieldOfView, BlendSeconds = .8f, Priority = 10, Enabled = false };
            room.Add(new Node($"{view.Context}Camera", camera).At(view.Camera).Turned(view.Pitch, 0, 0));
            places[view.Context] = (room, room.Add(new Node($"{view.Context}Point").At(view.Pet)), camera);
        }
    }
}
