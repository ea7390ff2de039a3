/*
 * Gates touches, trap contacts and camera following, which all require Player_Living.
 */
namespace Zumi.Minigames.Downhill;

public enum PlayerState
{
    Player_Prepare,
    Player_Living,
    Player_Died,
    Player_PassedLevel,
}
