/*
 * Carries a numeric code beside the message, so that callers can tell failures apart without
 * parsing text.
 */
namespace Zumi.Engine.Platform.Online;

/// <summary>A failure of cloud storage.</summary>
public sealed class StorageException(int errorCode, string message) : Exception(message)
{
    public const int Unknown = -13000;
    public const int ObjectNotFound = -13010;
    public const int NotAuthorized = -13021;

    public int ErrorCode { get; } = errorCode;
}
