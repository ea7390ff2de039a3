namespace Zumi.Dev.Driver;

/// <summary>Marks a static method that takes a <see cref="Player"/>. Its folder under Journeys is its area.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class JourneyAttribute : Attribute
{
    /// <summary>Too long for every run of the tests: it plays only when a filter names it.</summary>
    public bool OnlyByName { get; init; }
}
