/*
 * Builds small scenes of bodies and colliders, runs them for some frames or seconds, and checks
 * contacts, speeds and resting places. Box gives a walled table with inner faces 5 units from its
 * centre, and Ears writes down triggers and hits in the order they come. Expected distances follow
 * from the sizes of the colliders, so a changed size needs its assertion changed too.
 */
namespace Zumi.Tests.Engine.Physics;

public sealed class PhysicsTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    public void AFastBallKeepsItsSpeedInsideItsWallsAndMissesNoCoin(float tilt)
    {
        using var host = new TestHost();
        var ball = new PlanarBody { IsFast = true, KeepsUpright = true };
        var ears = new Ears();
        // The coin lies 3 units along the ball's way, since (2.4, 1.8) is in the direction of (80,
        // 60). The floor's near face is at .3, just clear of the ball's radius of .2.
        var table = Stage.Spawn(Box(Vector2.Zero).Turned(tilt, 0, 0).With(
            new Node("Floor", new BoxCollider { Size = new(20, 20, 1) }).At(0, 0, .8f),
            new Node("Coin", new SphereCollider { Radius = .1f, IsTrigger = true }).At(2.4f, 1.8f, 0),
            new Node("Ball", ball, ears, new SphereCollider { Radius = .2f, Bounce = 1, Friction = 0 })));
        // Velocity is in world space, so it is turned with the table to stay in its plane.
        ball.Velocity = table.Rotation * new Vector3(80, 60, 0);

        host.Frames(2);
        Assert.Equal(["enter Coin"], ears.Heard.Take(1));
        for (var frame = 0; frame < 300; frame++)
        {
            host.Frames();
            Assert.True(Vector3.LessThanAll(Vector3.Abs(ball.Node.LocalPosition), new Vector3(5, 5, .01f)));
        }

        Assert.Equal(100, ball.Velocity.Length(), .5);
        Assert.Contains("hit Wall inward", ears.Heard);
        Assert.DoesNotContain("hit Wall outward", ears.Heard);
    }

    [Fact]
    public void APileOfSeventyComesToRestEvenAfterOneSwells()
    {
        using var host = new TestHost();
        // Nine columns a unit apart, filled from the bottom; the random shift keeps the blobs from
        // balancing in exact stacks.
        var blobs = Enumerable.Range(0, 70)
            .Select(index => new Node("Blob", new PlanarBody(), new SphereCollider { Radius = .4f })
                .At((index % 9) - 4 + Rng.Range(-.1f, .1f), (index / 9) - 4, 0))
            .ToArray();
        Stage.Spawn(Box(new Vector2(0, -9.81f)).With(blobs));
        host.Seconds(3);
        blobs[4].LocalScale = new Vector3(3);
        host.Seconds(25);

        Assert.All(blobs, blob => Assert.True(blob.Get<Body>().Velocity.Length() < .05f && blob.Position.Y > -5));
        // Three times as large, the blob has a radius of 1.2, so resting on the floor at -5 puts
        // its centre at -3.8 or higher.
        Assert.True(blobs[4].Position.Y > -3.9f);
    }

    [Fact]
    public void ASprungFlipperReturnsABall()
    {
        using var host = new TestHost();
        var hinge = new Hinge { MinAngle = 0, MaxAngle = 50, Strength = 100_000, Damper = 1500 };
        var ball = new PlanarBody { IsFast = true, Mass = 20 };
        Stage.Spawn(new Node("Table", new PhysicsPlane { Gravity = new(0, -19.62f) },
            new Node("Flipper", new PlanarBody { Hinge = hinge, Mass = 40 }, new CapsuleCollider { To = new(2, 0, 0), Radius = .2f }).Turned(0, 0, -20),
            new Node("Ball", ball, new SphereCollider { Radius = .3f }).At(1.3f, 1, 0)));
        // Under the ball the bar's line is at about -.47 and the two radii add .5, so at .2 the
        // ball is just about to touch.
        host.Until(() => ball.Node.Position.Y < .2f);
        hinge.TargetAngle = 50;
        host.Seconds(.5);

        Assert.True(ball.Node.Position.Y > 4, $"{ball.Node.Position}");
        Assert.Equal(50, hinge.Angle, 3f);
    }

    [Fact]
    public void AThrownBodyGetsOneStepOfForceAndLandsOnTheFloor()
    {
        using var host = new TestHost();
        var ears = new Ears();
        var food = new FreeBody { Mass = 2, IsKinematic = true };
        Stage.Spawn(new Node("Wall", new BoxCollider { Size = new(40, 1, 40) }).At(0, -3, 0));
        Stage.Spawn(new Node("Food", food, ears, new BoxCollider()).Scaled(2));
        host.Frames(5);
        Assert.Equal(Vector3.Zero, food.Node.Position);

        food.IsKinematic = false;
        food.AddForce(new Vector3(0, 0, 300));
        host.Frames(3);
        // A force of 300 on a mass of 2 gives 3 in one step of .02 seconds; three frames on, it
        // must not have been applied again.
        Assert.Equal(3, food.Velocity.Z, 1e-3f);

        host.Seconds(4);
        Assert.Equal("hit Wall inward", ears.Heard[0]);
        Assert.Equal(-1.5f, food.Node.Position.Y, .05f);
    }

    [Fact]
    public void ATriggerNoticesWhatItWakesAroundAndWhatIsMovedByHand()
    {
        using var host = new TestHost();
        var ears = new Ears();
        var pet = Stage.Spawn(new Node("Pet", new CapsuleCollider()));
        var zone = Stage.Spawn(new Node("Zone", ears, new BoxCollider { IsTrigger = true }));
        host.Frames(3);
        zone.Active = false;
        zone.Active = true;
        host.Frames(3);
        pet.Position = new Vector3(.9f, 0, .9f);
        host.Frames(3);

        Assert.Equal(["enter Pet", "exit Pet", "enter Pet", "exit Pet"], ears.Heard);
    }

    [Fact]
    public void RaysHitNearestFirstAndSkipWhatHoldsTheirOrigin()
    {
        using var host = new TestHost();
        Stage.Spawn(new Node("Things",
            new Node("Drum", new CylinderCollider()).At(0, 0, 9),
            new Node("Around", new BoxCollider(), new SphereCollider(), new CylinderCollider()),
            new Node("Ball", new SphereCollider()).At(0, 0, 6).Scaled(2),
            new Node("Beside", new BoxCollider()).At(1, 0, 2),
            new Node("Masked", new BoxCollider()) { Layer = Layers.IgnoreRays }.At(0, 0, 2),
            new Node("Box", new BoxCollider { Size = new(4, 1, 1) }).At(0, 0, 4).Turned(0, 90, 0)));
        List<RayHit> hits = [];
        Probe.RayAll(new Ray(Vector3.Zero, Vector3.Forward), hits);

        // The box turned lengthwise begins at 4 - 2, the doubled ball at 6 - 1 and the drum at 9 -
        // .5. Around holds the origin, Beside starts .5 to the side and Masked is on a layer that
        // rays pass.
        Assert.Equal([("Box", 2), ("Ball", 5), ("Drum", 8.5)], hits.Select(hit => (hit.Node.Name, Math.Round(hit.Distance, 2))));
        Assert.All(hits, hit => Assert.True(hit.Normal.Z < -.99f));
        Assert.Equal(["Drum"], Probe.Around(new Vector3(.3f, .4f, 9)).Select(collider => collider.Node.Name));
    }

    /// <summary>
    /// The same wall is turned about the table's centre by quarter turns, which works because the
    /// offset is in the collider and not in the node.
    /// </summary>
    private static Node Box(Vector2 gravity) => new Node("Table", new PhysicsPlane { Gravity = gravity }).With(
    [
        .. Enumerable.Range(0, 4).Select(side =>
            new Node("Wall", new BoxCollider { Size = new(.2f, 12, 1), Center = new(5.1f, 0, 0) }).Turned(0, 0, side * 90)),
    ]);

    private sealed class Ears : Component, IContactListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEntered(Collider other) => Heard.Add($"enter {other.Node.Name}");

        public void OnTriggerExited(Collider other) => Heard.Add($"exit {other.Node.Name}");

        /// <summary>
        /// The scenes are built round the origin, so a normal that points against the wall's centre
        /// faces back in. The bounds give that centre, as the table's walls have their nodes at the
        /// origin itself.
        /// </summary>
        public void OnHit(Contact contact) =>
            Heard.Add($"hit {contact.Other.Node.Name} {(Vector3.Dot(contact.Normal, contact.Other.Bounds.Center) < 0 ? "inward" : "outward")}");
    }
}
