using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Engagement.Consent;

/// <summary>Keeps the player's answer to the privacy question, and brings the texts that ask it.</summary>
public sealed class PrivacyPolicyGDPR
{
    private readonly IDatabase database;

    public PrivacyPolicyGDPR(IDatabaseProvider databaseProvider, ILocalization localizationService)
    {
        database = databaseProvider.GetDatabase(typeof(UserConsentDao));
        localizationService.AddLocalizationStrings([Resources.Load<TextAsset>("gdpr-strings")]);
    }

    public event Action? OnConsentChanged;

    public Task<ConsentStatus> GetConsent() => UserConsentDao.GetCurrentConsentStatus(database);

    public async Task SetConsent(bool agree)
    {
        var oldConsent = await GetConsent();
        var newConsent = agree ? ConsentStatus.Agreed : ConsentStatus.Refused;
        UserConsentDao.SetConsentStatus(database, newConsent);
        if (oldConsent != newConsent)
        {
            OnConsentChanged?.Invoke();
        }
    }
}
