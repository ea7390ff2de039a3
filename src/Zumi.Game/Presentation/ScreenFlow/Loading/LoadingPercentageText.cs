namespace Zumi.Game.Presentation.ScreenFlow.Loading;

/// <summary>Shows how far the screen flow's scene loads have come since this component started.</summary>
public sealed class LoadingPercentageText : Component
{
    /// <summary>Where the next loading scene counts on from, between 0 and 1. That scene sets it back to 0.</summary>
    public static float InitialPercentage
    {
        get => Host.Get<Carried>().Percentage;
        set => Host.Get<Carried>().Percentage = value;
    }

    public required Label Label { get; init; }
    public required Slider Bar { get; init; }

    private static float LoadedSoFar => SceneStackManager.SceneLoadRequests.Values.Sum(request => request.Progress);

    protected override void OnCreated() => Show(0);

    protected override void OnStarted() => Run(Count());

    private IEnumerator<Wait> Count()
    {
        var initialPercentage = LoadedSoFar;
        var pending = SceneStackManager.SceneLoadRequests.Count - initialPercentage;
        for (var currentPercentage = 0f; currentPercentage < 1;)
        {
            currentPercentage = pending > 0 ? Math.Clamp((LoadedSoFar - initialPercentage) / pending, 0, 1) : 1;
            Show(currentPercentage);
            yield return Wait.EndOfFrame;
        }

        InitialPercentage = 0;
    }

    /// <summary>Shows where it will count on from, before it counts.</summary>
    public void ShowCarried() => Show(0);

    private void Show(float loaded)
    {
        Bar.Value = InitialPercentage + (1 - InitialPercentage) * loaded;
        Label.Text = $"{(int)(Bar.Value * 100)}%";
    }

    private sealed class Carried
    {
        public float Percentage { get; set; }
    }
}
