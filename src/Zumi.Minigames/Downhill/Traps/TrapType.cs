/*
 * Lists the trap kinds; their order sets positions in TrapTemplates.BuildAll.
 */
namespace Zumi.Minigames.Downhill.Traps;

public enum TrapType
{
    SHAKING_TRAP,
    FALLING_TRAP,
    FIRE_TRAP,
    ICE_TRAP,
    VERTICLE_THORN_TRAP,
    HORIZONTAL_THORN_TRAP,
    REVERSE_DIRECTION_TRAP,
    SLOW_DOWN_TRAP,
}
