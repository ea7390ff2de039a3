using Zumi.Game.Presentation.Gestures;

namespace Zumi.Game.Presentation.House.Rooms;

/// <summary>The living room's beach ball: a flick throws it, and it bounces off the floor, the walls, the furniture and the pet.</summary>
internal static class BeachBall
{
    private const float Radius = .32f;

    [HousePiece(-60)]
    public static void InTheLobby(HouseSet house)
    {
        var room = house.Room(HouseContextEnum.Lobby);
        var ball = room.Child("Ball");
        var throwing = new ThrowInputGesture { ThrowForceInX = 120, ThrowForceInY = 170, ThrowForceInZ = 90 };
        ball.With(
            new FreeBody { IsKinematic = true, Drag = .35f, SpinDrag = 1, RestEnergy = .02f, KeepsUpright = true },
            new SphereCollider { Radius = Radius, Bounce = .65f, Friction = .3f },
            throwing,
            new BallRoll { Sphere = ball.Child("Sphere"), Shadow = room.Child("BallShadow"), Radius = Radius });
        throwing.OnThrowHold += () => ball.TweenScale(new Vector3(1.1f, .9f, 1.1f), .08f).WithEase(Ease.OutQuad);
        throwing.OnThrowRelease += () => ball.TweenScale(1, .3f).WithEase(Ease.OutBack);

        // What the ball meets in the room. They stay while the player is elsewhere, or a ball in the air would fall through the floor;
        // the pet's bumper goes with the room, since the food at the table must not meet it.
        var walls = new Node(
            "BallWalls",
            Solid("Floor", new Vector3(0, -.5f, 0), new Vector3(8, 1, 8)),
            Solid("Back", new Vector3(0, 4, 4), new Vector3(8, 8, 1)),
            Solid("Left", new Vector3(-4.5f, 4, 0), new Vector3(1, 8, 8)),
            Solid("Right", new Vector3(4.5f, 4, 0), new Vector3(1, 8, 8)),
            Solid("Front", new Vector3(0, 4, -2.7f), new Vector3(8, 8, 1)),
            Solid("Sofa", room, house.Layout, "Sofa"),
            Solid("Arcade", room, house.Layout, "Arcade"));
        room.Add(walls);
        house.Pet.Add(house.OnlyIn(new Node("Bumper", new SphereCollider { Center = new Vector3(0, .75f, 0), Radius = .7f, Bounce = .5f }), HouseContextEnum.Lobby));
    }

    private static Node Solid(string name, Vector3 center, Vector3 size) => new(name, new BoxCollider { Center = center, Size = size, Bounce = .5f });

    private static Node Solid(string name, Node room, HouseLayout layout, string part)
    {
        var bounds = layout.Rooms.First(each => each.Context == HouseContextEnum.Lobby).Model.Find(part)!.Bounds;
        var offset = room.Child(part).LocalPosition;
        return Solid(name, offset + bounds.Center, bounds.Size);
    }
}
