/*
 * Loads the CreditConfig resources and insists on exactly one. None or several throw a
 * ContentException, which stops the wallet's setup before it has taken any balance from
 * configuration or database.
 */
using Zumi.Game.Pet.Wallet.Persistence;

namespace Zumi.Game.Pet.Wallet;

/// <summary>Finds the one wallet configuration among the built-in resources.</summary>
public sealed class ResourcesCreditsConfigProvider : ICreditsConfigProvider
{
    public CreditConfig GetCreditsConfig() => Resources.LoadAll<CreditConfig>(nameof(CreditConfig)) switch
    {
        [var only] => only,
        [] => throw new ContentException("Could not find any CreditConfig. Create a config asset at the resources folder."),
        _ => throw new ContentException("Multiple CreditConfig files found. Please remove exceeding configs."),
    };
}
