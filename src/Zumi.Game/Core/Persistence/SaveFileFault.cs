namespace Zumi.Game.Core.Persistence;

/// <summary>Why a save cannot be played on now. Only damage means that the file itself is lost; anything else may pass.</summary>
public sealed record SaveFileFault(string Reason, bool IsDamage);
