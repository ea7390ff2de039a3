namespace Zumi.Game.Engagement.Survey;

/// <summary>The remote value "Survey". A higher version invites everyone again.</summary>
public sealed record SurveyConfig(float Version, string Url);
