using Zumi.Game.Pet.Energies;

namespace Zumi.Game.Care.Mess;

/// <summary>A set of objects that turn messy one by one. Times are seconds.</summary>
[Config]
public sealed class MessyConfig
{
    public const string Bundle = "scriptable-obj/messy-config";

    public required string ConfigId { get; init; }

    public string[] MessySceneNames { get; init; } = [];

    public required List<MessyGroup> CleanUpGroups { get; init; }

    public required int MessUpdateFrequency { get; init; }

    /// <summary>Runs while the whole house is tidy.</summary>
    public ActionEnergyOverTimeConfig? CleanUpEnergyOverTimeConfig { get; init; }

    public int CleanUpDuration { get; init; }

    public bool ResetCleanUpWhenMessySceneLoads { get; init; }
}
