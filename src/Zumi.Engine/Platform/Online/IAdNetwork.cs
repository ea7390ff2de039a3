namespace Zumi.Engine.Platform.Online;

public enum AdFormat
{
    Interstitial,
    Rewarded,
}

/// <summary>An ad that was shown; its revenue is in US dollars.</summary>
public sealed record AdInfo(string NetworkName, string UnitId, double Revenue);

/// <summary>Where ads come from. Every call back is on the main thread.</summary>
public interface IAdNetwork
{
    string Name { get; }

    /// <summary>The key is a secret: never log it.</summary>
    void SetKey(string key);

    /// <summary>Calls back once, telling whether the privacy question applies to this player.</summary>
    void Initialize(Action<bool> initialized);

    void SetPrivacy(bool hasUserConsent, bool doNotSell, bool isAgeRestricted);

    /// <summary>Null stops the calls.</summary>
    void Listen(AdFormat format, IAdListener? listener);

    void Load(AdFormat format, string unitId);

    /// <summary>Turns false within <see cref="Show"/>, so that a double click cannot pay twice.</summary>
    bool IsReady(AdFormat format, string unitId);

    void Show(AdFormat format, string unitId);
}
