namespace Zumi.Dev.Driver;

/// <summary>A point in a player's progress from which a journey can start. Each builds on the one before.</summary>
public enum Saves
{
    /// <summary>A new player.</summary>
    Empty,

    /// <summary>Consent given, the egg hatched and the tutorial over.</summary>
    AfterTutorial,

    Level10,

    /// <summary>Everything unlocked, built and owned.</summary>
    Everything,
}
