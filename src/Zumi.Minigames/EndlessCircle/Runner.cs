/*
 * Moves the pet one frame further on each Step, which GameControl calls only while play goes on.
 * Callers just set the two flags. Step eases radius and speed toward what they ask for, and Pose
 * turns the result into a place and a tilt.
 */
namespace Zumi.Minigames.EndlessCircle;

/// <summary>Carries the pet round the circle, with its feet on the planet or on the roof.</summary>
public sealed class Runner : Component
{
    private const float LaneSpeed = 18;
    private const float Acceleration = 100;

    private float radius = Orbit.Low;
    private float speed;

    /// <summary>Degrees a second.</summary>
    public required float MaxSpeed { get; init; }

    public required Node Pet { get; init; }

    /// <summary>Degrees clockwise from the top.</summary>
    public float Angle { get; private set; }

    public bool IsOnOuterLane { get; set; }

    public bool IsAntiClockwise { get; set; }

    public float Lane => IsOnOuterLane ? Orbit.High : Orbit.Low;

    public void Step()
    {
        radius = Scalar.MoveTowards(radius, Lane, LaneSpeed * Time.Delta);
        speed = Scalar.MoveTowards(speed, IsAntiClockwise ? -MaxSpeed : MaxSpeed, Acceleration * Time.Delta);
        Angle = Scalar.Wrap(Angle + (speed * Time.Delta), 360);
        Pose();
    }

    protected override void OnCreated()
    {
        speed = MaxSpeed;
        Pose();
    }

    private void Pose()
    {
        // The roll passes through 90 degrees halfway between the lanes and ends at 180 on the
        // roof.
        Node.At(Orbit.Point(Angle, radius)).Turned(0, 0, (180 * Scalar.Fraction(Orbit.Low, Orbit.High, radius)) - Angle);
        // Hanging from the roof mirrors the pet's facing, so lane and direction both decide the
        // sign: clockwise gives -40 inside and 40 outside.
        Pet.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (IsAntiClockwise == IsOnOuterLane ? -40 : 40) * Scalar.ToRadians);
    }
}
