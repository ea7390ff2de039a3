using Zumi.Packer.Sounds;

namespace Zumi.Dev.Checks;

/// <summary>Listens to every packed clip for what an author cannot see in its line: a peak at full scale, or a wait before it sounds.</summary>
public static class SoundChecks
{
    // A tap has to answer at once; past this, a player hears the delay.
    private const float LongestHead = .05f;

    [ContentCheck]
    public static void PackedClips(ContentAudit audit)
    {
        foreach (var (where, clip) in audit.All<AudioClip>().Where(each => each.Where.StartsWith($"{SoundConfig.ClipBundle}/")))
        {
            var samples = Array.ConvertAll(clip.ReadSamples(), sample => sample / (float)short.MaxValue);
            if (Levels.PeakOf(samples) is var peak && peak > Levels.HighestPeak + 1)
            {
                audit.Report(where, $"peaks at {peak:0.0} dB, past the {Levels.HighestPeak} dB that levelling leaves");
            }

            if (Levels.HeadOf(samples) is var head && head > LongestHead)
            {
                audit.Report(where, $"starts with {head * 1000:0} ms of silence");
            }
        }
    }
}
