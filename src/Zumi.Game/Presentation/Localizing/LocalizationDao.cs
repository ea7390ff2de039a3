namespace Zumi.Game.Presentation.Localizing;

/// <summary>The chosen language. It is kept in the language database; the save's table of this name stays empty.</summary>
[SaveTable]
public sealed class LocalizationDao
{
    [PrimaryKey]
    public int DatabaseInstance { get; set; }

    public string? CurrentLanguage { get; set; }

    public static async Task<string> GetCurrentLanguage(IDatabase database, string defaultValue)
    {
        var rows = await database.ReadQueryAsync<LocalizationDao>("SELECT * FROM LocalizationDao");
        return rows.FirstOrDefault()?.CurrentLanguage ?? defaultValue;
    }

    public static void SetCurrentLanguage(IDatabase database, DatabaseInstance instance, string currentLanguage) =>
        database.InsertDataAsync(new LocalizationDao { DatabaseInstance = (int)instance, CurrentLanguage = currentLanguage });
}
