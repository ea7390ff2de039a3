using Zumi.Game.Pet.Wallet.Persistence;

namespace Zumi.Game.Pet.Wallet;

/// <summary>Where the wallet gets its configuration.</summary>
public interface ICreditsConfigProvider
{
    CreditConfig GetCreditsConfig();
}
