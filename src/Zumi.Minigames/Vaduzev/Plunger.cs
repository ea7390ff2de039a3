/*
 * Looks for balls in the launch lane each frame, shows the controls while there is one, and turns
 * the time the button is held into an upward kick on release.
 */
namespace Zumi.Minigames.Vaduzev;

/// <summary>The launch lane: charges while its button is held, and is armed for as long as any ball lies in it.</summary>
public sealed class Plunger : Component
{
    private const float MaxPower = 50000;
    private const float ChargingSpeed = 30000;

    private static readonly Bounds Lane = new(new(5.1f, 1, -1), new(6.3f, 3.4f, 1));

    private float value;

    public required BallPool BallPool { get; init; }

    public required GameManager GameManager { get; init; }

    public required CanvasButton Button { get; init; }

    public required Image MagicArrow { get; init; }

    public bool IsBallInPlunger { get; private set; }

    protected override void OnUpdate()
    {
        IsBallInPlunger = false;
        for (int i = 0; i < BallPool.InPlay.Count; i++)
        {
            IsBallInPlunger |= IsInLane(BallPool.InPlay[i]);
        }

        // The arrow's parent is the group that also holds its backdrop, so both pictures hide
        // together.
        Button.Node.Active = MagicArrow.Node.Parent!.Active = IsBallInPlunger;
        MagicArrow.Fill = value / MaxPower;
        // Returning here leaves the charge as it stands, so a pause does not lose it.
        if (!IsBallInPlunger || !GameManager.MayInteract())
        {
            return;
        }

        if (Button.IsPressed)
        {
            // A full charge takes 50000 / 30000, about 1.7 seconds; holding longer adds nothing.
            value = MathF.Min(MaxPower, value + (ChargingSpeed * Time.Delta));
        }
        else if (value > 0)
        {
            Launch();
        }
    }

    private static bool IsInLane(Ball ball) => Lane.Contains(ball.Node.Position);

    private void Launch()
    {
        // Every ball in the lane gets the same kick.
        foreach (var ball in BallPool.InPlay.Where(IsInLane))
        {
            ball.Kick(Vector3.Up * value);
        }

        value = 0;
        Sfx.Play("Launch");
    }
}
