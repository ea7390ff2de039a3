namespace Zumi.Packer.Sounds;

/// <summary>The presets that sounds and tunes are played on.</summary>
internal static class Instruments
{
    public static IReadOnlyDictionary<string, Instrument> ByName { get; } = new Dictionary<string, Instrument>
    {
        ["pluck"] = new() { Partials = [(1, 1, 1), (2, .45f, 1.8f), (3, .22f, 2.8f), (4, .1f, 4), (5, .05f, 6)], Ring = .7f, Gain = .8f },
        ["marimba"] = new() { Partials = [(1, 1, 1), (4, .28f, 4), (9.9f, .06f, 10)], Ring = .8f, Attack = .002f },
        ["bell"] = new()
        {
            Partials = [(1, 1, 1), (2, .25f, 1.5f), (3, .12f, 2.5f), (5.4f, .07f, 6)], Ring = 1.3f, Octave = 1, Gain = .6f, Echo = .3f,
        },
        ["chime"] = new() { Partials = [(1, 1, 1), (2.76f, .2f, 3)], Ring = .8f, Octave = 2, Gain = .35f, Echo = .45f },
        ["keys"] = new() { Partials = [(1, 1, 1), (1.003f, .4f, 1), (2, .3f, 2), (3, .08f, 4)], Ring = 1.6f, Attack = .006f, Gain = .45f },
        ["bass"] = new()
        {
            Partials = [(1, 1, 1), (2, .55f, 1.4f), (3, .25f, 2.2f), (4, .1f, 3)], Ring = 1.1f, Attack = .008f, Octave = -2, Gain = .7f, Echo = 0,
        },
        ["flute"] = new()
        {
            Partials = [(1, 1, 1), (2, .18f, 1), (3, .07f, 1)], Noise = (2, .04f, 6, 1), Vibrato = (.12f, 5.2f),
            IsHeld = true, Attack = .04f, Ring = .2f, Gain = .45f, Echo = .3f,
        },
        ["pad"] = new()
        {
            Partials = [(.997f, .6f, 1), (1.003f, .6f, 1), (2.002f, .2f, 1), (3, .05f, 1)],
            IsHeld = true, Attack = .3f, Ring = 1, Gain = .18f, Echo = .4f,
        },
        ["beep"] = new()
        {
            Partials = [(1, 1, 1), (3, .28f, 1), (5, .12f, 1), (7, .05f, 1)], IsHeld = true, Ring = .08f, Gain = .35f, Echo = .1f,
        },
        ["horn"] = new()
        {
            Partials = [(1, 1, 1), (2, .6f, 1), (3, .4f, 1), (4, .2f, 1), (5, .1f, 1)], Bend = (-.8f, .03f), Vibrato = (.1f, 5.5f),
            IsHeld = true, Attack = .025f, Ring = .18f, Gain = .3f, Echo = .25f,
        },
        ["chirp"] = new()
        {
            Partials = [(1, 1, 1), (2, .35f, 1), (3, .14f, 1), (4, .04f, 1)], Bend = (-3, .018f), Vibrato = (.35f, 13),
            IsHeld = true, Attack = .014f, Ring = .09f, Octave = 1, Gain = .5f, Echo = .08f,
        },
        ["hum"] = new()
        {
            Partials = [(1, 1, 1), (2, .4f, 1), (3, .12f, 1)], Vibrato = (.25f, 6), IsHeld = true, Attack = .06f, Ring = .2f, Gain = .5f, Echo = .05f,
        },
        ["bubble"] = new() { Partials = [(1, 1, 1)], Bend = (-12, .03f), Ring = .22f, Attack = .005f, Octave = 1 },
        ["pop"] = new()
        {
            Partials = [(1, 1, 1), (2, .15f, 2)], Noise = (4, .25f, 1, 8), Bend = (9, .008f), Ring = .12f, Attack = .001f, Echo = .05f,
        },
        ["boing"] = new() { Partials = [(1, 1, 1), (2, .3f, 1.5f)], Bend = (-9, .09f), Vibrato = (1.6f, 17), Ring = .7f },
        ["wood"] = new()
        {
            Partials = [(1, 1, 1), (2.4f, .5f, 1.6f), (4.1f, .2f, 3)], Noise = (5, .35f, 1.5f, 6), Ring = .13f, Attack = .001f, Gain = .6f,
        },
        ["thud"] = new()
        {
            Partials = [(1, 1, 1), (1.6f, .35f, 2)], Noise = (3, .3f, 1, 4), Bend = (7, .02f), Ring = .28f, Octave = -1, Echo = .08f,
        },
        ["crack"] = new() { Partials = [(3.1f, .25f, 2)], Noise = (8, 1, 1.4f, 1), Ring = .08f, Attack = .0006f, Echo = .1f },
        ["splash"] = new() { Noise = (6, 1, .9f, 1), Bend = (10, .12f), Ring = .7f, Attack = .012f, Gain = .6f, Echo = .25f },
        ["whoosh"] = new() { Noise = (3, 1, 2.2f, 1), IsHeld = true, Attack = .09f, Ring = .25f, Gain = .5f },
        ["hiss"] = new() { Noise = (10, 1, .7f, 1), IsHeld = true, Attack = .05f, Ring = .15f, Gain = .3f, Echo = 0 },
        ["kick"] = new()
        {
            Partials = [(1, 1, 1), (2, .15f, 3)], Bend = (17, .022f), Ring = .28f, Attack = .002f, Octave = -2, Gain = .8f, Echo = 0,
        },
        ["snare"] = new() { Partials = [(.75f, .5f, 1.5f)], Noise = (9, 1, .8f, 1), Ring = .2f, Attack = .001f, Gain = .3f },
        ["hat"] = new() { Noise = (28, 1, 1.6f, 1), Ring = .07f, Attack = .001f, Gain = .16f, Echo = .05f },
        ["shaker"] = new() { Noise = (21, 1, 1.4f, 1), Ring = .13f, Attack = .018f, Gain = .16f, Echo = .1f },
    };
}
