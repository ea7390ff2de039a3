namespace Zumi.Game.Core.Persistence;

/// <summary>
/// A column whose owner tells its value again from the rest of the save, or asks the player anew, where the stored one cannot be read.
/// Any other value that cannot be read makes the save damaged, since playing on would write a made-up value over it.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class RebuiltWhenUnreadableAttribute : Attribute
{
    /// <summary>The property of the same row that the value is told again from; where that cannot be read either, the save is damaged.</summary>
    public string? From { get; init; }
}
