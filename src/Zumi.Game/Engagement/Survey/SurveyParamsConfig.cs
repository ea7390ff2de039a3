namespace Zumi.Game.Engagement.Survey;

/// <summary>What follows the "#" of the survey's address, in order.</summary>
[Config]
public sealed class SurveyParamsConfig
{
    public required List<SurveyParamPair> SurveyParamPairs { get; init; }

    public sealed record SurveyParamPair(string Key, SurveyParam Value);
}
