/*
 * Builds the table's node tree from fixed coordinates. Build makes the exits first, because the
 * portals take them as destinations, then adds the walls, the repeated elements and the single
 * ones. Part joins a model to its element and collider, and Place repeats such a part over a list
 * of points. Solid and Volume decide whether a ball strikes an element or passes through it as a
 * trigger. Flippers are made by a separate call, since they need a button and the game manager.
 */
namespace Zumi.Minigames.Vaduzev;

/// <summary>Where everything stands on the table, which lies in the x-y plane with the launch lane on its right.</summary>
public static class TableLayout
{
    private const float WallRadius = .18f;
    private const float DomeRadius = 5.65f;

    /// <summary>
    /// With the radius of 5.65 the dome spans x from -5 to 6.3, which is where the straight outer
    /// walls stand; change the centre, radius and walls together.
    /// </summary>
    private static readonly Vector2 DomeCenter = new(.65f, 16.5f);

    public static Node Build()
    {
        // ShooterForTest passes the names of the three exits as strings, so a rename must be made
        // there too.
        var leftExit = Part("exit", -3, 8.9f).Named("LeftExit").Turned(0, 0, -28);
        var rightExit = Part("exit", 3.2f, 8.9f).Named("RightExit").Turned(0, 0, 18);
        var rescue = new Node("RescueExit").At(0, 4.8f, 0);
        // The downward pull must stay above the SpeedArrow's push of 14, or a ball could hang in
        // the launch lane, where the arrows lie.
        var table = new Node("Table", new PhysicsPlane { Gravity = new(0, -19.62f) }, Model.Build("pinball/table"), leftExit, rightExit, rescue);
        AddWalls(table);
        Place(table, at => Part("barrel", at, new BumperBarrel(), Solid(.75f)), new(-1.1f, 16.5f), new(2.1f, 16.5f), new(.5f, 13.9f));
        Place(table, at => Part("sensor", at, new Sensor(), Volume(.55f)), new(-1.9f, 19.4f), new(.5f, 18.4f), new(2.9f, 19.4f), new(-2.2f, 13.2f),
            new(3.1f, 13.2f), new(0, 11.2f), new(-2.5f, 6), new(0, 6), new(2.5f, 6));
        Place(table, at => Part("target", at, new Target(), Solid(.36f)), new(4.45f, 10.2f), new(4.45f, 11.2f), new(4.45f, 12.2f), new(-1.3f, 9.3f),
            new(0, 9.6f), new(1.3f, 9.3f));
        // The first three follow the dome's curve, .6 inside it: 90 degrees gives (.65, 16.5 +
        // 5.05), or (.65, 21.55).
        Place(table, at => new Node("Coin", new Coin(), Volume(.4f), RotatingCoin.Build().Scaled(.8f)).At(at.WithZ()), OnDome(55, .6f), OnDome(90, .6f),
            OnDome(125, .6f), new(-1.5f, 7.6f), new(1.5f, 7.6f));
        Place(table, at => Part("gem", at, new FloatingCrystal(), Volume(.4f)).Hidden(), new(-3, 17.6f), new(3.8f, 17.4f), new(-1, 12.4f), new(1.8f, 12.4f));
        Place(table, at => Part("spring", at, new Spring(), Solid(.5f)), new(-4.85f, 10.2f), new(-4.85f, 11));
        Place(table, at => Part("arrow", at, new SpeedArrow(), Volume(.45f)), new(5.65f, 6), new(5.65f, 9), new(5.65f, 12));
        // The portals cross over: the left one leads to the right exit and the right one to the
        // left. The life-saver lies between the flippers and the drain, so while it is shown a
        // falling ball meets it first and goes to the rescue exit.
        return table.With(
            Sling(-1),
            Sling(1),
            Part("portal", -3.1f, 15.7f, new MagicPortal(rightExit), Volume(.25f)),
            Part("portal", 3.9f, 15, new MagicPortal(leftExit), Volume(.2f)),
            Part("life-saver", 0, 1.2f, new MagicPortal(rescue), new BoxCollider { Size = new(9, .4f, 1), IsTrigger = true }).Named("LifeSaver").Hidden(),
            Part("key", 0, 7.7f, new ChestKey(), Volume(.7f)).Hidden(),
            Part("chest", -2.3f, 11, new Chest(), Solid(.8f)).Hidden(),
            Part("crystal", 2.2f, 11, new Crystal(), Solid(.7f)).Hidden(),
            new Node("Drain", new BallCollector(), new BoxCollider { Size = new(14, 2, 1), IsTrigger = true }).At(0, -1.6f, 0));
    }

