/*
 * Asks the store for a review flow and then launches it, giving true only if both steps report no
 * error; a failed request skips the launch.
 */
namespace Zumi.Game.Engagement.Rating;

/// <inheritdoc cref="INativeReviewObject"/>
public sealed class NativeReviewObject : Component, INativeReviewObject
{
    private readonly IStoreReview reviewManager = Host.Require<IStoreReview>();
    private Task<bool>? reviewFlow;

    /// <summary>
    /// A finished task is replaced, so a later call asks again.
    /// </summary>
    public Task<bool> RequestReview() => reviewFlow is { IsCompleted: false } ? reviewFlow : reviewFlow = Review();

    private static bool Succeeded(ReviewErrorCode code)
    {
        if (code != ReviewErrorCode.NoError)
        {
            Log.Error($"{code}");
        }

        return code == ReviewErrorCode.NoError;
    }

    private async Task<bool> Review() => Succeeded(await reviewManager.RequestFlow()) && Succeeded(await reviewManager.LaunchFlow());
}
