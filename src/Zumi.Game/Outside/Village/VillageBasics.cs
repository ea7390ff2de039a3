/*
 * Adds the ground, camera, touch control, way home, HUD and sounds to the village. VillageScene
 * finds these methods by their attribute and calls each with the same VillageSet, lower orders
 * first, so the pieces at -100 are in place before the HUD and sounds at -90. The pieces do not
 * call each other; they share the pet, camera, mover and places of the set. A place name missing
 * from the map throws and stops the build.
 */
using Zumi.Engine.Navigation;
using Zumi.Engine.Particles;
using Zumi.Game.Engagement.PopupQueue;
using Zumi.Game.Outside.Cameras;
using Zumi.Game.Outside.Walking;
using Zumi.Game.Presentation.Gestures;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.House.Controls;
using Zumi.Game.Presentation.House.Movers;
using Zumi.Game.Presentation.House.Reactions;
using Zumi.Game.Presentation.House.Rooms;
using Zumi.Game.Presentation.Identifiers;
using Zumi.Game.Progression.FunBar.DailyQuests;

namespace Zumi.Game.Outside.Village;

/// <summary>What makes the village a place to walk about in: the ground, the view, the HUD and the way home.</summary>
internal static class VillageBasics
{
    private const HouseContextEnum InTheOpen = HouseContextEnum.Outside;

    [VillagePiece(-100)]
    public static void Scenery(VillageSet village)
    {
        // The outline is the ground that can be walked on; props with a radius then block circles
        // of it.
        var scenery = village.Add(new Node("Scenery", new NavigationPatch { Outline = village.Layout.Outline }));
        foreach (var prop in village.Layout.Scenery)
        {
            scenery.With([.. prop.At.Select(point => Stand(prop, point))]);
        }
    }

    [VillagePiece(-100)]
    public static void Walks(VillageSet village)
    {
        village.PetModel.Add(new ObjectIdentifier(VillageSet.PetModelId));
        village.Pet.With(
            new ObjectIdentifier(VillageSet.PetId), new Footsteps(village.Mover), new LookAtCameraMoveToTarget(), new TurnToPlayer(village.Mover));
        village.Camera.Node.With(new CameraMainStackOrder(), new InputGestureEnabler { Camera = village.Camera });

        // The follow camera, the scene transition, the framing and the touch view all share this
        // one node, so moving it moves what the player sees.
        var target = village.Add(new Node("CameraTarget").At(village.Place("Market").Position));
        // The near offset is about 37 units long and the far one about 68, both well inside the
        // camera's far limit of 130. The same object goes to the follow camera and to the touch
        // view, so a zoom by touch reaches the camera.
        var zoom = new ZoomableFollowCamera { FollowOffsetNear = new(0, 20, -31), FollowOffsetFar = new(0, 40, -55), NearFov = 30, FarFov = 40 };
        village.Add(new Node("FollowCamera", new VirtualCamera { Follow = target, LookAt = target, TurnsWithTarget = true }, zoom));
        village.Add(new PositionSceneTransition
        {
            MoveToTarget = village.Mover,
            CameraTarget = target,
            PositionFromScreens = [new(HouseScene.Name, village.Place("Doorstep"), village.Place("FirstView"))],
        });

        village.Add(new FramesWhatNeedsThePlayer { CameraTarget = target, Camera = village.Camera });
        // Kept in a variable because it is both a component of the touch node and the camera
        // control given to WorldTouchSetTarget; the two must be the same object.
        var view = new WorldCameraPanZoomRotate { CameraTarget = target, Zoom = zoom, Camera = village.Camera };
        village.Add(new Node(
            "Touch",
            new TapGesture { BackGroundTouch = true },
            new TouchInputGesture { BackGroundTouch = true, StartsUnderBlockers = true },
            new PinchGesture { BackGroundTouch = true, StartsUnderBlockers = true },
            view,
            new WorldTouchSetTarget { Navigator = village.Navigator, ZumiAgent = village.Agent, ReferenceCamera = village.Camera, WorldCamera = view }));
    }

