namespace Zumi.Game.Engagement.Onboarding;

/// <summary>A completed onboarding step.</summary>
[SaveTable]
public sealed class OnBoardingDAO
{
    [PrimaryKey]
    public string Id { get; set; } = "";
}
