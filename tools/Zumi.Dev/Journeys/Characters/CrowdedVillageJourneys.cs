/*
 * Follows one visit in which the windmill is finished, and checks that balloons and screen signs
 * stay apart from every camera view it tries. The journey moves the camera, and after each move
 * Watch plays 240 frames and judges each of them. Balloon bodies and signs go through the same
 * overlap test, while the tails are left to BalloonJourneys. Only the first view also asks that
 * balloons keep off other characters' heads.
 */
using Zumi.Game.Characters;
using Zumi.Game.Characters.Balloons;
using Zumi.Game.Outside.Cameras;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Dev.Journeys.Characters;

public static class CrowdedVillageJourneys
{
    /// <summary>
    /// As the windmill is finished, with the owl, the tortoise and the sellers about: bubbles and signs never meet, each tail
    /// points at its speaker, and where there is room no balloon hides another character's head.
    /// </summary>
    [Journey]
    public static void BubblesAndSignsKeepApartAsABuildingFinishes(Player player)
    {
        player.OrdersTheWindmill();
        player.Wait(1);
        // The ad ends the wait for the building. Her unveiling line is awaited before watching
        // starts, so the checked frames include that bubble.
        player.Tap("WindmillForewoman/WatchAd/Available");
        player.WatchAd();
        player.SeesText(Services.Get<ILocalization>().Get("forewoman_popup_unveil")!);
        Watch(player, "as she says it is done", headsClear: true);
        player.Shot("all-done");

        // The steps add up to 0, and each zoom visits five points: 3 x 5 x 240 = 3600 frames in
        // which nothing may overlap.
        foreach (var zoom in new[] { -6f, 12f, -6f })
        {
            player.Wheel(zoom);
            foreach (var point in (ReadOnlySpan<Vector3>)[new(0, 0, -8), new(-6, 0, -4), new(6, 0, -4), new(0, 0, -12), new(8, 0, -18)])
            {
                player.LookAt(point);
                Watch(player, $"zoomed by {zoom} at {point}", headsClear: false);
            }
        }

        Services.Get<ILocalization>().CurrentLanguage = "es";
        player.Wheel(-6);
        player.LookAt(new Vector3(0, 0, -8));
        Watch(player, "from afar in Spanish", headsClear: false);
        player.Shot("from-afar-es");
    }

    /// <summary>Plays a few seconds and checks every frame.</summary>
    private static void Watch(Player player, string where, bool headsClear)
    {
        for (var frame = 0; frame < 240; frame++)
        {
            player.Frames();
            var balloons = Stage.All<BalloonSwitcher>().SelectMany(switcher => switcher.Balloons.Values).Select(balloon => balloon.Node.FindChild("Body"));
            var signs = Stage.All<ScreenSign>().SelectMany(sign => sign.Node.Children);
            // One list for both kinds, so a bubble is held apart from a sign just as from another
            // bubble. OfType drops balloons without a Body.
            var shown = balloons.Concat(signs).OfType<Node>().Where(node => node.IsLive && Sight.IsVisible(node)).Select(body => (body, area: Sight.DrawnArea(body))).ToList();
            foreach (var ((a, first), (b, second)) in shown.SelectMany((one, index) => shown.Skip(index + 1).Select(other => (one, other))))
            {
                player.Expect(first.Intersect(second).IsEmpty, $"{a.Path} at {first} and {b.Path} at {second} not to overlap {where}");
            }

            foreach (var (body, area) in shown)
            {
                BalloonJourneys.ExpectTailPointsAtSpeaker(player, body, area, shown.Select(other => other.area).Where(other => other != area), where);
                // A sign with no character above it is skipped here, and a speaker's own head is
                // exempt, since its balloon hangs over it.
                if (headsClear && body.FindAbove<ExternalNPC>() is { } speaker)
                {
                    foreach (var other in Stage.All<ExternalNPC>().Where(other => other != speaker && other.Node.IsLive))
                    {
                        var figure = Camera.Main!.WorldToScreen(Renderer.BoundsOf(other.Node.Child("Body")));
                        // The upper half of the figure counts as its head, as Y grows upwards.
                        var head = figure with { Y = figure.Y + (figure.Height / 2), Height = figure.Height / 2 };
                        player.Expect(area.Intersect(head).IsEmpty, $"{body.Path} at {area} to leave {other.Node.Name}'s head at {head} clear {where}");
                    }
                }
            }
        }
    }
}
