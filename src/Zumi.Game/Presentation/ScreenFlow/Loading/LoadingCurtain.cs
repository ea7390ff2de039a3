namespace Zumi.Game.Presentation.ScreenFlow.Loading;

/// <summary>Starts the loading scene's percentage when the next screen begins to load, and fades the scene out when that stands.</summary>
public sealed class LoadingCurtain : Component
{
    public required Animator Fade { get; init; }
    public required LoadingPercentageText Percentage { get; init; }

    private static IScreenFlowController ScreenFlow => Services.Get<IScreenFlowController>();

    protected override void OnEnabled() => ScreenFlow.OnUnloadingLoadingScene += Uncover;

    protected override void OnDisabled() => ScreenFlow.OnUnloadingLoadingScene -= Uncover;

    // Counting from the start would see only this scene's own load, and stand at 100% all the while.
    protected override void OnLateUpdate() => Percentage.Enabled |= SceneStackManager.SceneLoadRequests.Values.Any(request => !request.IsLoaded);

    private void Uncover()
    {
        Percentage.Enabled = true;
        Fade.SetTrigger("Uncover");
    }
}
