/*
 * Dresses one living model in look after look, taking a shot of each and checking a few parts that
 * must come or go. OnStage sets the model alone in a Portrait scene with its own camera. What one
 * step puts on stays until a later step takes it off, so the steps can't be reordered freely.
 */
using Zumi.Game.Pet.Appearance;

namespace Zumi.Dev.Journeys.Pet;

public static class AppearanceJourneys
{
    [Journey]
    public static void EachLookCanBeSwitchedWhileTheZumiLives(Player player)
    {
        var zumi = OnStage(player);
        Shot(player, "look-plain");
        player.Bench("zumi");
        // Angles wrap, so a turn of 20 degrees to this side reads as 340 and is enough, while one
        // of 10 reads as 350 and is not.
        player.WaitUntil(() => zumi.LeftEye.Child("Pupil").LocalAngles.Y is > 180 and < 345, within: 9);
        player.Wait(.1);
        player.Shot("look-aside");
        player.Expect(zumi.Pupils.All(pupil => pupil.Material.EyePosition.X > .53f), "the painted pupils to slide the way the eyes turn");

        zumi.SetPattern(Look("tex_body_spots"));
        zumi.SetFace(Look("tex_face_freckles"), Palette.Clay);
        Shot(player, "look-spots-and-freckles");

        zumi.BodyColor = Palette.Reward;
        zumi.SetPattern(Look("tex_body_stripes"), Palette.Clay);
        zumi.SetFace(null);
        zumi.SetPupils(Look("tex_pupils_star"));
        zumi.Attach(ZumiSlot.BigHat, Model.Build("customizables/x_hat_big_top/x_hat_big_top"));
        Shot(player, "look-stripes-and-hat");
        // The sprout gives way to a big hat, and must be back once the hat is taken off below.
        player.Expect(!zumi.Node.Child("Sprout").IsLive);

        zumi.BodyColor = Palette.Lilac;
        zumi.SetPattern(null);
        zumi.SetPupils(null);
        zumi.Attach(ZumiSlot.BigHat, null);
        zumi.Animator.SetLayerWeight("ZumiDirty", 1);
        zumi.Animator.SetTrigger("mood_dirty");
        Shot(player, "look-dirty");
        player.Expect(zumi.Node.Child("Sprout").IsLive && zumi.Node.Child("Stink").IsLive);

        // The ZumiDirty layer keeps its weight of 1 from the step before, and the stink must go
        // all the same.
        zumi.ShowsDirt = false;
        zumi.Animator.SetLayerWeight("ZumiFun", 1);
        zumi.Animator.SetTrigger("cheer");
        Shot(player, "look-loved");
        player.Expect(!zumi.Node.Child("Stink").IsLive && zumi.Node.Child("Hearts").IsLive);
    }

    private static ZumiModel OnStage(Player player)
    {
        player.StartEmpty();
        var zumi = ZumiModel.Build();
        var camera = new Node("Camera", new Camera { FieldOfView = 36, Background = Palette.Wall, BackgroundTop = Palette.Sky });
        Stage.LoadNow("Portrait", () => new Node("Portrait", zumi, camera.At(0, 2.4f, -7.5f).Turned(10, 0, 0)));
        return zumi.Get<ZumiModel>();
    }

    private static Texture Look(string name) => Content.Load<Sprite>($"customizables/{name}/{name}").Texture;

    private static void Shot(Player player, string name)
    {
        // Gives a change of clothes or mood time to show before it is shot.
        player.Wait(0.4);
        player.Shot(name);
    }
}
