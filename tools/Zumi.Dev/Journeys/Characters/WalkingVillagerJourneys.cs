using Zumi.Game.Characters;
using Zumi.Game.Characters.Balloons;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Dev.Journeys.Characters;

public static class WalkingVillagerJourneys
{
    private static readonly BalloonType[] Words =
        [BalloonType.Talk, BalloonType.Choice, BalloonType.MultipleChoiceBalloon, BalloonType.Purchase, BalloonType.Market, BalloonType.TimerWithTalk];

    /// <summary>
    /// A tap on the mark over a villager, on its rounds or at its stall, brings the pet to it and the villager to talk, whenever
    /// in its walk the mark is tapped: the villager waits where the player saw it.
    /// </summary>
    [Journey]
    public static void EveryVillagersMarkLeadsToItsWords(Player player)
    {
        player.Start(Saves.Level10);
        player.GoOutside();

        // From afar, where the pet and the villager's whole round are in view, so that no look after it brings the pet along.
        player.Wheel(-6);
        foreach (var (name, mark, from, late, language) in new[]
        {
            ("Pia", "Pia/Exclamation/Body", "Market", 0.0, "en"), ("Pia", "Pia/Exclamation/Body", "Gate", 3.3, "es"),
            ("Olmo", "Olmo/Quest/Body", "Doorstep", 0.0, "es"), ("Olmo", "Olmo/Quest/Body", "Bench", 3.0, "en"),
            ("pepa", "pepa/Face/Offer", "Doorstep", 0.0, "en"), ("lana", "lana/Face/Offer", "Doorstep", 1.0, "es"),
        })
        {
            Services.Get<ILocalization>().CurrentLanguage = language;
            player.WalkTo($"Places/{from}");
            var villager = Stage.All<ExternalNPC>().First(each => each.Node.Name == name);
            player.WaitUntil(() => !villager.IsPlayerInsidePerception, what: $"the pet away from {name}");
            player.Sees(mark, within: 40);
            player.Wait(late);
            player.Shot($"{name}-mark-{language}");

            // A finger rests a few frames on the mark, while the villager walks on under it.
            player.Press(player.Reach(mark));
            player.Frames(4);
            player.Release();
            player.WaitUntil(() => villager.IsPlayerInsidePerception, within: 12, what: $"the pet to reach {name}");
            player.WaitUntil(() => Words.Contains(villager.BalloonSwitcher.CurrentState.BalloonType), within: 4, what: $"{name} to speak");
            player.Sees($"{name}/{villager.BalloonSwitcher.CurrentState.BalloonType}/Body");
            player.Wait(.6);
            player.Shot($"{name}-speaks-{language}");
        }
    }
}
