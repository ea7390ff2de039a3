/*
 * Builds the triangle, guitar and keyboard and places them in the village with the
 * BandstandActivity that shows one at a time. Add is the entry: Tuned loads a model and turns its
 * notes into tappable sounds, and Keyboard extends that with buttons that change the voice or
 * silence the keys. Tappable prepares a node for touch, and has to run before a control is added,
 * since InstrumentControl looks for the TapGesture when it is created.
 */
using Zumi.Engine.Particles;
using Zumi.Game.Outside.Activities;
using Zumi.Game.Outside.Cameras;
using Zumi.Game.Outside.Village;
using Zumi.Game.Pet.View;
using Zumi.Game.Presentation.Gestures;

namespace Zumi.Game.Outside.Bandstands;

/// <summary>Puts the three instruments on the stage, and tunes them.</summary>
internal static class BandstandPiece
{
    private const string Id = "Bandstand";

    /// <summary>
    /// The position here is the number in the model's node name: Voice1 is the flute, and tapping
    /// it gives key 3 the sound "flute_3". The first entry is also the voice the keyboard starts
    /// with.
    /// </summary>
    private static readonly (string Voice, Color Tint)[] Voices = [("keys", Palette.Reward), ("flute", Palette.Go), ("marimba", Palette.Info)];

    [VillagePiece]
    public static void Add(VillageSet village)
    {
        // BandstandActivity compares these node names with the variant id, so renaming one here
        // alone would keep that instrument hidden.
        Node[] instruments = [Tuned("Triangle", "triangle", stopSound: "triangle_damp"), Tuned("Guitar", "guitar"), Keyboard()];
        var pet = village.PetModel.Get<ZumiEntityView>();
        // Tuned returns hidden instruments, so the search has to include inactive nodes, or the
        // pet would not cheer for their notes.
        foreach (var part in instruments.SelectMany(instrument => instrument.AllBelow<InteractableSound>(includeInactive: true)))
        {
            part.Played += () => pet.Animator.SetTrigger("cheer");
        }

        village.Place(Id).With(instruments).Add(new BandstandActivity
        {
            ActivityConfig = ActivityPieces.Config(Id),
            CameraTransition = village.Root.FindBelow<CameraTransition>()!,
            InstantTransition = true,
            Instruments = instruments,
            ZumiExternal = village.PetBody,
        });
    }

    private static Node Keyboard()
    {
        var keyboard = Tuned("Keyboard", Voices[0].Voice);
        // A key's place in this list becomes its note number, so the search must yield the keys in
        // the order of their Note names.
        var keys = keyboard.AllBelow<InteractableSound>(includeInactive: true).ToList();
        foreach (var (index, (voice, tint)) in Voices.Index())
        {
            Tappable(keyboard, $"Voice{index}").Add(new ChangeSound
            {
                Sounds = [.. keys.Select((key, note) => (key, $"{voice}_{note}"))],
                Particle = Notes(keyboard, tint),
            });
        }

        Tappable(keyboard, "Hush").Add(new StopSounds { Instrument = keyboard.Get<Instrument>() });
        return keyboard;
    }

    private static Node Tuned(string name, string voice, string stopSound = "")
    {
        var instrument = Model.Build($"{VillageScene.Bundle}/{name}").Named(name).At(0, .6f, -2).With(new Instrument()).Hidden();
        var notes = Notes(instrument, Palette.Reward);
        // Counts up from Note0 and stops at the first gap: a model with Note0, Note1 and Note3
        // gets two playable notes.
        for (var note = 0; instrument.FindChild($"Note{note}") is not null; note++)
        {
            Tappable(instrument, $"Note{note}").Add(
                new InteractableSound { SoundName = $"{voice}_{note}", SoundStopName = stopSound, Particle = notes });
        }

        return instrument;
    }

    private static ParticleEmitter Notes(Node instrument, Color tint) =>
        instrument.Add(new Node("Notes")).Add(new ParticleEmitter("village/notes") { Tint = tint });

    private static Node Tappable(Node instrument, string name)
    {
        // The size comes from the loaded model, looked up by the instrument's name, so the node
        // must still bear its asset's name here.
        var bounds = Content.Load<Model>($"{VillageScene.Bundle}/{instrument.Name}").Find(name)!.Bounds;
        return instrument.Child(name)
            .With(
                new BoxCollider { Center = bounds.Center, Size = bounds.Size, IsTrigger = true }, new TapGesture { BlockTriggersBehind = true });
    }
}
