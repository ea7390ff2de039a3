/*
 * Fills in BalloonQuestion for a balloon with two worded answers, whose event carries a number
 * instead of a bool. The base keeps that number in ReceivedAnswer, and IsYes reduces it to the
 * branch the graph takes.
 */
using Zumi.Game.Characters.Balloons;
using Zumi.Game.Characters.Graphs;

namespace Zumi.Game.Characters.Tasks;

/// <summary>A question with two answers: true for the second.</summary>
public sealed class ShowMultipleChoiceBalloonAndGetAnswer : BalloonQuestion<int>
{
    [Stored]
    public string SpeechTextKey { get; set; } = "";

    [Stored]
    public string FirstButtonTextKey { get; set; } = "";

    [Stored]
    public string SecondButtonTextKey { get; set; } = "";

    protected override void Ask() => Balloons.ChangeBalloon(
        BalloonType.MultipleChoiceBalloon,
        new MultipleChoiceBalloonArgs(Text(SpeechTextKey), Text(FirstButtonTextKey), Text(SecondButtonTextKey)));

    protected override void Subscribe(Action<int> handler) => Balloons.GetBalloon<MultipleChoiceBalloon>().OnChoiceAnswered += handler;

    protected override void Unsubscribe(Action<int> handler) => Balloons.GetBalloon<MultipleChoiceBalloon>().OnChoiceAnswered -= handler;

    /// <summary>
    /// Answers count from zero: 1, the second button, is true, while 0 and any other number are
    /// false.
    /// </summary>
    protected override bool IsYes(int answer) => answer == 1;
}
