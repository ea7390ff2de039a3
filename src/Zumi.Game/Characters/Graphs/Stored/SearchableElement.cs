namespace Zumi.Game.Characters.Graphs.Stored;

/// <summary>A stored field whose value is picked from a named list.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SearchableElement(string listName) : Attribute
{
    public string ListName => listName;
}
