/*
 * Supplies facts about the player as plain text, read anew at each call. SurveyService pairs each
 * with a configured key and escapes the value, so the classes here must not.
 */
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Engagement.Survey;

/// <summary>A fact about the player that goes into the survey's address.</summary>
public abstract class SurveyParam
{
    public abstract string GetValue();
}

public sealed class ZumiLevelParam : SurveyParam
{
    public override string GetValue() => $"{Services.Get<ExperienceProgression>().GetCurrentLevel()}";
}

public sealed class GameVersionParam : SurveyParam
{
    public override string GetValue() => App.Version;
}

public sealed class PlatformParam : SurveyParam
{
    public override string GetValue() => App.Platform;
}
