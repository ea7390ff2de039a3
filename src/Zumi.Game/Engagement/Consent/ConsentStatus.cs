namespace Zumi.Game.Engagement.Consent;

/// <summary>The player's answer to the privacy question. The numbers are stored in the save.</summary>
public enum ConsentStatus
{
    NotAnswered = 0,
    Agreed = 1,
    Refused = 2,
}
