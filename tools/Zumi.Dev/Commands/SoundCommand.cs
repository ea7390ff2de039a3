using System.CommandLine;
using System.Runtime.InteropServices;
using Zumi.Packer.Sounds;

namespace Zumi.Dev.Commands;

/// <summary>Measures sounds, and saves them for listening.</summary>
public static class SoundCommand
{
    [DevCommand]
    public static Command Create()
    {
        var names = new Argument<string[]>("names") { Description = "Sounds, or the beginnings of their names; without any, all of them." };
        var folder = new Option<DirectoryInfo?>("--out") { Description = "Also save each as a WAV file in this folder." };
        var command = new Command("sound", "Prints the length, peak and loudness of sounds.") { names, folder };
        command.SetAction(parsed => Run(parsed.GetValue(names)!, parsed.GetValue(folder)));
        return command;
    }

    private static int Run(string[] names, DirectoryInfo? folder)
    {
        using var player = new Player();
        player.StartEmpty();
        var clips = Content.LoadAll<AudioClip>(SoundConfig.ClipBundle)
            .Where(clip => names.Length == 0 || names.Select(AssetAddress.NameOf).Any(clip.AssetName.StartsWith))
            .ToList();
        foreach (var clip in clips)
        {
            var samples = Array.ConvertAll(clip.ReadSamples(), sample => sample / (float)short.MaxValue);
            Console.WriteLine(
                $"{clip.AssetName,-32} {clip.Length,6:0.00} s   peak {Levels.PeakOf(samples),5:0.0} dB   loudness {Levels.LoudnessOf(samples),5:0.0} dB");
            if (folder is not null)
            {
                folder.Create();
                WriteWave(Path.Combine(folder.FullName, $"{clip.AssetName}.wav"), clip.ReadSamples());
            }
        }

        if (clips.Count == 0)
        {
            Console.Error.WriteLine("There is no such sound.");
        }

        return clips.Count == 0 ? 1 : 0;
    }

    private static void WriteWave(string path, short[] samples)
    {
        const short Uncompressed = 1, Channels = 1, Bits = 16;
        var bytes = MemoryMarshal.AsBytes(samples.AsSpan());
        using var wave = new BinaryWriter(File.Create(path));
        wave.Write("RIFF"u8);
        wave.Write(36 + bytes.Length);
        wave.Write("WAVEfmt "u8);
        wave.Write(16);
        wave.Write(Uncompressed);
        wave.Write(Channels);
        wave.Write(AudioClip.SampleRate);
        wave.Write(AudioClip.SampleRate * sizeof(short));
        wave.Write((short)sizeof(short));
        wave.Write(Bits);
        wave.Write("data"u8);
        wave.Write(bytes.Length);
        wave.Write(bytes);
    }
}
