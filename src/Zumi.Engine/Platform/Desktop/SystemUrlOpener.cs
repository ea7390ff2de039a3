using System.ComponentModel;
using System.Diagnostics;

namespace Zumi.Engine.Platform.Desktop;

/// <summary>Opens addresses in the desktop's own browser or mail program.</summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    public bool Open(string url)
    {
        if (Accepted(url) is not { } address)
        {
            return false;
        }

        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Exception failure) when (failure is Win32Exception or InvalidOperationException)
        {
            Log.Warning($"No program opens {address.Scheme} addresses here");
            return false;
        }
    }

    // The system would as readily run a file, and some addresses come from remote configuration.
    internal static Uri? Accepted(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto")
        {
            return address;
        }

        Log.Warning($"Refused to open \"{url}\": only http, https and mailto addresses are opened");
        return null;
    }
}
