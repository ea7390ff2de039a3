/*
 * Asks a yes-or-no question and raises one event with true for the green answer and false for the
 * red. BalloonSwitcher calls Init with the texts before it shows the balloon, and BalloonTemplates
 * wires the two buttons to the press methods.
 */
namespace Zumi.Game.Characters.Balloons;

public sealed record ChoiceBalloonArgs(string SpeechText, string GreenAnswerText, string RedAnswerText);

/// <summary>A question with a yes and a no.</summary>
public sealed class ChoiceBalloon() : Balloon(BalloonType.Choice, "ExplanationStand", "Explanation", "Explanation Out")
{
    public event Action<bool>? OnChoiceAnswered;

    public required Label BalloonText { get; init; }
    public required Label GreenButtonText { get; init; }
    public required Label RedButtonText { get; init; }

    /// <summary>
    /// Needs a ChoiceBalloonArgs; null or another type throws.
    /// </summary>
    public override Task Init(object? args)
    {
        (BalloonText.Text, GreenButtonText.Text, RedButtonText.Text) = (ChoiceBalloonArgs)args!;
        return Task.CompletedTask;
    }

    public void OnAcceptButtonPressed() => DoActionIfNotBlocked(() => OnChoiceAnswered?.Invoke(true));

    public void OnRefuseButtonPressed() => DoActionIfNotBlocked(() => OnChoiceAnswered?.Invoke(false));
}
