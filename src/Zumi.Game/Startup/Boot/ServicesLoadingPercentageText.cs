/*
 * Turns finished start-up steps into a bar value and a percentage label, from 0 up to one half.
 * Init must come before the first IncreaseProgress, with a step count above 0, because that count
 * is the divisor.
 */
using Zumi.Game.Presentation.ScreenFlow.Loading;

namespace Zumi.Game.Startup.Boot;

/// <summary>Counts start-up as the first half of the way into the game. The loading scene counts the second.</summary>
public sealed class ServicesLoadingPercentageText : Component
{
    private const string LoggerTag = "ServicesLoadingPercentage";
    private const float FinalPercentage = .5f;

    private ILogger? logger;
    private int totalProgress;
    private int progress;

    public required Label Label { get; init; }
    public required Slider Bar { get; init; }

    public void Init(ILogger logger, int totalSteps)
    {
        this.logger = logger;
        totalProgress = totalSteps;
        // Lets the loading scene's count begin where this one ends.
        LoadingPercentageText.InitialPercentage = FinalPercentage;
    }

    public void IncreaseProgress()
    {
        // A step too many is held at the total, so the bar stays at one half.
        if (++progress > totalProgress)
        {
            progress = totalProgress;
            logger?.LogWarning(LoggerTag, "Trying to surpass maximum progress value.");
        }

        // Step 3 of 8 gives .375 * .5 = .1875, shown as 18% since the cast cuts the fraction.
        Bar.Value = (float)progress / totalProgress * FinalPercentage;
        Label.Text = $"{(int)(Bar.Value * 100)}%";
    }
}
