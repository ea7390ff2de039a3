/*
 * Steps the live players once per frame in Animate, then poses in BeforeDraw those still out of
 * date. Players join when enabled and are dropped at the next Animate once they are not live.
 */
namespace Zumi.Engine.Animation;

/// <summary>Advances the host's enabled animators and timelines.</summary>
internal sealed class ClipRunner : FrameSystem
{
    private readonly List<ClipPlayer> players = [];

    public void Add(ClipPlayer player)
    {
        // A player enabled again before it was dropped is still listed, and a second entry would
        // advance it twice per frame.
        if (!players.Contains(player))
        {
            players.Add(player);
        }
    }

    protected internal override void Animate()
    {
        players.RemoveAll(static player => !player.IsLive);
        Run(static player => player.Advance((player.Unscaled ? Time.UnscaledDelta : Time.Delta) * player.Speed));
    }

    // One that appeared after this frame's animation step would otherwise be drawn once at rest.
    protected internal override void BeforeDraw() => Run(static player =>
    {
        if (player.NeedsPose)
        {
            player.Pose();
        }
    });

    private void Run(Action<ClipPlayer> step)
    {
        // Counts by index because a step may enable other players, which lengthens the list. The
        // try is inside the loop so that one failing player does not stop the rest.
        for (var i = 0; i < players.Count; i++)
        {
            try
            {
                if (players[i].IsLive)
                {
                    step(players[i]);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
