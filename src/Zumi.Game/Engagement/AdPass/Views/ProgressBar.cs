namespace Zumi.Game.Engagement.AdPass.Views;

/// <summary>Follows the track that is behind, from 0 on the first day to 4 on the last.</summary>
public sealed class ProgressBar : AdPassView
{
    public required Slider Slider { get; init; }

    public required DayIcon[] DayIcons { get; init; }

    protected override void UpdateView(bool skipTransition)
    {
        var tierCollected = AdPassService.Tiers.Count(Pass.IsTierCollected);
        Tween.Value(Slider.Value, Math.Max(0, tierCollected - 1), skipTransition ? 0 : .5f, value => Slider.Value = value).BoundTo(Node);
        foreach (var icon in DayIcons.Take(tierCollected))
        {
            icon.CheckedAnimation(skipTransition);
        }
    }
}