    [VillagePiece(-100)]
    public static void WayHome(VillageSet village)
    {
        // The blocked circle is 3.7 plus the pet's clearance of .7, so 4.4 in radius. The model
        // has to contain the children Chimney and FrontDoor used below.
        var home = village.Place("Home").With(Model.Build("village/home"), VillageSet.Obstacle(3.7f));
        home.Child("Chimney").Add(new ParticleEmitter("village/smoke"));
        // The box is 5.2 high with its centre at 2.6, so it stands on the ground. A tap on it
        // sends the pet to the front door, and the arrival plays the door and pushes the Lobby
        // context.
        village.Destination(home, new BoxCollider { Center = new(0, 2.6f, 0), Size = new(6.4f, 5.2f, 5.4f) }, home.Child("FrontDoor"), 0).With(
            new AudioWhenZumiArrives { AudioInfo = "door_open" },
            new PushContextWhenZumiArrives { Context = HouseContextEnum.Lobby });
        // Ties the Lobby context to the house screen. The front door and the HUD's home button
        // both rely on it, as they only change the context.
        village.Add(new ScreenByContextController { ContextConfigs = [new(HouseContextEnum.Lobby, HouseScene.Name)] });
        village.Add(new ObjectIdentifierFinder());
    }

    [VillagePiece(-90)]
    public static void Hud(VillageSet village)
    {
        var home = Kit.IconButton("icons/home", ButtonType.Warning, size: 150).Named("GoHome").At(Anchor.BottomLeft, Kit.Margin, Kit.Margin)
            .With(new ContextChangeButton { ContextName = HouseContextEnum.Lobby }, new BackKeyButtonOverload());
        // OnlyIn hides the button and hands it back for the HUD, while the component that switches
        // it sits on a node of its own among the features.
        village.Hud.With(village.TopBar.Root, village.OnlyIn(home, InTheOpen), village.TopBar.Effects());
        village.Add(new PopUpFlowUnlocker { ForbiddenContexts = [HouseContextEnum.Bandstand, HouseContextEnum.PhotoBooth] });
        village.Add(QuestToast.Build());
    }

    [VillagePiece(-90)]
    public static void Sounds(VillageSet village)
    {
        village.Add(new PlayScreenBGM("music_village"));
        village.Add(new PlaySoundWhileEnable { SoundName = "village_birds", IsLoop = true });
    }

    private static Node Stand(VillageLayout.Prop prop, Vector2 point)
    {
        // The model hangs under a node that holds the position and the obstacle, so turning or
        // scaling the model leaves the blocked circle as it is.
        var model = prop.Model.Build();
        var node = new Node(model.Name, model).At(point.X, 0, point.Y);
        if (prop.Varies)
        {
            // Drawn from the place itself, so that the village is the same at every visit.
            var chance = MathF.Abs((point.X * .618f) + (point.Y * .377f)) % 1;
            // Chance runs from 0 up to but not including 1, which gives a scale from .9 to just
            // under 1.2. The point (10, 5) gives 8.065, so a chance of .065, a turn of about 47
            // degrees and a scale of about .92.
            model.Turned(0, chance * 720, 0).Scaled(.9f + (chance * .3f));
        }

        if (prop.Animator.Length > 0)
        {
            model.Add(new Animator(prop.Animator));
        }

        var blocker = new CylinderCollider { Radius = prop.Radius, Height = prop.Height, Center = Vector3.Up * (prop.Height / 2), IsTrigger = true };
        // A prop without a radius stays a bare node that the pet can walk through. With a radius
        // it blocks both walking and taps, and the cylinder is raised by half its height to stand
        // on the ground.
        return prop.Radius > 0 ? node.With(VillageSet.Obstacle(prop.Radius), blocker, new WorldTouchSetTargetBlocker()) : node;
    }
}
