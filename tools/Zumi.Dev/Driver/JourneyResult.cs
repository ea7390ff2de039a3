/*
 * Holds a journey's outcome, where a null Failure means it passed, and indents a longer failure's
 * further lines when printed.
 */
namespace Zumi.Dev.Driver;

/// <summary>How a journey ended.</summary>
public sealed record JourneyResult(Journey Journey, double GameSeconds, string? Failure)
{
    public bool Passed => Failure is null;

    public override string ToString() => Passed ? $"PASS {Journey}" : $"FAIL {Journey}\n    {Failure!.ReplaceLineEndings("\n    ")}";
}
