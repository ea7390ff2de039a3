namespace Zumi.Dev.Driver;

/// <summary>
/// Marks a static method that takes a <see cref="Player"/> who stands in the house, and calls a feature's real services to bring it
/// to what the save promises. Later saves inherit the result.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SaveStepAttribute(Saves save) : Attribute
{
    public Saves Save => save;

    /// <summary>Among the steps of one save, lower runs first.</summary>
    public int Order { get; set; }
}
