namespace Zumi.Game.Engagement.Onboarding;

/// <summary>What a one-time hint does when its trigger fires.</summary>
public abstract class OnBoardingAction : Component
{
    /// <summary>Its onboarding step.</summary>
    public string Id { get; set; } = "";

    protected static OnBoardingService Service => Services.Get<OnBoardingService>();

    public void TryAction()
    {
        if (!Service.CheckCompleted(Id))
        {
            DoAction();
        }
    }

    public virtual void OnActionEnd()
    {
    }

    protected abstract void DoAction();
}
