namespace Zumi.Engine.Platform;

public enum ReviewErrorCode
{
    NoError,
    ErrorRequestingFlow,
    ErrorLaunchingFlow,
}

/// <summary>The store's review dialog, in two steps. It never tells whether the player wrote anything.</summary>
public interface IStoreReview
{
    Task<ReviewErrorCode> RequestFlow();

    Task<ReviewErrorCode> LaunchFlow();
}
