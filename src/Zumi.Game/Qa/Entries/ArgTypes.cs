namespace Zumi.Game.Qa.Entries;

/// <summary>The kinds of parameter that can be typed into the QA panel.</summary>
public enum ArgTypes
{
    Int = 0,
    Float = 1,
    Double = 2,
    Bool = 3,
    String = 4,
}
