/*
 * Steers by finding the next spike on every call and tapping when the lane must change; winning
 * and losing differ only in one flag.
 */
using Zumi.Minigames.EndlessCircle;

namespace Zumi.Dev.Journeys.EndlessCircle;

/// <summary>Changes lane only to dodge the next spike; to lose, to meet it.</summary>
[Autoplayer("minigame_endless_circle")]
public sealed class EndlessCircleAutoplayer : Autoplayer
{
    private const float Clearance = 6;

    public override int ShowcaseScore => 3;

    public static GameControl Controller => Stage.Find<GameControl>()!;

    public static void ChangeLane(Player player) => player.Tap(Screen.Size / 2);

    public override void PlayToWin(Player player) => Steer(player, intoSpikes: false);

    public override void PlayToLose(Player player) => Steer(player, intoSpikes: true);

    private static void Steer(Player player, bool intoSpikes)
    {
        // Angles are measured in the running direction, plus the clearance: a spike 4 behind gives
        // 2 and still counts as next, one 10 behind wraps to 356.
        var runner = Controller.Player;
        var next = Controller.Node.Parent!.Children.Single(child => child.Name == "Spikes").Children.Select(spike => spike.Get<SpikeControl>())
            .MinBy(spike => Scalar.Wrap(((spike.Angle - runner.Angle) * (runner.IsAntiClockwise ? -1 : 1)) + Clearance, 360))!;
        // Spikes that are away are ignored.
        if (next.Radius != Orbit.Away && (next.Radius == runner.Lane) != intoSpikes)
        {
            ChangeLane(player);
        }
    }
}
