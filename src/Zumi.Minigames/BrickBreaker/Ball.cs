/*
 * Carries one ball through a shot: Shoot sets it flying and pushes it, physics bounces it, and
 * touching the bottom border stops it, puts it on the line and raises Landed. While it flies above
 * the line, each fixed step pushes it if it rests or if a coordinate has stopped changing.
 * IsFlying guards both paths, so a ball that lies on the line neither lands again nor gets nudged.
 */
namespace Zumi.Minigames.BrickBreaker;

/// <summary>A pearl: it bounces until it is back on the bottom line, and frees itself when it is stuck.</summary>
public sealed class Ball : Component, IContactListener
{
    public const float Line = -3;
    public const float Radius = .12f;
    private const int Layer = 8;
    private const float ShotForce = 1250;
    private const float Nudge = 50;

    /// <summary>
    /// Neither watch may be readonly: IsStuckAt would then change a copy and never count up.
    /// </summary>
    private StuckWatch horizontal;
    private StuckWatch vertical;

    public event Action<Ball>? Landed;

    public required PlanarBody Body { get; init; }

    public bool IsFlying { get; private set; }

    [Template]
    public static Node Build()
    {
        var ball = new Ball { Body = new PlanarBody { KeepsUpright = true } };
        var collider = new SphereCollider { Radius = Radius, Bounce = 1, Friction = 0, PassesThrough = Layers.Mask(Layer) };
        return new Node("ball", ball, ball.Body, collider, BrickBreakerScene.Piece("pearl", .28f, .28f).At(0, 0, -1)) { Layer = Layer };
    }

    public void Shoot(Vector2 direction)
    {
        IsFlying = true;
        Body.AddForce(new Vector3(direction * ShotForce, 0));
        Sfx.Play("shoot_ball_invaders");
    }

    public void OnHit(Contact contact)
    {
        if (contact.Other.Node.Name == BrickBreakerScene.Wall)
        {
            LimitedSound.TryPlay("hit_wall_invaders", "InvadersHitWall");
        }
    }

    public void OnTriggerEntered(Collider other)
    {
        if (IsFlying && other.Node.Name == BrickBreakerScene.Bottom)
        {
            IsFlying = false;
            Body.Stop();
            // The bottom border reaches up to -3.2 and the radius is .12, so a ball at -3 clears
            // the trigger by .08.
            Node.At(Node.Position.X, Line, 0);
            Landed?.Invoke(this);
        }
    }

    protected override void OnFixedUpdate()
    {
        var place = Node.Position;
        if (!IsFlying || place.Y <= Line)
        {
            return;
        }

        var inward = new Vector3(place.X > 0 ? -Nudge : Nudge, place.Y > 1 ? -Nudge : Nudge, 0);
        if (Body.IsAtRest)
        {
            Body.AddForce(inward);
        }

        if (horizontal.IsStuckAt(place.X))
        {
            Body.AddForce(inward with { Y = Nudge });
        }

        if (vertical.IsStuckAt(place.Y))
        {
            Body.AddForce(inward with { X = Nudge });
        }
    }

    private struct StuckWatch
    {
        private const float Patience = 3;

        private float lastTenth;
        private float seconds;

        public bool IsStuckAt(float position)
        {
            float tenth = MathF.Round(position * 10);
            // Position 1.23 counts as tenth 12. After 3 seconds in one tenth the watch reports
            // once, then restarts from 0 on the next step, so pushes come about 3 seconds apart.
            seconds = tenth == lastTenth && seconds < Patience ? seconds + Time.Delta : 0;
            lastTenth = tenth;
            return seconds >= Patience;
        }
    }
}
