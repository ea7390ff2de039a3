/*
 * Prints one line of measurements for each sound whose name matches, and on request writes the
 * sound as a WAV file and as a picture. Run does the work in one pass over the clips, with a
 * Player started before they are loaded. Single pictures are written during that pass and also
 * collected, because the pages of eight can only be laid out once all are drawn.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Zumi.Dev.Previews;
using Zumi.Dev.Windows;
using Zumi.Packer.Sounds;

namespace Zumi.Dev.Commands;

/// <summary>Measures sounds, and saves them for listening or looking at.</summary>
public static class SoundCommand
{
    [DevCommand]
    public static Command Create()
    {
        var names = new Argument<string[]>("names") { Description = "Sounds, or the beginnings of their names; without any, all of them." };
        var folder = new Option<DirectoryInfo?>("--out") { Description = "Also save each as a WAV file in this folder." };
        var pictures = new Option<DirectoryInfo?>("--pictures")
        {
            Description = "Also draw each as a waveform over a spectrogram, into NAME.png in this folder, and eight to a page on sounds-N.png.",
        };
        var command = new Command("sound", "Prints the length, peak, loudness and silent head of sounds.") { names, folder, pictures };
        command.SetAction(parsed => Run(parsed.GetValue(names)!, parsed.GetValue(folder), parsed.GetValue(pictures)));
        return command;
    }

    private static int Run(string[] names, DirectoryInfo? folder, DirectoryInfo? pictures)
    {
        using var player = new Player();
        player.StartEmpty();
        // No names means all clips; otherwise a clip stays if its name begins with any given one,
        // upper and lower case being distinct.
        var clips = Content.LoadAll<AudioClip>(SoundConfig.ClipBundle)
            .Where(clip => names.Length == 0 || names.Select(AssetAddress.NameOf).Any(clip.AssetName.StartsWith))
            .ToList();
        var drawn = new List<(string Label, byte[] Png)>();
        foreach (var clip in clips)
        {
            // Scales 16-bit samples so that 32767 becomes 1; the lowest, -32768, lands just below
            // -1.
            var samples = Array.ConvertAll(clip.ReadSamples(), sample => sample / (float)short.MaxValue);
            Console.WriteLine(
                $"{clip.AssetName,-32} {clip.Length,6:0.00} s   peak {Levels.PeakOf(samples),5:0.0} dB   loudness {Levels.LoudnessOf(samples),5:0.0} dB   "
                + $"head {Levels.HeadOf(samples) * 1000,3:0} ms");
            if (folder is not null)
            {
                folder.Create();
                WriteWave(Path.Combine(folder.FullName, $"{clip.AssetName}.wav"), clip.ReadSamples());
            }

            if (pictures is not null)
            {
                drawn.Add((clip.AssetName, SoundPicture.Draw(clip.AssetName, samples, clip.Length)));
                ContactSheet.Write(Path.Combine(pictures.FullName, $"{clip.AssetName}.png"), drawn[^1].Png);
            }
        }

        // Eight to a page stay readable.
        foreach (var (page, some) in drawn.Chunk(8).Index().Where(_ => drawn.Count > 1))
        {
            // Pages count from 1, so 17 sounds fill three, the last with one picture. A lone sound
            // gets no page. Pictures are collected only when the folder was given, so it is not
            // null here.
            ContactSheet.Save(Path.Combine(pictures!.FullName, $"sounds-{page + 1}.png"), some, SoundPicture.Width, SoundPicture.Height, columns: 2);
        }

        if (clips.Count == 0)
        {
            Console.Error.WriteLine("There is no such sound.");
        }

        return clips.Count == 0 ? 1 : 0;
    }

    private static void WriteWave(string path, short[] samples)
    {
        // BinaryWriter picks the width by type, so these must stay shorts to fill two bytes each
        // in the header.
        const short Uncompressed = 1, Channels = 1, Bits = 16;
        var bytes = MemoryMarshal.AsBytes(samples.AsSpan());
        using var wave = new BinaryWriter(File.Create(path));
        wave.Write("RIFF"u8);
        // Counts what follows this field: 4 bytes for WAVE, 24 for the format chunk and 8 for the
        // data chunk's header, then the samples. 1000 samples give 2036.
        wave.Write(36 + bytes.Length);
        wave.Write("WAVEfmt "u8);
        wave.Write(16);
        wave.Write(Uncompressed);
        wave.Write(Channels);
        wave.Write(AudioClip.SampleRate);
        // Bytes per second, then bytes per sample frame. Both leave out the channel count, which
        // holds only while it is 1.
        wave.Write(AudioClip.SampleRate * sizeof(short));
        wave.Write((short)sizeof(short));
        wave.Write(Bits);
        wave.Write("data"u8);
        wave.Write(bytes.Length);
        wave.Write(bytes);
    }
}
