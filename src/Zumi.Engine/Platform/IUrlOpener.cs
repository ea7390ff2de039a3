namespace Zumi.Engine.Platform;

/// <summary>Hands an address to the system's browser or mail program.</summary>
public interface IUrlOpener
{
    /// <summary>Opens an http, https or mailto address. Anything else, or a failure, is logged and gives false.</summary>
    bool Open(string url);
}
