namespace Zumi.Packer.Sounds;

/// <summary>A voice of the synthesiser: a few sine partials and a band of noise under one envelope.</summary>
internal sealed record Instrument
{
    /// <summary>Each is a multiple of the note's frequency, a strength, and how many times faster than the note it dies away.</summary>
    public (float Ratio, float Strength, float Haste)[] Partials { get; init; } = [];

    public float Attack { get; init; } = .003f;

    /// <summary>Seconds until it has died away: from the strike or, when it is held, from the end of the note.</summary>
    public float Ring { get; init; } = .4f;

    /// <summary>Whether it sounds for as long as the note is written, like a breath, or is struck.</summary>
    public bool IsHeld { get; init; }

    public int Octave { get; init; }

    /// <summary>How many semitones off the note it starts, and about how many seconds it takes to get there.</summary>
    public (float Semitones, float Seconds) Bend { get; init; } = (0, 1);

    public (float Semitones, float Hertz) Vibrato { get; init; } = (0, 5.5f);

    /// <summary>Noise in a band round a multiple of the note's frequency. A higher sharpness is a narrower band.</summary>
    public (float Ratio, float Strength, float Sharpness, float Haste) Noise { get; init; }

    /// <summary>Evens out the presets, so that tracks balance without a gain of their own.</summary>
    public float Gain { get; init; } = 1;

    /// <summary>How much of it goes into the room's echo.</summary>
    public float Echo { get; init; } = .15f;
}
