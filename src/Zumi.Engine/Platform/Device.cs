namespace Zumi.Engine.Platform;

/// <summary>The machine the game runs on.</summary>
public static class Device
{
    public static IDeviceInfo Info => Host.Require<IDeviceInfo>();

    public static IClipboard Clipboard => Host.Require<IClipboard>();

    /// <inheritdoc cref="IUrlOpener.Open"/>
    public static bool OpenUrl(string url) => Host.Require<IUrlOpener>().Open(Desktop.StorePage.OnTheWeb(url));
}
