namespace Zumi.Engine.Navigation;

/// <summary>The kinds of ground; a mask has one bit for each. Blocked ground is in no mask.</summary>
public static class NavigationAreas
{
    public const int Walkable = 0;
    public const int Blocked = 1;
    public const int Activity = 3;

    public const int Any = -1;
}
