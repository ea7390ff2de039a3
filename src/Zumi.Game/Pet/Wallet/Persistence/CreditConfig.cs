namespace Zumi.Game.Pet.Wallet.Persistence;

/// <summary>What a new player owns, and how soon a change is written.</summary>
[Config]
public sealed class CreditConfig
{
    /// <summary>Seconds from a change to its write.</summary>
    public float CreditsPersistenceSyncInterval { get; init; }

    public CreditConfigEntry[] Credits { get; init; } = [];
}
