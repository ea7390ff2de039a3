namespace Zumi.Game.Presentation.ScreenFlow.Loading;

/// <summary>Starts the loading scene's percentage when the next screen begins to load, and fades the scene out when that stands.</summary>
public sealed class LoadingCurtain : Component
{
    private const string CoverState = "Cover";

    public required Animator Fade { get; init; }
    public required LoadingPercentageText Percentage { get; init; }

    private static IScreenFlowController ScreenFlow => Services.Get<IScreenFlowController>();

    protected override void OnEnabled() => ScreenFlow.OnUnloadingLoadingScene += Uncover;

    protected override void OnDisabled() => ScreenFlow.OnUnloadingLoadingScene -= Uncover;

    // Counting from the start would see only this scene's own load, and stand at 100% all the while.
    protected override void OnLateUpdate() => Percentage.Enabled |= SceneStackManager.SceneLoadRequests.Values.Any(request => !request.IsLoaded);

    /// <summary>Stands whole from the first frame, where it covers the same picture, and goes on from the percentage shown there.</summary>
    public void CoverAtOnce()
    {
        Fade.Play(CoverState, normalizedTime: 1);
        Percentage.ShowCarried();
    }

    private void Uncover()
    {
        Percentage.Enabled = true;
        Fade.SetTrigger("Uncover");
    }
}
