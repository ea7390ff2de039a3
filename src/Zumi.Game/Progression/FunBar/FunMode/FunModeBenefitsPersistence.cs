/*
 * Maps each favoured id to its combined benefit flags, in memory and in a table. Init loads the
 * table, queries read memory only, and every change updates memory before starting an unawaited
 * write.
 */
namespace Zumi.Game.Progression.FunBar.FunMode;

/// <summary>Which ids hold which benefits.</summary>
public sealed class FunModeBenefitsPersistence(IDatabaseProvider databaseProvider)
{
    private readonly IDatabase database = databaseProvider.GetDatabase(typeof(FunModeBenefitDAO));
    private readonly OrderedDictionary<string, FunModeBenefit> benefits = [];

    public async Task Init()
    {
        foreach (var row in await database.GetTableAsync<FunModeBenefitDAO>())
        {
            benefits[row.Id] = row.Benefit;
        }
    }

    public void GiveBenefit(string id, FunModeBenefit benefit)
    {
        // Adds to what the id already holds: MultiplyCoins (1) with PriceDiscount (2) is stored as
        // 3.
        benefits[id] = benefits.GetValueOrDefault(id) | benefit;
        database.InsertDataAsync(new FunModeBenefitDAO { Id = id, Benefit = benefits[id] });
    }

    public bool HasBenefit(FunModeBenefit benefit, string id) => Holds(benefits.GetValueOrDefault(id), benefit);

    public bool HasBenefit(FunModeBenefit benefit) => benefits.Values.Any(held => Holds(held, benefit));

    public bool HasAnyBenefit() => benefits.Count > 0;

    public List<string> GetIdsWithBenefit(FunModeBenefit benefit) => [.. benefits.Keys.Where(id => HasBenefit(benefit, id))];

    public void ClearBenefits()
    {
        benefits.Clear();
        database.ClearTableAsync<FunModeBenefitDAO>();
    }

    /// <summary>
    /// None needs its own case because HasFlag(None) is true for any value; here it matches only an
    /// id without benefits, including an unknown one.
    /// </summary>
    private static bool Holds(FunModeBenefit held, FunModeBenefit asked) => asked == FunModeBenefit.None ? held == asked : held.HasFlag(asked);
}
