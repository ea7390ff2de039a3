namespace Zumi.Game.Pet.Energies;

/// <summary>An activity that is going on.</summary>
[SaveTable]
public sealed class ActivityEnergyOverTimeDAO
{
    [PrimaryKey, Column("activityId")] public string ActivityId { get; set; } = "";
}
