namespace Zumi.Minigames.Downhill.Course;

/// <summary>Only labels an environment; a level scene draws its environment by index.</summary>
public enum EnvironmentType
{
    FOREST,
    DESERT,
    CEMETERY,
    SNOWY,
}
