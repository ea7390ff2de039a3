namespace Zumi.Game.Engagement.Onboarding;

/// <summary>Shows nodes once an onboarding step is completed, or until it is.</summary>
public sealed class ActiveByOnBoarding : Component
{
    public required string Id { get; init; }

    /// <summary>True shows them afterwards, false before.</summary>
    public required bool Activate { get; init; }

    public required Node[] ObjsToActivate { get; init; }

    private static OnBoardingService Service => Services.Get<OnBoardingService>();

    protected override void OnCreated() => Apply(Id);

    protected override void OnEnabled() => Service.OnBoardingCompleted += Apply;

    protected override void OnDisabled() => Service.OnBoardingCompleted -= Apply;

    private void Apply(string step)
    {
        if (step == Id)
        {
            Array.ForEach(ObjsToActivate, node => node.Active = Service.CheckCompleted(Id) == Activate);
        }
    }
}
