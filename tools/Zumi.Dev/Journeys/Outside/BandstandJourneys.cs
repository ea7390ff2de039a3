/*
 * Plays the bandstand's instruments, starting from the list of variants. One journey buys a
 * guitar, shortens its building time with an ad and plays it; the other has everything already and
 * goes from triangles to keyboard, until the pet is too tired for more. Both set up their save
 * first and then enter through Arrive, which ends at the list. Sounds, energies and the ducking of
 * the music are checked along with what is on screen.
 */
using Zumi.Game.Outside.Activities.Variants;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Dev.Journeys.Outside;

public static class BandstandJourneys
{
    private static IEnergyService Energies => Services.Get<IEnergyService>();
    private static MixerGroup MusicGroup => Services.Get<IAudioService>().SoundGroups["BGM"].MixerGroup;

    [Journey]
    public static void AGuitarIsBoughtHurriedAndPlayed(Player player)
    {
        player.Start(Saves.Level10);
        VillageSaves.Build("Bandstand");
        Services.Get<Inventory>().AddCoins(400);
        // Leaves room for the rise in fun that is measured at the end.
        Energies.SetEnergyValue(EnergyType.Fun, .4f);
        Arrive(player);
        player.Tap("Variants/Keyboard");
        player.SeesText("Not yet");
        player.Wait(.5);
        player.Shot("variants");

        player.Tap("Variants/Guitar/Buy");
        player.SeesText("2 h sooner");
        player.Sees("Variants/Guitar/Countdown");
        player.Wait(.5);
        player.Shot("variant-building");
        player.Tap("WatchAd");
        player.WatchAd();
        // The ad takes off the two hours it offered, which leaves a little under one: the
        // countdown reads 00:59 and some seconds, and an hour on the clock then finishes the
        // guitar.
        player.WaitUntil(() => player.TextOf("Variants/Guitar/Countdown").StartsWith("00:59", StringComparison.Ordinal));
        player.MoveClock(TimeSpan.FromHours(1));
        player.Sees("Variants/Guitar/New");
        player.Tap("Variants/Guitar/Play");

        player.Reach("ActivityBack");
        player.Tap("Guitar/Note1");
        player.Hears("guitar_1");
        // Keeps the material of the struck note to follow its glow, which must still be there
        // after .4 seconds and gone .7 seconds later.
        var fret = player.Sees("Guitar/Note1").Get<MeshRenderer>().Material;
        player.Wait(.4);
        player.Shot("guitar");
        player.Expect(fret.Emission != Color.Clear && MusicGroup.Ducking < 1);
        player.Wait(.7);
        player.Expect(fret.Emission == Color.Clear);

        // Fun is read before leaving, because the gain is credited on the way out. The button is
        // tapped twice on purpose: the second tap must neither pay again nor leave a stray screen,
        // hence the exact 15 and the single open screen below.
        var (fun, back) = (Energies.GetEnergyAmount(EnergyType.Fun), player.Reach("ActivityBack"));
        player.Tap(back);
        player.Tap(back);
        player.Tap("Close");
        player.Sees("GoHome");
        player.Wait(1.1);
        player.ExpectEqual(15, (int)MathF.Round(Energies.GetEnergyAmount(EnergyType.Fun) - fun));
        // Leaving has to undo what playing changed: the music back at full level and the pet at
        // its normal size.
        player.Expect(MusicGroup.Ducking == 1 && player.Sees("Pet/Figure").LocalScale == Vector3.One);
        player.ExpectEqual(1, player.Flow.GetCurrentOpenScreens().Count);
    }

    [Journey]
    public static void TrianglesAreDampedKeysChangeTheirVoiceAndATiredPetDeclines(Player player)
    {
        player.Start(Saves.Everything);
        Services.Get<ILocalization>().CurrentLanguage = Services.Get<ILocalization>().Languages[1];
        Arrive(player);
        player.Reach("Variants/Triangle/Play");
        player.Shot("variants-es");
        player.Tap("Variants/Triangle/Play");
        player.Reach("ActivityBack");
        player.Shot("triangles");
        for (var tap = 0; tap < 3; tap++)
        {
            player.Tap("Triangle/Note1");
        }

        // Taps on a triangle alternate between striking and damping, so three of them give strike,
        // damp, strike.
        player.ExpectEqual((2, 1), (player.TimesHeard("triangle_1"), player.TimesHeard("triangle_damp")));

        player.PressKey(Key.Back);
        player.Tap("Variants/Keyboard/Play");
        player.Reach("ActivityBack");
        // Changes the voice first, so that the third key must sound as flute_3.
        player.Tap("Keyboard/Voice1");
        player.Tap("Keyboard/Note3");
        player.Hears("flute_3");
        player.Wait(.2);
        player.Shot("keyboard");
        player.Bench("bandstand");
        player.Tap("Keyboard/Note2");
        // Tapped right after a note, so that flute_2 would still be among the playing sounds if
        // Hush did not stop it.
        player.Tap("Keyboard/Hush");
        player.Expect(!Services.Get<IAudioService>().SoundGroups[SoundGroupIds.Effects]
            .PlayingSounds.Exists(sound => sound.AudioNames.Contains("flute_2")));

        // Lowered while the keyboard is still open, so the next Play meets a tired pet: a message
        // to confirm with Ok, and then the list again instead of the guitar.
        Energies.SetEnergyValue(EnergyType.Tiredness, .06f);
        player.Tap("ActivityBack");
        player.Tap("Variants/Guitar/Play");
        player.Tap("Ok");
        player.Reach("Variants/Guitar/Play");
    }

    /// <summary>
    /// Needs a started save in which the bandstand is built; walking up to it opens the list
    /// without a tap.
    /// </summary>
    private static void Arrive(Player player)
    {
        player.GoOutside();
        player.WalkTo("Places/Bandstand");
        player.WaitForScreen(VariantSelectScene.Name);
    }
}
