using Zumi.Game.Presentation.Localizing;
using Zumi.Packer.Sounds;

namespace Zumi.Dev.Driver;

public sealed partial class Player
{
    private readonly List<string> heard = [];

    /// <summary>How often a sound has started since the game was opened.</summary>
    public int TimesHeard(string sound) => heard.Count(name => name == sound);

    /// <summary>Waits until a sound has been heard since the game was opened.</summary>
    public void Hears(string sound, double within = 5) => WaitUntil(() => heard.Contains(sound), within, $"the sound {sound}");

    private void Listen()
    {
        heard.Clear();
        AudioMixer.Current.ClipStarted += clip => heard.Add(SoundImporter.SoundOf(clip.AssetName));
        Localization.Instance.KeyMissed += key => Engine.Log.Error($"There is no text \"{key}\".");
    }
}
