using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zumi.Desktop;

/// <summary>Feeds the mix to the system's sound device. Where there is none, the game plays just the same, in silence.</summary>
internal sealed class SoundDevice : IDisposable
{
    private const int SampleRate = 48000;
    private const int FloatBits = 32;

    // The device's callback carries no state, and a process has one device.
    private static readonly SoundOutput Output = new(SampleRate);

    private readonly Task<AudioStream?> opening;

    /// <summary>Opens in the background: a sound server can take a good part of a second to answer.</summary>
    public SoundDevice(Host host) => opening = Task.Run(() => Open(host));

    public void Dispose()
    {
        if (opening.GetAwaiter().GetResult() is { } stream)
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }
    }

    private static unsafe AudioStream? Open(Host host)
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            host.Post(() => Log.Warning("There is no sound device, so the game is silent."));
            return null;
        }

        var stream = Raylib.LoadAudioStream(SampleRate, FloatBits, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        host.Post(() => AudioMixer.Current.Output = Output);
        return stream;
    }

    /// <summary>Linux's sound library prints dozens of lines while it looks for a card that is not there.</summary>
    private static unsafe void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint frames) => Output.Fill(new Span<float>(buffer, (int)frames));
}
