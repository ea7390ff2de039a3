/*
 * Pairs a type name with its assembly, Zumi.Game unless set otherwise.
 */
namespace Zumi.Game.Presentation.Identifiers;

/// <summary>Names a component type.</summary>
public sealed record TypeData
{
    public required string Type { get; init; }
    public string AssemblyName { get; init; } = "Zumi.Game";
}
