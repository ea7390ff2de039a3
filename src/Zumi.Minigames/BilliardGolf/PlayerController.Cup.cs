/*
 * Takes the ball over from the solver once it enters the hole. DropIntoHole makes the body
 * kinematic and starts the timed finish; from then on OnFixedUpdate calls only RollInCup, which
 * moves the node by cupVelocity. SetInitialPosition ends this through LeaveCup, which hands the
 * ball back to the solver.
 */
namespace Zumi.Minigames.BilliardGolf;

/// <summary>The drop into the hole. The solver knows only the table's plane, so the fall and the roll round the cup are our own.</summary>
public sealed partial class PlayerController
{
    private const float CupRadius = .45f;
    private const float CupDepth = .36f;
    private const float Gravity = 24;
    private const float CupDrag = 2.5f;

    private bool inCup;
    private Vector3 cupVelocity;
    private Vector3 cupCenter;

    private void DropIntoHole(GameManager game, Collider hole)
    {
        // Leaving Playing first keeps later triggers from counting and stops the ball's own check
        // from reporting a miss.
        game.GameState = GameState.PreFinish;
        cupCenter = hole.Bounds.Center;
        cupVelocity = Body.Velocity with { Y = 0 };
        Body.IsKinematic = true;
        inCup = true;
        Node.Position = cupCenter + (Vector3.Up * .5f);
        Sounds?.PlaySound(Sounds.HoleSound, isSpecialSound: false, autoScaleVolume: true, maxVolumeScale: 1);
        game.CameraController.Shake();
        game.Feedback.Holed(cupCenter);
        hole.Node.Parent?.FindChild("Flag")?.TweenLocalMove(GolfPieces.FlagPlace + (Vector3.Up * 1.1f), .4f).WithEase(Ease.OutBack);
        Run(FinishAfterTheDrop(game));
    }

    private IEnumerator<Wait> FinishAfterTheDrop(GameManager game)
    {
        yield return Wait.Seconds(1);
        game.Finish(true);
    }

    /// <summary>Falls to the cup's floor and rolls round inside it, losing speed at each touch of its wall.</summary>
    private void RollInCup()
    {
        float step = Time.FixedDelta;
        cupVelocity.Y -= Gravity * step;
        var next = Node.Position + (cupVelocity * step);
        // The height of the ball's middle when it lies on the floor: with a radius of .35, .01
        // below the cup's centre.
        float floor = cupCenter.Y - CupDepth + Radius;
        if (next.Y < floor)
        {
            next.Y = floor;
            cupVelocity.Y = -cupVelocity.Y * Settings.Bounciness * .5f;
        }

        var across = (next - cupCenter) with { Y = 0 };
        // How far the ball's middle may stray sideways: .45 - .35 leaves .1.
        float room = MathF.Max(0, CupRadius - Radius);
        if (across.Length() > room)
        {
            var normal = -across.Normalized;
            var flat = cupVelocity with { Y = 0 };
            // Only a ball moving outward is mirrored; one already heading inward keeps its speed.
            if (Vector3.Dot(flat, normal) < 0)
            {
                flat = Settings.Bounciness * (flat - (2 * Vector3.Dot(flat, normal) * normal));
            }

            cupVelocity = flat with { Y = cupVelocity.Y };
            var held = cupCenter + (across.Normalized * room);
            next = new Vector3(held.X, next.Y, held.Z);
        }

        // Dividing keeps the factor between 0 and 1 for any step; a step of .02 keeps about 95%.
        // The fall is left undamped.
        float keep = 1 / (1 + (CupDrag * step));
        cupVelocity = new Vector3(cupVelocity.X * keep, cupVelocity.Y, cupVelocity.Z * keep);
        Node.Position = next;
    }

    /// <summary>
    /// Also runs when a ball that never fell in is placed, where it just clears the state.
    /// </summary>
    private void LeaveCup()
    {
        inCup = false;
        cupVelocity = Vector3.Zero;
        Body.IsKinematic = false;
    }
}
