namespace Zumi.Game.Characters.Graphs.Stored;

/// <summary>A member that supplies a list for <see cref="SearchableElement"/> fields.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field | AttributeTargets.Method)]
public sealed class SearchableList : Attribute;
