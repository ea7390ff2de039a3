namespace Zumi.Minigames.BilliardGolf;

/// <summary>A scene opened to edit levels builds nothing by itself.</summary>
public enum GameMode
{
    LevelEditor = 0,
    Real = 1,
}
