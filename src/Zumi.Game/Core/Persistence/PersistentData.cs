using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zumi.Game.Core.Persistence;

/// <summary>Loose values under text keys, for features too small for a table. A read sees every write that came before it.</summary>
public class PersistentData(IDatabaseProvider databaseProvider)
{
    // A text that looks like a date must come back letter for letter.
    private static readonly JsonSerializerSettings Verbatim = new() { DateParseHandling = DateParseHandling.None };

    private readonly IDatabase database = databaseProvider.GetDatabase(typeof(PersistentDataDAO));

    // What this run has set: a write that waits for room on a full disk must not let a read see the old value, and pay a gift twice.
    private readonly Dictionary<string, string> written = [];

    public Task<int> GetInt(string valueKey, int defaultValue = 0) => GetValue(valueKey, defaultValue);

    public Task<float> GetFloat(string valueKey, float defaultValue = 0) => GetValue(valueKey, defaultValue);

    public Task<string?> GetString(string valueKey, string? defaultValue = null) => GetValue(valueKey, defaultValue);

    public void SetInt(string key, int value) => SetValue(key, value);

    public void SetFloat(string key, float value) => SetValue(key, value);

    public void SetString(string key, string? value) => SetValue(key, value);

    public async Task<bool> HasValue(string valueKey) =>
        written.ContainsKey(valueKey) || (await database.GetTableAsync<PersistentDataDAO>()).CountWhere(nameof(PersistentDataDAO.Id), valueKey) > 0;

    protected async Task<T> GetValue<T>(string valueKey, T defaultValue) =>
        await HasValue(valueKey) ? Decode(valueKey, await Stored(valueKey), defaultValue) : defaultValue;

    protected void SetValue<T>(string valueKey, T value)
    {
        var json = written[valueKey] = JsonConvert.SerializeObject(value);
        database.InsertDataAsync(new PersistentDataDAO { Id = valueKey, Serialization = json });
    }

    private async Task<string> Stored(string valueKey) => written.TryGetValue(valueKey, out var json)
        ? json
        : (await database.GetTableAsync<PersistentDataDAO>()).FirstWhere(nameof(PersistentDataDAO.Id), valueKey)?.Serialization ?? "";

    private static T Decode<T>(string valueKey, string json, T defaultValue)
    {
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
