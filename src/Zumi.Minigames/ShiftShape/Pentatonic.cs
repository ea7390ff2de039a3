namespace Zumi.Minigames.ShiftShape;

/// <summary>Pitches that stay in the game's five-note key, so that sounds played at a rising pitch never clash.</summary>
public static class Pentatonic
{
    private static readonly int[] Semitones = [0, 2, 4, 7, 9];

    /// <summary>The pitch of the note <paramref name="degree"/> steps of the scale above the sound's own, or below it when negative.</summary>
    public static float Pitch(int degree)
    {
        int octave = (int)MathF.Floor(degree / 5f);
        return MathF.Pow(2, ((octave * 12) + Semitones[degree - (octave * 5)]) / 12f);
    }
}
