/*
 * Measures where signs are drawn on the screen and checks the numbers, with shots beside them for
 * the eye. Both journeys go through ReadsEverySign, which tests each visible sign part and hands
 * back its height keyed by node. The second journey gathers such heights at three zooms and
 * compares them, so the scene must stay loaded between the readings; each save begins with new
 * ones.
 */
using Zumi.Game.Presentation.Localizing;
using Zumi.Game.Outside.Cameras;
using Zumi.Game.Pet.Items;

namespace Zumi.Dev.Journeys.Outside;

/// <summary>A sign over a building or a seller is there to be read: whole, clear of the top bar, and of one size wherever the view goes.</summary>
public static class SignJourneys
{
    [Journey]
    public static void TheWindmillsCountdownIsFramedOnArrival(Player player)
    {
        player.Start(Saves.Level10);
        Services.Get<Inventory>().AddCoins(1000);
        player.GoOutside();
        player.LookAt(new Vector3(8, 0, 0));
        player.MeetForewoman("Windmill");
        player.Wait(1);
        player.Tap("WindmillForewoman/Buy");
        // Ten minutes must leave the build unfinished, as its countdown is looked for next and
        // again after the trip home.
        player.MoveClock(TimeSpan.FromMinutes(10));
        player.Wait(1);
        player.WalkTo("Places/Windmill");
        player.Sees("Windmill/Wait");
        player.GoHome();

        player.GoOutside();
        player.Wait(1);
        player.Shot("windmill-waits-on-arrival");
        var windmill = Sight.DrawnArea(player.Sees("Places/Windmill/Model"));
        var wait = Sight.DrawnArea(player.Sees("Windmill/Wait"));
        // The middles may lie apart by less than the windmill's own width: for one 200 wide
        // centred at 500, a countdown centred at 690 passes and one at 710 fails.
        player.Expect(MathF.Abs(wait.Center.X - windmill.Center.X) < windmill.Width, $"the countdown over its windmill at {windmill}, but it is at {wait}");
        ReadsEverySign(player, "level-10 arrival");
    }

    [Journey]
    public static void SignsStayWholeAndOfOneSizeCloseUpAndFromAfar(Player player)
    {
        foreach (var (save, language) in new[] { (Saves.Level10, "en"), (Saves.Everything, "es") })
        {
            player.Start(save);
            Localization.Instance.CurrentLanguage = language;
            player.GoOutside();
            player.Wait(1);
            var name = $"{save}-{language}".ToLowerInvariant();
            player.Shot($"{name}-default");
            var heights = ReadsEverySign(player, $"{name} at the first view");
            // Without this floor a view with no signs would pass, since the loop below would have
            // nothing to compare.
            player.Expect(heights.Count >= 2, $"signs to read at the first view, but {heights.Count} were seen");

            player.Wheel(6);
            player.Wait(1);
            player.Shot($"{name}-close");
            var close = ReadsEverySign(player, $"{name} close up");

            // Wheel moves add up, so twelve back undoes the six forward and asks for six beyond
            // the first view.
            player.Wheel(-12);
            player.Wait(1);
            player.Shot($"{name}-afar");
            var afar = ReadsEverySign(player, $"{name} from afar");

            foreach (var (sign, height) in heights)
            {
                foreach (var other in new[] { close, afar })
                {
                    // A sign may leave the screen as the view zooms, so only those seen in both
                    // views are compared. A height of 40 at first allows 41.5 later, but not 42.
                    if (other.TryGetValue(sign, out var seen))
                    {
                        player.Expect(MathF.Abs(seen - height) < 2, $"{sign.Path} {height} pixels high at the first view and {seen} in another");
                    }
                }
            }
        }
    }

    /// <summary>Every sign part the player can see is whole on the screen and below the top bar; gives their heights.</summary>
    private static Dictionary<Node, float> ReadsEverySign(Player player, string when)
    {
        var bar = Sight.DrawnArea(player.Sees("TopBar"));
        var heights = new Dictionary<Node, float>();
        foreach (var part in Stage.All<ScreenSign>().SelectMany(sign => sign.Node.Children).Where(node => node.IsLive && Sight.IsVisible(node)))
        {
            var area = Sight.DrawnArea(part);
            var what = $"{when}: {part.Path}";
            // Two opposite corners inside the screen are enough to prove the whole rectangle is
            // inside.
            player.Expect(Screen.Area.Contains(area.Min) && Screen.Area.Contains(area.Max), $"{what} whole on the screen, but it is at {area}");
            // Y grows upwards here. With the bar's lower edge at 1800, a sign whose top is at 1790
            // passes anywhere; one reaching 1850 passes only if it ends left of the bar or begins
            // right of it.
            player.Expect(area.Max.Y <= bar.Y || area.Max.X <= bar.X || area.X >= bar.Max.X, $"{what} below the top bar at {bar}, but it is at {area}");
            heights[part] = area.Height;
        }

        return heights;
    }
}
