/*
 * Plays the bubblegum minigame through a test player's pointer, one stroke or tap a turn.
 * PlayToWin and PlayToLose pick the blobs with the help of Blobs and FindChain; Play then draws
 * them with Trace, lets go and waits. The bubblegum journeys call FindChain and Trace directly, to
 * hold a chain before its release.
 */
using Zumi.Minigames.BubbleGum;

namespace Zumi.Dev.Journeys.BubbleGum;

/// <summary>Pops what explodes, else drags the longest chain that it sees at a glance; to lose, it drags the shortest.</summary>
[Autoplayer("minigame_bubblegum")]
public sealed class BubbleGumAutoplayer : Autoplayer
{
    public override int ShowcaseScore => 1;

    public static GameManager Game => Stage.Find<GameManager>()!;

    /// <summary>
    /// The query runs anew each time it is enumerated, so it follows the board as blobs move and
    /// vanish.
    /// </summary>
    public static IEnumerable<Bubblegum> Blobs => Game.Board.Pool.Active.Where(blob => !blob.WillBeHitted && blob.Position.Y < 4);

    public static List<Bubblegum> FindChain(int longest, int heaviest)
    {
        var candidates = Blobs.Where(blob => blob.PowerUp == PowerUp.None && blob.PresenceWeight <= heaviest).ToList();
        return candidates.Select(first =>
        {
            // Grows greedily from every candidate to the nearest blob that can follow the last,
            // without backtracking: the result is the longest chain found, not surely the longest
            // possible. No candidates give an empty list.
            List<Bubblegum> chain = [first];
            while (chain.Count < longest && candidates.Except(chain).Where(blob => blob.CanFollow(chain[^1]))
                .MinBy(blob => Vector2.Distance(blob.Position, chain[^1].Position)) is { } next)
            {
                chain.Add(next);
            }

            return chain;
        }).MaxBy(chain => chain.Count) ?? [];
    }

    public static void Trace(Player player, List<Bubblegum> chain)
    {
        // Leaves the pointer down, so the caller must release it to end the chain.
        player.Press(Sight.PointOf(chain[0].Node));
        chain.ForEach(blob => player.MoveTo(Sight.PointOf(blob.Node)));
    }

    public override void PlayToWin(Player player) =>
        Play(player, Blobs.FirstOrDefault(blob => blob.Explodes) is { } bomb ? [bomb] : FindChain(longest: 9, heaviest: 4), rest: 1.5);

    public override void PlayToLose(Player player)
    {
        // Tries weight limits 1 to 4 lazily and stops at the first that yields three blobs;
        // failing that, the heaviest blob is tapped alone.
        var lightest = Enumerable.Range(1, 4).Select(weight => FindChain(longest: 3, weight)).FirstOrDefault(chain => chain.Count == 3);
        Play(player, lightest ?? [.. Blobs.OrderByDescending(blob => blob.PresenceWeight).Take(1)], rest: .3);
    }

    private static void Play(Player player, List<Bubblegum> chain, double rest)
    {
        if (Game.MayInteract && chain.Count > 0)
        {
            Trace(player, chain);
            player.Release();
        }

        player.Wait(rest);
    }
}
