namespace Zumi.Game.Pet.Wallet.Persistence;

/// <summary>A balance before anything has been saved for it.</summary>
public sealed record CreditConfigEntry(string Name, double Value);
