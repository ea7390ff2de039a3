namespace Zumi.Game.Presentation.ScreenFlow.Loading;

/// <summary>Starts the loading scene's percentage when the next screen begins to load, and fades the scene out when that stands.</summary>
public sealed class LoadingCurtain : Component
{
    private const string CoverState = "Cover";

    /// <summary>What of the start-up picture a reload leaves out: it covers a screen in play for a moment, and a veil is enough.</summary>
    private static readonly string[] StartUpPicture = ["Logo", "Mascot", "Shadow", "Meadow", "Cloud0", "Cloud1", "Cloud2"];

    private bool oldScenesGone;

    public required Animator Fade { get; init; }
    public required LoadingPercentageText Percentage { get; init; }

    /// <summary>The picture behind the bar: the start-up picture, or on a reload the veil.</summary>
    public required Node Splash { get; init; }

    /// <summary>True while it covers the reload of the screen under it.</summary>
    public bool IsReload { get; private set; }

    private static IScreenFlowController ScreenFlow => Services.Get<IScreenFlowController>();

    protected override void OnEnabled() => ScreenFlow.OnUnloadingLoadingScene += Uncover;

    protected override void OnDisabled() => ScreenFlow.OnUnloadingLoadingScene -= Uncover;

    // Counting from the start would see only this scene's own load, and stand at 100% all the while. A reload's scenes may load
    // within a frame: it counts once the old ones have gone and the new ones are asked for, so that the bar fills as they stand.
    protected override void OnLateUpdate()
    {
        var requests = SceneStackManager.SceneLoadRequests;
        oldScenesGone |= IsReload && requests.Count == 1;
        Percentage.Enabled |= requests.Values.Any(request => !request.IsLoaded) || (oldScenesGone && requests.Count > 1);
    }

    /// <summary>Covers a screen that is loaded again, a game's next level say, with a veil and the bar in place of the start-up picture.</summary>
    public void ShowAsReload()
    {
        IsReload = true;
        Array.ForEach(StartUpPicture, part => Splash.Child(part).Active = false);
        var sky = Splash.Get<Image>();
        (sky.Color, sky.BottomColor) = (Palette.Ink.WithAlpha(.6f), Palette.Ink);
    }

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
