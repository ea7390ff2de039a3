/*
 * Plays by holding or releasing the pointer: each call of PlayToWin or PlayToLose works out one
 * yes or no from the bonus and the top ring, and Hold turns it into a press or release.
 */
using Zumi.Minigames.Helix;

namespace Zumi.Dev.Journeys.Helix;

/// <summary>Holds while the next rings will show it ice, and lets go before dark rock.</summary>
[Autoplayer("minigame_helix_smash")]
public sealed class HelixAutoplayer : Autoplayer
{
    public override int ShowcaseScore => 44;

    public static GameManager Game => Stage.Find<GameManager>()!;

    /// <summary>
    /// While more than a fifth of the meteor bonus is left it holds whatever lies below; after that
    /// the forecast decides again.
    /// </summary>
    public override void PlayToWin(Player player) => Hold(player, Game.Bonus is { IsMeteor: true, Fraction: > .2f } || WillMeet(obstacle: false));

    /// <summary>
    /// To lose it waits until the meteor is over. It also holds through a top ring without any
    /// obstacle, since no dark rock could ever come round there.
    /// </summary>
    public override void PlayToLose(Player player) => Hold(player, !Game.Bonus.IsMeteor && (WillMeet(obstacle: true) || !Game.Tower.Rings[0].IsObstacleArray.Contains(true)));

    private static bool WillMeet(bool obstacle)
    {
        var top = Game.Tower.Rings[0];
        // Frames until the ball lands, less those the tower needs to rise by the ring's height.
        // With the ball at 2.2 and a rise of 3 frames that is 2 / .25 - 3 = 5.
        float frames = ((Game.Ball.Node.Position.Y - .2f) / .25f) - (top.Height / GameManager.RiseSpeed);
        // Two moments around the landing, frames 3 and 8 in that example, must agree. Near an edge
        // they differ, and the answer is false for ice and rock alike.
        return top.HasObstacleInFront(frames - 2) == obstacle && top.HasObstacleInFront(frames + 3) == obstacle;
    }

    private static void Hold(Player player, bool down)
    {
        // Once the run is ending the pointer is let go, whatever was asked.
        down &= Game.EndingType == EndingTypes.None;
        if (down && !Mouse.Held)
        {
            player.Press(new Vector2(540, 120));
        }
        else if (!down && Mouse.Held)
        {
            player.Release();
        }
    }
}
