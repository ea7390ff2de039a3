/*
 * Sends one event for each call, with a newly generated id, the balance before the change and the
 * signed difference: going from 10 to 7 gives credit_current 10 and credit_delta -3.
 */
namespace Zumi.Game.Pet.Wallet;

/// <summary>Reports each change of a balance as a virtual transaction.</summary>
public sealed class CreditsAnalytics(IAnalytics analytics)
{
    private readonly IAnalytics analytics = analytics ?? throw new ArgumentException("Analytics can not be null");

    public void LogVirtualTransaction(string creditId, double before, double delta, string placement) => analytics.SendEvent(
        "ov_virtual_transaction",
        ("transaction_id", analytics.GenerateUniqueString()),
        ("transaction_credit", creditId),
        ("credit_current", before),
        ("credit_delta", delta),
        ("transaction_source", placement));
}
