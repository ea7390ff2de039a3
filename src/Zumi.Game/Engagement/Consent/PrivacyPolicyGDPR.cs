/*
 * Reads and writes the consent row through UserConsentDao, and reports an answer to analytics and
 * to listeners when it differs from the stored one. The constructor also registers the localized
 * strings for the question.
 */
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Engagement.Consent;

/// <summary>Keeps the player's answer to the privacy question, and brings the texts that ask it.</summary>
public sealed class PrivacyPolicyGDPR
{
    private readonly IDatabase database;
    private readonly IAnalytics analytics;

    public PrivacyPolicyGDPR(IDatabaseProvider databaseProvider, ILocalization localizationService, IAnalytics analytics)
    {
        this.analytics = analytics;
        database = databaseProvider.GetDatabase(typeof(UserConsentDao));
        localizationService.AddLocalizationStrings([Resources.Load<TextAsset>("gdpr-strings")]);
    }

    public event Action? OnConsentChanged;

    public Task<ConsentStatus> GetConsent() => UserConsentDao.GetCurrentConsentStatus(database);

    /// <summary>
    /// The old status is read before the write, since the comparison needs it. A first refusal goes
    /// from NotAnswered to Refused and so counts as a change; repeating an answer writes again but
    /// raises nothing.
    /// </summary>
    public async Task SetConsent(bool agree)
    {
        var oldConsent = await GetConsent();
        var newConsent = agree ? ConsentStatus.Agreed : ConsentStatus.Refused;
        UserConsentDao.SetConsentStatus(database, newConsent);
        if (oldConsent != newConsent)
        {
            analytics.SendEvent("gdpr_consent_changed", ("old_consent", (int)oldConsent), ("new_consent", (int)newConsent));
            OnConsentChanged?.Invoke();
        }
    }
}
