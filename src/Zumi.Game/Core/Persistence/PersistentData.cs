using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zumi.Game.Core.Persistence;

/// <summary>Loose values under text keys, for features too small for a table. A read sees every write that came before it.</summary>
public class PersistentData(IDatabaseProvider databaseProvider)
{
    // A text that looks like a date must come back letter for letter.
    private static readonly JsonSerializerSettings Verbatim = new() { DateParseHandling = DateParseHandling.None };

    private readonly IDatabase database = databaseProvider.GetDatabase(typeof(PersistentDataDAO));

    public Task<int> GetInt(string valueKey, int defaultValue = 0) => GetValue(valueKey, defaultValue);

    public Task<float> GetFloat(string valueKey, float defaultValue = 0) => GetValue(valueKey, defaultValue);

    public Task<string?> GetString(string valueKey, string? defaultValue = null) => GetValue(valueKey, defaultValue);

    public void SetInt(string key, int value) => SetValue(key, value);

    public void SetFloat(string key, float value) => SetValue(key, value);

    public void SetString(string key, string? value) => SetValue(key, value);

    public async Task<bool> HasValue(string valueKey) =>
        (await database.GetTableAsync<PersistentDataDAO>()).CountWhere(nameof(PersistentDataDAO.Id), valueKey) > 0;

    protected async Task<T> GetValue<T>(string valueKey, T defaultValue) =>
        await HasValue(valueKey) ? await TryGetValue(valueKey, defaultValue) : defaultValue;

    protected void SetValue<T>(string valueKey, T value) =>
        database.InsertDataAsync(new PersistentDataDAO { Id = valueKey, Serialization = JsonConvert.SerializeObject(value) });

    private async Task<T> TryGetValue<T>(string valueKey, T defaultValue)
    {
        var table = await database.GetTableAsync<PersistentDataDAO>();
        var json = table.FirstWhere(nameof(PersistentDataDAO.Id), valueKey)?.Serialization ?? "";
        try
        {
            return JsonConvert.DeserializeObject<T>(json, Verbatim)!;
        }
        catch (JsonException failure)
        {
            Log.Error($"The your serialized data cannot be read as {typeof(T)}, your data is: \n{json}");

            // A damaged row is skipped, like any other, and so is a whole number too big for its type.
            // A sound value of another type is the caller's mistake.
            if (KindOf(json) is null or JTokenType.Integer)
            {
                return defaultValue;
            }

            return typeof(T).IsValueType ? throw new DatabaseException($"The value of \"{valueKey}\" is no {typeof(T)}", failure) : default!;
        }
    }

    private static JTokenType? KindOf(string text)
    {
        try
        {
            return JToken.Parse(text).Type;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
