namespace Zumi.Game.Characters;

/// <summary>A line of a character, with its weight in a random pick.</summary>
public sealed record DialogData(string LocalizationKey, int Weight);

/// <summary>A line for when the pet wears all of some items; one without items is always fit to say.</summary>
public sealed record CustomizationDialogData(string LocalizationKey, string[] ItemIds, int Weight)
{
    public bool IsSatisfiedBy(IReadOnlySet<string> wornItems) => ItemIds.All(wornItems.Contains);
}

/// <summary>A line about some buildings.</summary>
public sealed record BuildingDialogData(string LocalizationKey, string[] BuildingIds, int Weight);
