/*
 * Pokes and scratches the pet in the lobby and checks fun, experience, pose and room. The first
 * journey takes its counts and rewards from the game's own poke settings, so it follows them when
 * they change.
 */
using Zumi.Game.Pet;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.View;
using Zumi.Game.Presentation.House;
using static Zumi.Dev.Journeys.Care.CareSetup;

namespace Zumi.Dev.Journeys.Care;

internal static class PokeJourneys
{
    private static string Pose => Stage.Find<ZumiEntityView>()!.Animator.State.Name;

    [Journey]
    public static void PokesGiveFunUntilTheSessionEndsAndAgainAfterItsReset(Player player)
    {
        player.Start(Saves.Level10);
        SetNeed(EnergyType.Fun, 20);
        player.Wait(1);
        var (rules, experience) = (Services.Get<ZumiEntity>().PokeActivity.PokeActivityConfig, Experience);
        for (var poke = 0; poke < rules.InteractionCount; poke++)
        {
            player.Poke();
        }

        player.Shot("poked");
        player.ExpectNear(20 + rules.MaxFunGainedByPoke, Need(EnergyType.Fun));
        // Every poke but the last pays the step reward, and the last pays the completion reward
        // instead: 5 pokes at 2 and 10 would give 4 × 2 + 10 = 18.
        player.ExpectEqual(((rules.InteractionCount - 1) * rules.XPOnStep) + rules.XPOnCompletiton, Experience - experience);

        player.Restart(after: TimeSpan.FromSeconds(rules.SecsToReset - 20));
        // About 14 seconds of the reset time are left, so this poke is heard but adds no fun; the
        // 15 seconds waited below pass the limit.
        player.Wait(6);
        var fun = Need(EnergyType.Fun);
        player.Poke();
        player.Hears("zumi_poke_scrub_");
        player.ExpectNear(fun, Need(EnergyType.Fun));
        player.Wait(15);
        player.Poke();
        // One poke of the new session gives one share of the maximum; the cast keeps its fraction.
        player.ExpectNear(fun + ((float)rules.MaxFunGainedByPoke / rules.InteractionCount), Need(EnergyType.Fun));
    }

    [Journey]
    public static void AScratchTooShortToCountStillEndsAndChangesNoRoom(Player player)
    {
        player.Start(Saves.AfterTutorial);
        var belly = player.PointOf("Poke/Belly");
        player.Press(belly);
        player.Rub(belly, seconds: .2);
        player.Expect(Pose.StartsWith("Interaction"));
        // A fast sideways move right after the short rub looks like a swipe between rooms, yet
        // must leave the pet in the lobby and let its pose end.
        player.MoveTo(belly + new Vector2(450, 0), .1);
        player.Release();
        player.WaitUntil(() => !Pose.StartsWith("Interaction"), within: 3);
        player.ExpectEqual(HouseContextEnum.Lobby, player.Context);
    }
}
