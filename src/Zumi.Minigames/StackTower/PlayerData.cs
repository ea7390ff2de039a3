/*
 * Reads and writes the tower's progress and settings as one JSON object; Load and SaveData log a
 * file failure and go on, so that play does not stop for it.
 */
using Newtonsoft.Json;

namespace Zumi.Minigames.StackTower;

/// <summary>The stack tower's own small save, a file beside the game's.</summary>
[JsonObject(MemberSerialization.OptIn, ItemRequired = Required.Always)]
public sealed class PlayerData
{
    public static string FilePath => App.DataPath("gameData.sv");

    [JsonProperty("score")]
    public int Score { get; set; }

    [JsonProperty("highScore")]
    public int HighScore { get; set; }

    [JsonProperty("cash")]
    public float Cash { get; set; } = 10;

    [JsonProperty("unlockedSkinItems")]
    public List<int> UnlockedSkinItems { get; init; } = [];

    [JsonProperty("selectedSkinID")]
    public int SelectedSkinID { get; set; }

    [JsonProperty("soundSetting")]
    public bool SoundSetting { get; set; } = true;

    /// <summary>A missing or unreadable file gives a new player's values.</summary>
    public static PlayerData Load()
    {
        // Each listed property is required, so a file that lacks one raises a JsonException and
        // all values fall back to defaults, not just the missing one. Adding a property therefore
        // resets the saves that lack it. An empty file deserializes to null and also gives new
        // values, with 10 cash.
        try
        {
            return (File.Exists(FilePath) ? JsonConvert.DeserializeObject<PlayerData>(File.ReadAllText(FilePath)) : null) ?? new();
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The stack tower's save cannot be read, so it starts afresh: {failure.Message}");
            return new();
        }
    }

    public void SaveData()
    {
        try
        {
            AtomicFile.WriteText(FilePath, JsonConvert.SerializeObject(this));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The stack tower's save cannot be written: {failure.Message}");
        }
    }
}
