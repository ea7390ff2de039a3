/*
 * Gives a physics ball its looks and sounds. Contacts arrive through OnHit and OnSeparated, which
 * share the set of touching colliders, while each late update turns the sphere and places the
 * shadow from the body's velocity and position.
 */
namespace Zumi.Game.Presentation.House.Rooms;

/// <summary>Rolls a ball's sphere with its speed, keeps its shadow under it on the floor, and makes it sound where it strikes.</summary>
internal sealed class BallRoll : Component, IContactListener
{
    private const float AudibleSpeed = 1.2f;

    private readonly HashSet<Collider> touching = [];

    public required Node Sphere { get; init; }
    public required Node Shadow { get; init; }
    public required float Radius { get; init; }

    private Body Body => field ??= Node.Get<Body>();

    public void OnHit(Contact contact)
    {
        // Add is false for a collider already touched, so lasting contact sounds once at most.
        // Only speed along the normal counts: rolling over a flat floor is silent.
        if (touching.Add(contact.Other) && MathF.Abs(Vector3.Dot(Body.Velocity, contact.Normal)) > AudibleSpeed)
        {
            Sfx.Play(contact.Other.Node.Name == "Bumper" ? "zumi_giggle" : "ball_bounce");
        }
    }

    public void OnSeparated(Collider other) => touching.Remove(other);

    protected override void OnLateUpdate()
    {
        var across = Body.Velocity with { Y = 0 };
        if (across.LengthSquared() > 1e-4f)
        {
            // The axis lies level and square to the motion: moving along +X gives (0, 0, -1). The
            // speed check above keeps a zero vector out of Normalize.
            var axis = Vector3.Normalize(new Vector3(across.Z, 0, -across.X));
            Sphere.Rotation = Quaternion.CreateFromAxisAngle(axis, across.Length() / Radius * Time.Delta) * Sphere.Rotation;
        }

        // Height of the ball's underside above zero; at 2.5 the shadow shrinks to 1 / (1 + 1),
        // half its size.
        var height = MathF.Max(0, Node.Position.Y - Radius);
        Shadow.Position = Node.Position with { Y = Shadow.Position.Y };
        Shadow.LocalScale = Vector3.One * (1 / (1 + (height * .4f)));
    }
}
