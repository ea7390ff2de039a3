/*
 * Fills in BalloonQuestion for the choice balloon, whose event already carries a bool, so IsYes
 * hands it back unchanged.
 */
using Zumi.Game.Characters.Balloons;
using Zumi.Game.Characters.Graphs;

namespace Zumi.Game.Characters.Tasks;

/// <summary>A yes-or-no question: true when the player accepts.</summary>
public sealed class ShowChoiceBalloonAndGetAnswer : BalloonQuestion<bool>
{
    [Stored]
    public string TextKey { get; set; } = "";

    [Stored]
    public string GreenButtonTextKey { get; set; } = "";

    [Stored]
    public string RedButtonTextKey { get; set; } = "";

    protected override void Ask() =>
        Balloons.ChangeBalloon(BalloonType.Choice, new ChoiceBalloonArgs(Text(TextKey), Text(GreenButtonTextKey), Text(RedButtonTextKey)));

    protected override void Subscribe(Action<bool> handler) => Balloons.GetBalloon<ChoiceBalloon>().OnChoiceAnswered += handler;

    /// <summary>
    /// Detaches only if GetBalloon returns the same balloon as in Subscribe and the handler equals
    /// the one added; the base passes the same method both times.
    /// </summary>
    protected override void Unsubscribe(Action<bool> handler) => Balloons.GetBalloon<ChoiceBalloon>().OnChoiceAnswered -= handler;

    protected override bool IsYes(bool answer) => answer;
}
