using Zumi.Game.Outside.Walking;
using Zumi.Game.Presentation.House;

namespace Zumi.Dev.Journeys.Outside;

public static class VillageJourneys
{
    [Journey]
    public static void ThePetWalksWhereItCanAndFollowsTheView(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.GoOutside();
        player.Sent("house_to_outside_area");
        player.Wait(1);
        player.Shot("first-visit");
        var navigator = Stage.Find<ZumiExternalAreaNavigator>()!;
        var camera = Camera.Main!;

        var lawn = new Vector3(2.5f, 0, -4);
        player.Tap(OnScreen(lawn));
        player.Wait(.3);
        player.Expect(navigator.TargetMarker.Particles.IsPlaying && player.Walker.IsMoving);
        player.Shot("walking");
        player.Wait(1.5);
        player.Expect(Vector3.Distance(player.Walker.Position, lawn) < .5f && !navigator.TargetMarker.Particles.IsPlaying);

        player.Tap(OnScreen(new Vector3(-3, 0, 1)));
        player.Tap(OnScreen(new Vector3(-4, 1, -7.6f)));
        player.Wait(.3);
        player.Expect(navigator.NoTargetMarker.Particles.IsPlaying && !player.Walker.IsMoving);
        player.Shot("wrong-tap");

        player.ExpectEqual(30, (int)MathF.Round(camera.Node.Position.Y));
        player.Wheel(1);
        player.Frames(2);
        player.ExpectEqual(28, (int)MathF.Round(camera.Node.Position.Y));

        player.LookAt(new Vector3(10, 0, -19));
        player.Expect(!navigator.TargetMarker.Particles.IsPlaying);
        player.WaitForPet();
        player.Expect(camera.WorldToViewport(player.Walker.Position) is { X: > 0 and < 1, Y: > 0 and < 1 });
        player.Shot("pond");

        player.WalkTo("Places/Home");
        player.WaitForHouse();
        player.ExpectEqual(HouseContextEnum.Lobby, player.Context);
    }

    private static Vector2 OnScreen(Vector3 point)
    {
        var seen = Camera.Main!.WorldToScreen(point);
        return new Vector2(seen.X, seen.Y);
    }
}
