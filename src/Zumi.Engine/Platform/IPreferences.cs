namespace Zumi.Engine.Platform;

/// <summary>The system's small key-value store, apart from the save. Nothing that a player would miss belongs here.</summary>
public interface IPreferences
{
    bool Has(string key);

    int GetInt(string key, int fallback = 0);

    string GetString(string key, string fallback = "");

    void SetInt(string key, int value);

    void SetString(string key, string value);

    void Delete(string key);

    void DeleteAll();
}