    /// <summary>The left flipper for a side of -1, the right one for 1.</summary>
    public static Node Flipper(int side, CanvasButton button, GameManager game)
    {
        // The left flipper rests at -28 degrees and swings by 55 to 27; the right one rests at 208
        // and swings by -55 to 153, its mirror image. As the sign differs, the limits are sorted
        // with Min and Max.
        float swing = -side * 55;
        var hinge = new Hinge { MinAngle = MathF.Min(0, swing), MaxAngle = MathF.Max(0, swing), Strength = 240_000, Damper = 1300 };
        // The component and the body share one hinge, so the target angle set by the first moves
        // the second.
        return new Node(
            "Flipper",
            new Flipper { Hinge = hinge, PressedPosition = swing, Button = button, GameManager = game },
            new PlanarBody { Hinge = hinge, Mass = 40, GravityScale = 0 },
            new CapsuleCollider { To = new(1.78f, 0, 0), Radius = .22f },
            Model.Build("pinball/flipper")).At(side * 2.3f, 3.1f, 0).Turned(0, 0, side < 0 ? -28 : 208);
    }

    private static void AddWalls(Node table)
    {
        // Steps of 7.5 degrees, from 0 on the right to 180 on the left, so the outer wall runs in
        // one chain from the lane over the dome.
        var dome = Enumerable.Range(0, 25).Select(i => OnDome(i * 7.5f));
        table.With(
            Wall([new(6.3f, 1.5f), .. dome, new(-5, 1.5f)]),
            Wall(new(5, 15.6f), new(5, 1.5f), new(6.3f, 1.5f)),
            new Node("Deflector", CapsuleCollider.Wall([new(-5, 14.4f, 0), new(-4, 13.4f, 0), new(-5, 12.3f, 0)], WallRadius, bounce: .9f)),
            Wall(new(-5, 5.4f), new(-2.68f, 3.45f)),
            Wall(new(5, 5.4f), new(2.68f, 3.45f)));
    }

    private static Node Wall(params Vector2[] points) => new("Wall", CapsuleCollider.Wall([.. points.Select(point => point.WithZ())], WallRadius, bounce: .25f));

    private static Node Sling(int side) =>
        Part("sling", side * 4.5f, 7.8f, new BumperWall(), new CapsuleCollider { From = new(0, -1, 0), To = new(0, 1, 0), Radius = .25f, Bounce = .4f })
            .Turned(0, 0, side * -28);

    private static Vector2 OnDome(float degrees, float inset = 0) => DomeCenter + (Vector2.FromAngle(degrees) * (DomeRadius - inset));

    private static SphereCollider Solid(float radius) => new() { Radius = radius, Bounce = .55f };

    private static SphereCollider Volume(float radius) => new() { Radius = radius, IsTrigger = true };

    private static Node Part(string model, float x, float y, params ReadOnlySpan<SceneObject?> parts) => Part(model, new Vector2(x, y), parts);

    /// <summary>
    /// The model must be named Look, since Target and Sensor find their moving parts by paths that
    /// begin with it, and its animator is the one that Bump triggers.
    /// </summary>
    private static Node Part(string model, Vector2 at, params ReadOnlySpan<SceneObject?> parts) =>
        new Node(model, Model.Build($"pinball/{model}").Named("Look").With(new Animator("minigames/vaduzev/element"))).With(parts).At(at.WithZ());

    /// <summary>
    /// The builder runs once for each place, so each node gets its own element and collider.
    /// </summary>
    private static void Place(Node table, Func<Vector2, Node> build, params ReadOnlySpan<Vector2> places)
    {
        foreach (var place in places)
        {
            table.Add(build(place));
        }
    }
}
