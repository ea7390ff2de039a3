namespace Zumi.Engine.Platform.Online;

public sealed record CloudUser(string Id, string DisplayName);

/// <summary>The cloud's anonymous accounts.</summary>
public interface ISignIn
{
    CloudUser? CurrentUser { get; }

    /// <summary>The task may be cancelled, or fail with a text.</summary>
    Task<CloudUser> SignInAnonymously();
}
