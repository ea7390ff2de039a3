/*
 * Plays the brick game with one tap per call, either on the speed-up button while it shows or at a
 * target once the cannon can shoot.
 */
using Zumi.Minigames.BrickBreaker;

namespace Zumi.Dev.Journeys.BrickBreaker;

/// <summary>Shoots straight at the lowest thing on the field; to lose, straight up.</summary>
[Autoplayer("minigame_brick_breaker")]
public sealed class BrickBreakerAutoplayer : Autoplayer
{
    public override int ShowcaseScore => 4;

    public static BrickBreakerRun Controller => Stage.Find<BrickBreakerRun>()!;

    /// <summary>
    /// With no rows on the field it falls back to the point (1, 0).
    /// </summary>
    private static Vector3 Lowest => Controller.Rows.Node.Children.MinBy(thing => thing.Position.Y)?.Position ?? Vector3.UnitX;

    public static Vector2 OnScreen(float x, float y) => Controller.Cannon.Camera.WorldToScreen(new Vector3(x, y, 0)).AsVector2();

    /// <summary>
    /// The height is capped at 4.5, as taps from above the field are refused.
    /// </summary>
    public override void PlayToWin(Player player) => Shoot(player, () => OnScreen(Lowest.X, MathF.Min(Lowest.Y, 4.5f)));

    public override void PlayToLose(Player player) => Shoot(player, () => OnScreen(Controller.Volley.Origin.X, 0));

    private static void Shoot(Player player, Func<Vector2> target)
    {
        if (Controller.SpeedUpButton.Active)
        {
            player.Tap(Sight.PointOf(Controller.SpeedUpButton));
        }
        else if (Controller.Cannon.CanShoot)
        {
            // The cannon is asked again after the wait, and the target is worked out only then, so
            // the tap aims at the rows as they stand.
            player.Wait(.45);
            if (Controller.Cannon.CanShoot)
            {
                player.Tap(target());
            }
        }
    }
}
