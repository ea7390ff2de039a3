namespace Zumi.Minigames.BilliardGolf;

/// <summary>The hues of the golf garden, beside the shared palette.</summary>
public static class GolfColors
{
    public static readonly Color Felt = Color.Hex(0x3DBE8B);
    public static readonly Color Cushion = Color.Hex(0x2FA577);
    public static readonly Color Flag = Color.Hex(0xFF7A59);
    public static readonly Color Lawn = Color.Hex(0xFFE6B0);
    public static readonly Color Cup = Color.Hex(0x4A3B63);
}
