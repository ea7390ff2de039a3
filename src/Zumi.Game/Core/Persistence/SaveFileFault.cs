namespace Zumi.Game.Core.Persistence;

/// <summary>
/// Why a save cannot be played on now: the key of its words among the texts, and what they name after the file's path. Only damage
/// means that the file itself is lost; anything else may pass.
/// </summary>
public sealed record SaveFileFault(string Key, bool IsDamage, params IReadOnlyList<string> Values)
{
    public static SaveFileFault Damage(string key, params IReadOnlyList<string> values) => new(key, IsDamage: true, values);
}
