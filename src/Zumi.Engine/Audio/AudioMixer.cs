namespace Zumi.Engine.Audio;

/// <summary>Keeps time for every playing source, by the frame's clock and never by a device, and routes them through groups.</summary>
public sealed class AudioMixer : FrameSystem
{
    private readonly Dictionary<string, MixerGroup> groups = [];
    private readonly Dictionary<string, MixerGroup> exposed = [];
    private readonly List<AudioSource> playing = [];

    public static AudioMixer Current => Host.Get<AudioMixer>();

    /// <summary>Set by a back end that has a sound device.</summary>
    public SoundOutput? Output { get; set; }

    public IReadOnlyList<AudioSource> Playing => playing;

    public event Action<AudioClip>? ClipStarted;

    /// <summary>The group at a path such as "SFX/Hill", made on first use.</summary>
    public MixerGroup Group(string path)
    {
        if (!groups.TryGetValue(path, out var group))
        {
            var slash = path.LastIndexOf('/');
            groups[path] = group = new MixerGroup(slash < 0 ? null : Group(path[..slash]));
        }

        return group;
    }

    /// <summary>Gives a group's volume a parameter name.</summary>
    public void Expose(string parameter, MixerGroup group) => exposed[parameter] = group;

    public void SetDecibels(string parameter, float decibels) => exposed[parameter].Decibels = decibels;

    internal void Start(AudioSource source, AudioClip clip)
    {
        if (!playing.Contains(source))
        {
            playing.Add(source);
        }

        ClipStarted?.Invoke(clip);
    }

    protected internal override void BeginFrame()
    {
        foreach (var source in playing)
        {
            source.Advance(Time.UnscaledDelta);
        }

        playing.RemoveAll(static source => source.Position == 0);
    }

    protected internal override void EndFrame()
    {
        if (Output is { } output)
        {
            foreach (var source in playing)
            {
                source.Sound(output);
            }
        }
    }
}
