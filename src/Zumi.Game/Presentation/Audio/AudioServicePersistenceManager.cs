/*
 * Stores one database row of volume and switch for each sound group, and caches the clips of the
 * sounds in memory. The constructor creates the table when it is absent, so that reads and saves
 * find it. A clip request loads all clips of the name once, then draws from the cached array each
 * time.
 */
namespace Zumi.Game.Presentation.Audio;

/// <summary>Saves and reads the groups' settings, and loads each sound's clips on its first play.</summary>
public sealed class AudioServicePersistenceManager
{
    private readonly IDatabase database;
    private readonly Dictionary<string, IReadOnlyList<string>> clipNames;
    /// <summary>
    /// A sound without clips is cached as an empty array. A failed load stores nothing, so the next
    /// request tries again.
    /// </summary>
    private readonly Dictionary<string, AudioClip?[]> clipCache = [];

    public AudioServicePersistenceManager(IDatabase database, SoundConfig soundConfig)
    {
        this.database = database;
        if (!database.HasTable<AudioDAO>())
        {
            database.CreateTable<AudioDAO>();
        }

        // A sound name listed twice makes this throw.
        clipNames = soundConfig.SoundList.ToDictionary(entry => entry.Name, entry => entry.SoundClipsNames);
    }

    public void SaveSoundGroupProperties(SoundGroupProperties properties) =>
        database.InsertDataAsync(new AudioDAO { Id = properties.Id, Volume = properties.Volume, IsEnabled = properties.Enabled });

    /// <summary>
    /// Null when no row exists, which makes the service fall back to the config's defaults.
    /// </summary>
    public async Task<AudioDAO?> GetAudioDAO(string id) =>
        (await database.ReadQueryAsync<AudioDAO>($"SELECT * FROM {nameof(AudioDAO)} WHERE Id = ?", "{0}", id)).FirstOrDefault();

    /// <summary>One of the sound's clips, drawn at random; none when it has no clips.</summary>
    public AudioClip? GetAudioClip(string name)
    {
        if (!clipCache.ContainsKey(name))
        {
            LoadAudioClip(name);
        }

        return GetRandomClipByName(name);
    }

    private AudioClip? GetRandomClipByName(string name) => clipCache[name] is { Length: > 0 } clips ? clips[Rng.Range(0, clips.Length)] : null;

    private void LoadAudioClip(string name)
    {
        try
        {
            clipCache[name] = [.. clipNames[name].Select(clip => BundleResources.LoadAsset<AudioClip>(SoundConfig.ClipBundle, clip))];
        }
        catch (Exception cause) when (cause is KeyNotFoundException or ContentException)
        {
            var error = new ContentException($"Sound name {name} not found", cause);
            Log.Error(error.Message);
            throw error;
        }
    }
}
