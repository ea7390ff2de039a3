/*
 * Reports level and progress to the minigame while the level is built, and answers Ingame_Playing
 * by emptying the bar, writing the level's number and starting Slide. Disabling puts the top bar
 * back at its hidden height, so the next start slides it in again.
 */
namespace Zumi.Minigames.Downhill.Presentation;

/// <summary>Fills the arcade's level bar as the cube goes down, and slides the level's number in when a level begins.</summary>
public sealed class PlayingViewController : MinigameComponent
{
    private const float HiddenY = 150;
    private const float SlideSeconds = .5f;

    public required Node TopBar { get; init; }

    public required Label CurrentLevelTxt { get; init; }

    public required IngameManager Game { get; init; }

    public required PlayerController Player { get; init; }

    /// <summary>Jumps made against the level's paths: full as the final jump begins.</summary>
    public float Fill => Game.TotalPathNumber > 0 ? Scalar.Clamp01((float)Player.JumpCount / Game.TotalPathNumber) : 0;

    protected override void OnEnabled() => Game.GameStateChanged += OnStateChanged;

    protected override void OnDisabled()
    {
        Game.GameStateChanged -= OnStateChanged;
        TopBar.Rect.AnchoredPosition = TopBar.Rect.AnchoredPosition with { Y = HiddenY };
    }

    protected override void OnUpdate()
    {
        // Until the stored level has been read, CurrentLevel is 0 and must not reach the bar.
        if (Game.IsBuilt)
        {
            // With 15 paths, three jumps give a fill of .2.
            Minigame.UpdateProgression(Game.CurrentLevel, Fill);
        }
    }

    private void OnStateChanged(IngameState state)
    {
        if (state != IngameState.Ingame_Playing)
        {
            return;
        }

        Minigame.UpdateProgression(Game.CurrentLevel, 0);
        CurrentLevelTxt.Text = Localization.Instance.GetAndFormat("downhill_level", Game.CurrentLevel);
        Run(Slide());
    }

    private IEnumerator<Wait> Slide()
    {
        var start = TopBar.Rect.AnchoredPosition;
        // A bar already in place, to within half a unit, does not slide again.
        if (MathF.Round(start.Y) == 0)
        {
            yield break;
        }

        for (float elapsed = 0; elapsed < SlideSeconds;)
        {
            // Unscaled time, so a changed time scale does not slow or stop the slide.
            elapsed += Time.UnscaledDelta;
            TopBar.Rect.AnchoredPosition = start with { Y = start.Y * (1 - Ease.InOutQuart.At(elapsed / SlideSeconds)) };
            yield return Wait.NextFrame;
        }
    }
}
