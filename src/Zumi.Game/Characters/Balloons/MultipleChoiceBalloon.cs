/*
 * Asks a question with two free answers and raises one event with the index of the one pressed.
 * BalloonSwitcher calls Init with the texts before showing the balloon, and BalloonTemplates wires
 * the buttons to the press methods.
 */
namespace Zumi.Game.Characters.Balloons;

public sealed record MultipleChoiceBalloonArgs(string SpeechText, string FirstAnswerText, string SecondAnswerText);

/// <summary>A question with two answers, numbered 0 and 1.</summary>
public sealed class MultipleChoiceBalloon() : Balloon(BalloonType.MultipleChoiceBalloon, "MultipleChoiceStand", "MultipleChoice", "MultipleChoiceOut")
{
    public event Action<int>? OnChoiceAnswered;

    public required Label BalloonText { get; init; }
    public required Label FirstButtonText { get; init; }
    public required Label SecondButtonText { get; init; }

    /// <summary>
    /// The texts are taken in the record's order, so reordering its parameters would swap the
    /// labels.
    /// </summary>
    public override Task Init(object? args)
    {
        (BalloonText.Text, FirstButtonText.Text, SecondButtonText.Text) = (MultipleChoiceBalloonArgs)args!;
        return Task.CompletedTask;
    }

    public void OnFirstButtonPressed() => DoActionIfNotBlocked(() => OnChoiceAnswered?.Invoke(0));

    public void OnSecondButtonPressed() => DoActionIfNotBlocked(() => OnChoiceAnswered?.Invoke(1));
}
