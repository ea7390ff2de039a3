namespace Zumi.Game.Engagement.Consent;

/// <summary>The one row that holds the answer to the privacy question.</summary>
[SaveTable]
public sealed class UserConsentDao
{
    [PrimaryKey]
    public int Id { get; set; }

    // The question is asked again.
    [RebuiltWhenUnreadable]
    public ConsentStatus UserConsent { get; set; }

    /// <summary>A stored number that is no answer counts as none, so that the player is asked again.</summary>
    public static async Task<ConsentStatus> GetCurrentConsentStatus(IDatabase database) =>
        (await database.GetTableAsync<UserConsentDao>()).FirstOrDefault() is { } row && Enum.IsDefined(row.UserConsent)
            ? row.UserConsent
            : ConsentStatus.NotAnswered;

    public static void SetConsentStatus(IDatabase database, ConsentStatus newConsent) =>
        database.InsertDataAsync(new UserConsentDao { UserConsent = newConsent });
}
