using System.Globalization;

namespace Zumi.Packer.Sounds;

/// <summary>Written pitches, as semitones from middle C. Numbers count along C D E G A, so that whatever is played together agrees.</summary>
internal static class Pitch
{
    private const float MiddleC = 261.63f;

    private static readonly int[] Pentatonic = [0, 2, 4, 7, 9];

    public static IReadOnlyDictionary<string, int[]> Chords { get; } = new Dictionary<string, int[]>
    {
        ["C"] = [0, 4, 7],
        ["Dm"] = [2, 5, 9],
        ["Em"] = [4, 7, 11],
        ["F"] = [5, 9, 12],
        ["G"] = [7, 11, 14],
        ["Am"] = [-3, 0, 4],
    };

    public static float Hertz(float semitones) => MiddleC * MathF.Pow(2, semitones / 12);

    /// <summary>A number ("b" after it lowers it a semitone), "x" for a drum, or the root, third, fifth or octave of the chord.</summary>
    public static int? Read(string text, int[] chord) => text switch
    {
        "x" => 0,
        "r" => chord[0],
        "t" => chord[1],
        "f" => chord[2],
        "o" => chord[0] + 12,
        [.. var natural, 'b'] => Read(natural, chord) - 1,
        _ => int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var degree) ? OfDegree(degree) : null,
    };

    private static int OfDegree(int degree)
    {
        var octave = (int)MathF.Floor(degree / (float)Pentatonic.Length);
        return 12 * octave + Pentatonic[degree - octave * Pentatonic.Length];
    }
}
