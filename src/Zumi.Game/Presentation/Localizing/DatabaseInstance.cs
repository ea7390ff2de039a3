namespace Zumi.Game.Presentation.Localizing;

/// <summary>Which database a saved language belongs to.</summary>
public enum DatabaseInstance
{
    None = 0,
    Main = 1,
}
