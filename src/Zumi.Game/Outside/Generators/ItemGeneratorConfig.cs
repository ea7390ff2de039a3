namespace Zumi.Game.Outside.Generators;

/// <summary>What a drop pays.</summary>
public enum DropType
{
    Currency = 0,
    Item = 1,
    Experience = 2,
}

/// <summary>A row of a drop table. Its id gives the picture, and for an item also the item.</summary>
public sealed record Droppable(DropType DropType, string Id, int Value, float Weight);

/// <summary>What the slot of the same name produces, and how often.</summary>
[Config]
public sealed class ItemGeneratorConfig : Asset
{
    public required Droppable[] DropTable { get; init; }
    public int SecondsToGenerate { get; init; } = 86400;

    /// <summary>In percent. A wait that gives nothing starts again.</summary>
    public int ChanceToDrop { get; init; } = 100;

    /// <summary>The last row also takes whatever rounding leaves over.</summary>
    public Droppable PickItemFromDropTable()
    {
        var left = Rng.Range(0, DropTable.Sum(row => row.Weight));
        return Array.Find(DropTable, row => (left -= row.Weight) <= 0) ?? DropTable[^1];
    }
}
