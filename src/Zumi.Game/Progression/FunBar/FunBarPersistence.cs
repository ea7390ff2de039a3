/*
 * Holds the fun bar's single row in memory and mirrors it to the database. Getters read the memory
 * copy, while setters go through Change, which edits that copy and then starts a save without
 * awaiting it. Init must finish before other calls, since it may replace the row object and lose
 * earlier edits.
 */
namespace Zumi.Game.Progression.FunBar;

/// <summary>Keeps the fun bar's row, and saves it at every change.</summary>
public sealed class FunBarPersistence(IDatabaseProvider databaseProvider)
{
    private readonly IDatabase funBarDatabase = databaseProvider.GetDatabase(typeof(FunBarDAO));
    private FunBarDAO funBarDao = new();

    public float FunBarAmount => funBarDao.Amount;

    public bool SmallRewardCollected => funBarDao.CollectedSmallReward;

    public bool BigRewardCollected => funBarDao.CollectedBigReward;

    public bool IntroPopupShown => funBarDao.IntroPopupShown;

    public long TimeFunModeStarted => funBarDao.TimeFunModeStarted;

    public bool FunModePopupShown => funBarDao.FunModePopupShown;

    public async Task Init()
    {
        // Matches on the default row's own id; when nothing is stored yet, the defaults are saved
        // instead.
        if ((await funBarDatabase.GetTableAsync<FunBarDAO>()).FirstOrDefault(row => row.Id == funBarDao.Id) is { } stored)
        {
            funBarDao = stored;
        }
        else
        {
            SaveFunBarDAO();
        }
    }

    public void AddFun(float amount) => Change(row => row.Amount += amount);

    /// <summary>
    /// Clears only the amount and the two reward flags; the popup flags and the start of fun mode
    /// outlive a reset.
    /// </summary>
    public void ResetFunBarDAO() => Change(row => (row.Amount, row.CollectedSmallReward, row.CollectedBigReward) = (0, false, false));

    public void SetSmallRewardCollected(bool collected) => Change(row => row.CollectedSmallReward = collected);

    public void SetBigRewardCollected(bool collected) => Change(row => row.CollectedBigReward = collected);

    public void SetIntroPopupShown(bool shown) => Change(row => row.IntroPopupShown = shown);

    public void SetTimeFunModeStarted(long unixSeconds) => Change(row => row.TimeFunModeStarted = unixSeconds);

    public void SetFunModePopupShown(bool shown) => Change(row => row.FunModePopupShown = shown);

    private void Change(Action<FunBarDAO> change)
    {
        change(funBarDao);
        SaveFunBarDAO();
    }

    private void SaveFunBarDAO() => funBarDatabase.InsertDataAsync(funBarDao);
}
