/*
 * Tells whether the house is in its tidy spell or can get messy.
 */
namespace Zumi.Game.Care.Mess;

public enum CleanUpState
{
    MessUp = 0,
    CleanUp = 1,
}
