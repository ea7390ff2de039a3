using Zumi.Engine.Navigation;
using Zumi.Engine.Particles;
using Zumi.Game.Outside.Cameras;
using Zumi.Game.Outside.Walking;
using Zumi.Game.Pet.Appearance;
using Zumi.Game.Pet.View;
using Zumi.Game.Presentation.Gestures;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.House.Movers;
using Zumi.Game.Presentation.House.Reactions;
using Zumi.Game.Presentation.Hud;

namespace Zumi.Game.Outside.Village;

/// <summary>The village while it is being built: the map, the pet, the camera and the HUD, to which each piece adds.</summary>
public sealed class VillageSet
{
    /// <summary>The object id of <see cref="Pet"/>.</summary>
    public const string PetId = "WorldScene_Zumi_Model";

    /// <summary>The object id of <see cref="PetModel"/>.</summary>
    public const string PetModelId = "WorldScene_Zumi_Model_Adult_Base";

    /// <summary>How far the middle of the pet keeps from an obstacle.</summary>
    private const float Clearance = .7f;

    private readonly Node places = new("Places");
    private readonly Node features = new("Features");

    internal VillageSet()
    {
        foreach (var (name, point) in Layout.Places)
        {
            places.Add(new Node(name).At(point.X, 0, point.Y));
        }

        Mover = new MoveToTargetNavMeshAgent { ZumiAgent = Agent };
        Mover.SetRotation(180);
        Mover.SetTargetRotation(Quaternion.Euler(0, 180, 0));
        Navigator = new ZumiExternalAreaNavigator
        {
            MoveToTargetObject = Mover,
            TargetMarker = Marker("TargetMarker", "target"),
            NoTargetMarker = Marker("NoTargetMarker", "no-target"),
            ZumiEntityView = PetRig.Attach(PetModel, Mover),
        };

        // An agent walks along its +z, and the model looks along its -z.
        PetBody = new Node("Figure", PetModel).Turned(0, 180, 0);
        Pet = new Node("Pet", Agent, Mover, Navigator, PetBody).At(Place("Doorstep").Position).Turned(0, 180, 0);
        Hud = new Node("Hud", new Canvas { SortingLayer = SortingLayer.Foreground, Camera = Camera }) { Layer = Layers.Ui };
        Root = new Node("Village", new Arrival(), Pet, new Node("Camera", Camera, new CameraDirector()), places, features, Hud);
    }

    public VillageLayout Layout { get; } = Content.Load<VillageLayout>(VillageLayout.Address);
    public Node Root { get; }

    public Camera Camera { get; } = new() { Background = Palette.Panel, BackgroundTop = Palette.Info, LightIntensity = 1.04f, Near = 1, Far = 130 };

    /// <summary>The canvas over the village.</summary>
    public Node Hud { get; }

    public TopBar TopBar { get; } = new();

    /// <summary>The node that walks.</summary>
    public Node Pet { get; }

    /// <summary>Between <see cref="Pet"/> and <see cref="PetModel"/>, for an activity to scale.</summary>
    public Node PetBody { get; }

    /// <summary>The body, with its animator and its view.</summary>
    public Node PetModel { get; } = ZumiModel.Build();

    public NavigationAgent Agent { get; } = new() { Speed = 7, Acceleration = 30 };
    public MoveToTarget Mover { get; }
    public ZumiExternalAreaNavigator Navigator { get; }

    /// <summary>A named point of the map, such as "Market", "Windmill" or "WindmillForewoman".</summary>
    public Node Place(string name) =>
        places.Children.FirstOrDefault(place => place.Name == name) ?? throw new KeyNotFoundException($"No place {name}.");

    public Vector3[] Route(string name) => [.. Layout.Routes[name].Select(point => new Vector3(point.X, 0, point.Y))];

    /// <summary>Keeps walkers out of a circle round a node that does not move.</summary>
    public static NavigationPatch Obstacle(float radius) =>
        new() { Outline = NavigationPatch.Circle(radius + Clearance), Area = NavigationAreas.Blocked };

    /// <summary>A canvas that floats in the village and faces the player. Its pixels are about as large as the screen's.</summary>
    public static Node Sign(params ReadOnlySpan<SceneObject?> parts) => Kit.InWorld(1.6f, parts).Sized(900).With(new BillboardUIWorld());

    /// <summary>
    /// A sign over a building that shows one of its parts at a time, readable wherever the view goes: at a steady size, whole on
    /// the screen and clear of the interface, like a balloon.
    /// </summary>
    public static Node SteadySign(params ReadOnlySpan<SceneObject?> parts) => Sign(new Node("Face", new ScreenSign()).Sized(900).With(parts));

    /// <summary>Makes the pet come to a node when it is tapped.</summary>
    /// <param name="meetsBeside">For someone to talk to: see <see cref="ZumiInteractionTarget.MeetsBeside"/>.</param>
    public Node Destination(Node node, Collider collider, Node stopTarget, float distanceToStop, bool meetsBeside = false)
    {
        collider.IsTrigger = true;
        return node.With(
            collider, new TapGesture(),
            new ZumiInteractionTarget { Navigator = Navigator, StopTarget = stopTarget, DistanceToStop = distanceToStop, MeetsBeside = meetsBeside });
    }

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
        Add(new EnableObjectByContexts { TargetObject = node.Hidden(), ActiveOnContexts = contexts });
        return node;
    }

    private NavMeshTargetMarker Marker(string name, string effect) =>
        Add(new Node(name, new ParticleEmitter($"{VillageScene.Bundle}/{effect}") { PlaysWhenEnabled = false })).Add(new NavMeshTargetMarker());

    /// <summary>Wakes first, so that the village starts in the open even when it is reloaded during an activity.</summary>
    private sealed class Arrival : Component
    {
        protected override void OnCreated() => Services.Get<SpaceContextManager>().ChangeContext(HouseContextEnum.Outside);
    }
}
