/*
 * Measures speech balloons on the screen while the village runs, and fails on the first frame
 * where one is cut off, covers another or points at the wrong place. WatchBalloons does the work
 * for one camera view: it plays 90 frames, collects the visible bodies from each BalloonSwitcher
 * and checks them singly and in pairs. Its result, the largest number seen at once, lets the
 * journey prove that there was something to check. The tail check is shared with the crowded
 * village journey. Screen rectangles have their Y at the lower edge and grow upwards.
 */
using Zumi.Game.Characters;
using Zumi.Game.Characters.Balloons;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Dev.Journeys.Characters;

public static class BalloonJourneys
{
    /// <summary>Wherever the player looks, at the first view and close up, every balloon is whole, under the top bar and on its own.</summary>
    [Journey]
    public static void BalloonsStayWholeAndApartWhileTheVillageCallsOut(Player player)
    {
        player.Start(Saves.Level10);
        player.GoOutside();
        var seen = WatchBalloons(player, "first view");
        player.Shot("balloons-first-view");

        player.Wheel(4);
        seen = Math.Max(seen, WatchBalloons(player, "close up"));
        player.Shot("balloons-close-up");
        foreach (var point in (ReadOnlySpan<Vector3>)[new(-6, 0, -4), new(6, 0, -4), new(0, 0, -12), new(8, 0, -18)])
        {
            player.LookAt(point);
            seen = Math.Max(seen, WatchBalloons(player, $"close up by {point}"));
        }

        // The language changes while balloons may be up, so texts of another length must fit as
        // well.
        Services.Get<ILocalization>().CurrentLanguage = "es";
        player.Wheel(-4);
        player.LookAt(new Vector3(0, 0, -8));
        seen = Math.Max(seen, WatchBalloons(player, "from afar in Spanish"));
        player.Shot("balloons-from-afar-es");
        // With fewer than two balloons the overlap checks would have had nothing to compare, so a
        // quiet village must not count as a pass.
        player.Expect(seen >= 2, $"several balloons at once, but at most {seen} were shown");
    }

    /// <summary>Close up beside a seller, her offer hangs over her and not over the pet's ears.</summary>
    [Journey]
    public static void ASellersBalloonLeavesThePetsFaceClear(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.GoOutside();
        foreach (var (seller, zoom) in new[] { ("pepa", 6f), ("lana", 0f) })
        {
            player.WalkTo($"Features/{seller}");
            player.Wheel(zoom);
            player.Sees($"{seller}/Market/Products/Product");
            player.Wait(.8);
            player.Shot($"{seller}-close-up");
            var pet = Camera.Main!.WorldToScreen(Renderer.BoundsOf(player.Walker.Node));
            // Y grows upwards, so adding half the height keeps the upper half: a pet from 100 to
            // 180 has its head from 140 to 180.
            var head = pet with { Y = pet.Y + (pet.Height / 2), Height = pet.Height / 2 };
            var offer = Sight.DrawnArea(player.Sees($"{seller}/Market/Body"));
            player.Expect(offer.Intersect(head).IsEmpty, $"{seller}'s offer at {offer} to leave the pet's head at {head} clear");
        }
    }

    /// <summary>Plays a few seconds and checks every frame; gives the most balloons seen at once.</summary>
    private static int WatchBalloons(Player player, string where)
    {
        var most = 0;
        for (var frame = 0; frame < 90; frame++)
        {
            player.Frames();
            // The lower edge of the top bar, read again each frame in case the bar moves.
            var ceiling = Sight.DrawnArea(player.Sees("TopBar")).Y;
            // Measured once and kept as a list, so that the checks of this frame all judge the
            // same rectangles.
            var shown = Stage.All<BalloonSwitcher>().SelectMany(Bodies).Where(Sight.IsVisible).Select(body => (body, area: Sight.DrawnArea(body))).ToList();
            foreach (var (body, area) in shown)
            {
                player.Expect(area.X >= 0 && area.Max.X <= Screen.Width && area.Y >= 0, $"{body.Path} to lie whole on the screen {where}, but it is at {area}");
                player.Expect(area.Max.Y <= ceiling, $"{body.Path} to stay under the top bar {where}, but it reaches {area.Max.Y} over {ceiling}");
            }

            // Skipping index + 1 gives each pair once and never a body with itself: three bodies
            // make 0-1, 0-2 and 1-2.
            foreach (var ((a, first), (b, second)) in shown.SelectMany((one, index) => shown.Skip(index + 1).Select(other => (one, other))))
            {
                player.Expect(first.Intersect(second).IsEmpty, $"{a.Path} and {b.Path} not to overlap {where}, but they meet at {first.Intersect(second)}");
            }

            foreach (var (body, area) in shown)
            {
                // The body itself is left out by its rectangle. Another body with the very same
                // rectangle would drop out too, but the pair check above has already failed on it.
                ExpectTailPointsAtSpeaker(player, body, area, shown.Select(other => other.area).Where(other => other != area), where);
            }

            most = Math.Max(most, shown.Count);
        }

        return most;
    }

    /// <summary>A bubble's tail, where it has one, stands over its speaker with no other bubble in between.</summary>
    internal static void ExpectTailPointsAtSpeaker(Player player, Node body, Rect area, IEnumerable<Rect> others, string where)
    {
        // A body without a live tail, or with no ExternalNPC above it, has nothing to point at and
        // passes.
        if (body.FindChild("Tail") is not { IsLive: true } tail || body.FindAbove<ExternalNPC>() is not { } speaker)
        {
            return;
        }

        var figure = Camera.Main!.WorldToScreen(Renderer.BoundsOf(speaker.Node.Child("Body")));
        var tip = Sight.DrawnArea(tail);
        // The tail's centre may lie up to Slack outside the figure: one from 300 to 400 allows 260
        // to 440. The tail may not reach below the figure's feet.
        player.Expect(
            tip.Center.X > figure.X - Slack && tip.Center.X < figure.Max.X + Slack && tip.Y >= figure.Y,
            $"{body.Path}'s tail at {tip} to point at its speaker at {figure} {where}");
        // A strip two units wide along the tail's centre, from the top of the figure to the lower
        // edge of the bubble. Another bubble touching it would seem to be the one the tail belongs
        // to.
        var between = Rect.Between(new Vector2(tip.Center.X - 1, figure.Max.Y), new Vector2(tip.Center.X + 1, area.Y));
        player.Expect(others.All(other => other.Intersect(between).IsEmpty), $"{body.Path}'s tail to point past no other bubble {where}");
    }

    private const float Slack = 40;

    /// <summary>
    /// OfType drops the nulls of balloons that have no Body child.
    /// </summary>
    private static IEnumerable<Node> Bodies(BalloonSwitcher switcher) =>
        switcher.Balloons.Values.Select(balloon => balloon.Node.FindChild("Body")).OfType<Node>().Where(body => body.IsLive);
}
