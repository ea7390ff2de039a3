namespace Zumi.Engine.Platform.Desktop;

/// <summary>A machine for scripted runs: the same everywhere, open to change, and nothing leaves it.</summary>
public sealed class ScriptedDevice : IDeviceInfo, IClipboard, IUrlOpener
{
    public string Id { get; set; } = "5c41b7ed0000400080000000000000aa";
    public string Model { get; set; } = "Scripted device";
    public string OperatingSystem { get; set; } = "Scripted system";
    public string Language { get; set; } = "en";
    public bool IsNetworkReachable { get; set; } = true;
    public long FreeMegabytes { get; set; } = 8192;
    public bool CanOpenUrls { get; set; } = true;
    public string ClipboardText { get; set; } = "";

    public List<string> OpenedUrls { get; } = [];

    /// <summary>Stands for the environment variables that settings are read from.</summary>
    public Dictionary<string, string> Environment { get; } = [];

    string IClipboard.Text
    {
        get => ClipboardText;
        set => ClipboardText = value;
    }

    public bool Open(string url)
    {
        if (!CanOpenUrls || SystemUrlOpener.Accepted(url) is null)
        {
            return false;
        }

        OpenedUrls.Add(url);
        return true;
    }
}
