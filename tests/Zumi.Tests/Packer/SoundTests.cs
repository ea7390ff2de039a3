/*
 * Packs sound and music files and checks the resulting samples for pitch, loudness, length and a
 * smooth loop, or the faults for bad input. Good content is installed in the host and read back
 * through Samples; bad content only goes through Pack.
 */
using Zumi.Packer.Sounds;

namespace Zumi.Tests.Packer;

public sealed class SoundTests : IDisposable
{
    private readonly TestHost game = new();
    private readonly TestContent content = new();

    public void Dispose()
    {
        game.Dispose();
        content.Dispose();
    }

    [Fact]
    public void NotesAreInTuneAndEverySoundIsLevelled()
    {
        content.With("toy/a.sounds.yaml", "a: flute 4 step=1.5 vibrato=0 echo=0 gain=40")
            .With("toy/tune.music.yaml", "tempo: 240\nchords: C G\nintro: bell 0 2\nloop: [pad c _ _ _ _ _ _ _, marimba 0 . 2 3]")
            .Install();
        var (note, loop) = (Samples("a"), Samples("tune_loop"));
        var second = note[2400..26400];

        // Counts the upward zero crossings, one for each wave: 440 in these 24,000 samples, give
        // or take one at the edges.
        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), 439, 441);
        // The gain of 40 in the file must not make the result louder than the common level.
        Assert.Equal(Levels.Effects, Levels.LoudnessOf(note), .2f);
        Assert.Equal(Levels.Music, Levels.LoudnessOf(loop), .2f);
        Assert.Equal(16 * AudioClip.SampleRate, loop.Length);
        // The line through the last two samples must lead on to the first, or the loop would
        // click: .010 and .012 predict .014.
        Assert.Equal(2 * loop[^1] - loop[^2], loop[0], .003f);
        // At tempo 240 a beat lasts 60 / 240 = .25 s, which the two notes of the intro share.
        Assert.Equal(.25f, Content.Load<AudioClip>("game-sounds/tune_intro").Length);
    }

    [Theory]
    [InlineData("a.sounds.yaml", "a: pluck 1\nb: tuba 1", 2, "starts with an instrument")]
    [InlineData("a.sounds.yaml", "a: pluck 1 q", 1, "\"q\" is no note")]
    [InlineData("a.sounds.yaml", "a: pluck 1 speed=2", 1, "unknown field \"speed\"")]
    [InlineData("a.sounds.yaml", "a: pluck . .", 1, "makes no sound")]
    [InlineData("a.music.yaml", "tempo: 240\nchords: C\nintro: bell 0\nloop: bell 0 1 2", 4, "do not repeat evenly")]
    [InlineData("a.music.yaml", "tempo: 240\nchords: C\nintro: bell 0 1 | 2\nloop: bell 0", 3, "bar line 1")]
    public void BadSoundsAreReportedWithTheirLine(string file, string text, int line, string problem)
    {
        var fault = Assert.Single(content.With($"toy/{file}", text).Pack());

        Assert.StartsWith($"content/bundles/toy/{file}:{line}: ", fault);
        Assert.Contains(problem, fault);
    }

    /// <summary>
    /// Sounds land in the game-sounds bundle whatever folder they were written in. The 16-bit
    /// samples are scaled to about -1 to 1.
    /// </summary>
    private static float[] Samples(string name) =>
        Array.ConvertAll(Content.Load<AudioClip>($"game-sounds/{name}").ReadSamples(), sample => sample / (float)short.MaxValue);
}
