namespace Zumi.Minigames.Vaduzev;

/// <summary>QA entries that shoot the ball out of one of the table's exits, to try the lanes behind it.</summary>
public static class ShooterForTest
{
    private const string Category = "Vaduzev";

    [QAToolsButton(Category, "Shoot from the left portal")]
    public static void Portal() => Shoot("LeftExit");

    [QAToolsButton(Category, "Shoot from the right portal")]
    public static void GrassPortal() => Shoot("RightExit");

    [QAToolsButton(Category, "Shoot from the rescue")]
    public static void Ramp() => Shoot("RescueExit");

    private static void Shoot(string exit) => Stage.Find<BoardManager>()?.ShootForTest(exit);
}
