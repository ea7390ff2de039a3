/*
 * Rewrites the label below its node with the daily challenge's remaining time, once per real
 * second, in a coroutine started each time the component is enabled.
 */
namespace Zumi.Game.Arcade.Challenges;

/// <summary>Keeps its label on the time until the next challenge.</summary>
public sealed class ChallengeCountdown : Component
{
    public static Node Build(float size) => Kit.Amount("icons/clock", "00:00:00", size).Named("TimeLeft").With(new ChallengeCountdown());

    protected override void OnEnabled() => Run(UpdateTimerText());

    private IEnumerator<Wait> UpdateTimerText()
    {
        // Found once and reused by the loop, so the label must already exist below the node.
        var label = Node.FindBelow<Label>(includeInactive: true)!;
        while (true)
        {
            label.Text = ChallengePieces.Daily.TimeLeftText;
            yield return Wait.RealSeconds(1);
        }
    }
}
