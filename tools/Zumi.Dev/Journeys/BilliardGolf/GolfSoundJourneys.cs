/*
 * Checks how the golf game's sound player counts and limits its clips, and how long it lives. One
 * run serves for all of it: a burst of one clip, a sound with effects switched off, a second
 * player on the stage, and last the way out to the arcade.
 */
using Zumi.Game.Arcade.Hall;
using Zumi.Minigames.BilliardGolf;

namespace Zumi.Dev.Journeys.BilliardGolf;

public static class GolfSoundJourneys
{
    [Journey]
    public static void KnocksOfOneClipAreCappedAndTheSoundPlayerEndsWithTheRun(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.StartMinigame("minigame_billard_golf");
        var sounds = SoundManager.Instance!;
        var knock = sounds.HitSounds[0];
        int heard = player.TimesHeard(knock.Clip);
        // Eight plays are asked for within one frame and seven are let through. The count falls
        // back to 0 within the second that follows.
        for (int i = 0; i < 8; i++)
        {
            sounds.PlaySound(knock, isSpecialSound: false, autoScaleVolume: true, maxVolumeScale: 1);
        }

        player.Frames();
        player.ExpectEqual(7, knock.SimultaneousPlayCount);
        player.ExpectEqual(heard + 7, player.TimesHeard(knock.Clip));
        player.Wait(1);
        player.ExpectEqual(0, knock.SimultaneousPlayCount);

        // A sound refused because its group is off must not take up a place in the count.
        Services.Get<IAudioService>().EnableSoundGroup(SoundGroupIds.Effects, false);
        sounds.PlaySound(sounds.HoleSound, isSpecialSound: false, autoScaleVolume: true, maxVolumeScale: 1);
        player.Frames();
        player.ExpectEqual(0, sounds.HoleSound.SimultaneousPlayCount);
        Services.Get<IAudioService>().EnableSoundGroup(SoundGroupIds.Effects, true);

        // The newcomer has to give way within a frame, while Instance keeps pointing to the first.
        Stage.Spawn(new Node("Another", new SoundManager { HoleSound = new Sound("golf_hole"), HitSounds = [knock] }));
        player.Frames();
        player.ExpectEqual(1, Stage.All<SoundManager>().Count());
        player.Expect(SoundManager.Instance == sounds, "the first sound player to stay");

        player.Tap("Pause");
        player.Tap("Leave");
        player.TapThroughPrizes();
        player.PressKey(Key.Back);
        player.WaitForScreen(ArcadeScreen.Name, within: 30);
        player.Expect(SoundManager.Instance is null, "no golf sound player after the run");
    }
}
