/*
 * Plays the downhill minigame by tapping the left or right half of the screen. A call to PlayToWin
 * or PlayToLose makes at most one tap, and only once CanHop finds a living, resting cube on a
 * built level. Depth searches the hops ahead by casting rays from reckoned landing points, and Hop
 * turns the chosen side into a tap. Nothing is remembered between calls, so the choice is made
 * anew from where the cube stands.
 */
using Zumi.Minigames.Downhill;
using Zumi.Minigames.Downhill.Traps;

namespace Zumi.Dev.Journeys.Downhill;

/// <summary>Looks six hops ahead and takes a side from which the cube can still go on; to lose, hops off the edge.</summary>
[Autoplayer("minigame_downhill_run")]
public sealed class DownhillAutoplayer : Autoplayer
{
    // A lane squeezed between trees and the edge of the staircase can run on for several hops before it ends.
    private const int LookAhead = 9;

    private static readonly Vector2 LeftHalf = new(270, 760);
    private static readonly Vector2 RightHalf = new(810, 760);

    public override int ShowcaseScore => 12;

    public static IngameManager Game => IngameManager.Instance!;

    public static PlayerController Cube => Stage.Find<PlayerController>()!;

    public override void PlayToWin(Player player)
    {
        if (!CanHop(out var cube))
        {
            return;
        }

        // One hop short of the end there is nothing to weigh up: with 30 paths, a jump count of 29
        // taps left without a search.
        if (cube.JumpCount == Game.TotalPathNumber - 1)
        {
            player.Tap(LeftHalf);
            return;
        }

        var position = cube.Node.Position;
        // The sort is stable, so left wins when both sides go equally deep.
        var choice = new[] { Vector3.Left, Vector3.Back }.OrderByDescending(side => Depth(position, side, LookAhead)).First();
        // With no safe side the cube stays put, and the next call looks again, as ground and traps
        // may have changed.
        if (Depth(position, choice, LookAhead) > 0)
        {
            Hop(player, cube, choice);
        }
    }

    /// <summary>Clears the first few paths, then hops where there is no ground.</summary>
    public override void PlayToLose(Player player)
    {
        if (!CanHop(out var cube))
        {
            return;
        }

        if (cube.TouchCount < 3)
        {
            PlayToWin(player);
            return;
        }

        var position = cube.Node.Position;
        var sides = new[] { Vector3.Left, Vector3.Back }.Where(side => !cube.IsBlocked(side) && !IsBlockedFrom(position, side)).ToArray();
        // With no match FirstOrDefault gives the zero vector, which is neither side, so comparing
        // with default tells whether an edge was found.
        if (sides.FirstOrDefault(side => !HasGround(Landing(position, side), out _)) is var off && off != default)
        {
            Hop(player, cube, off);
        }
        else if (sides.Length > 0)
        {
            // No edge within reach yet, so it hops on along an open side and looks again after
            // landing.
            Hop(player, cube, sides[0]);
        }
    }

    /// <summary>
    /// On false the cube may be null, so callers must return before they use it.
    /// </summary>
    private static bool CanHop(out PlayerController cube)
    {
        cube = Stage.Find<PlayerController>()!;
        return cube is { PlayerState: PlayerState.Player_Living, IsJumping: false } && IngameManager.Instance is { IsBuilt: true };
    }

    private static void Hop(Player player, PlayerController cube, Vector3 side)
    {
        // Swapped halves turn the choice round: to hop back while reversed, false differs from
        // true, and the left half is tapped.
        bool left = side == Vector3.Left;
        player.Tap(left != cube.IsReversedDirection ? LeftHalf : RightHalf);
    }

    /// <summary>How many safe hops in a row this side begins, up to the look ahead.</summary>
    private static int Depth(Vector3 from, Vector3 side, int steps)
    {
        if (steps == 0)
        {
            return 0;
        }

        // A blocked side, missing or sinking ground, a deadly trap or one of the four listed kinds
        // ends the row here with 0.
        var landing = Landing(from, side);
        if (IsBlockedFrom(from, side) || !HasGround(landing, out var trap) || trap is { IsDeadly: true }
            || trap?.TrapType is TrapType.FALLING_TRAP or TrapType.SHAKING_TRAP or TrapType.VERTICLE_THORN_TRAP or TrapType.HORIZONTAL_THORN_TRAP)
        {
            return 0;
        }

        // This hop counts 1 and the better follow-up is added: a safe tile with no way on gives 1.
        return 1 + Math.Max(Depth(landing, Vector3.Left, steps - 1), Depth(landing, Vector3.Back, steps - 1));
    }

    private static Vector3 Landing(Vector3 from, Vector3 side) => from + (side * Game.GroundSize.Z) + (Vector3.Down * 2);

    private static bool IsBlockedFrom(Vector3 from, Vector3 side) => Probe.Ray(new Ray(from + (Vector3.Up * .1f), side), out _, 2);

    /// <summary>
    /// The ray starts half a unit above the point and ends one below it. The trap is null where
    /// none is found, and sinking ground counts as none.
    /// </summary>
    private static bool HasGround(Vector3 at, out TrapBaseController? trap)
    {
        trap = null;
        if (!Probe.Ray(new Ray(at + (Vector3.Up * .5f), Vector3.Down), out var hit, 1.5f))
        {
            return false;
        }

        trap = hit.Node.Find<TrapBaseController>();
        return hit.Node.Find<Zumi.Minigames.Downhill.Course.GroundController>() is not { IsSinking: true };
    }
}
