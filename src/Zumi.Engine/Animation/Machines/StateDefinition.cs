using Zumi.Engine.Animation.Clips;

namespace Zumi.Engine.Animation.Machines;

/// <summary>An authored state: its clip, and the ways into and out of it.</summary>
internal sealed class StateDefinition
{
    /// <summary>The fields that say how a state is reached, which a state made <c>like</c> it does not take over.</summary>
    public static readonly string[] Wiring = ["on", "next", "go", "tags", "clip", "like"];

    public StateDefinition(string name, IReadOnlyDictionary<string, DataNode> fields, DataNode entry, float defaultFade)
    {
        Name = name;
        Entry = entry;
        Clip = Clip.Read(fields.GetValueOrDefault("clip")?.Text ?? name, fields, [.. Wiring, "fade", "speed", "time"]);
        Tags = fields.GetValueOrDefault("tags")?.Text.Split(' ') ?? [];
        Fade = fields.GetValueOrDefault("fade")?.As<float>() ?? defaultFade;
        TimeParameter = fields.GetValueOrDefault("time")?.Text;
        SpeedParameter = fields.GetValueOrDefault("speed")?.Text;

        var on = fields.GetValueOrDefault("on");
        Entrances = [.. Transition.ReadAll(name, on?.Text ?? name, on ?? entry)];
        Exits =
        [
            .. fields.GetValueOrDefault("go")?.Fields.SelectMany(exit => Transition.ReadAll(exit.Key, exit.Value.Text, exit.Value)) ?? [],
            .. fields.GetValueOrDefault("next") is { } next ? Transition.ReadAll(next.Text, "end", next) : [],
        ];
    }

    public string Name { get; }

    public DataNode Entry { get; }

    public Clip Clip { get; }

    public string[] Tags { get; }

    /// <summary>Seconds over which it takes over from the state before.</summary>
    public float Fade { get; }

    /// <summary>A parameter that is its normalised time, in place of the clock.</summary>
    public string? TimeParameter { get; }

    /// <summary>A parameter that multiplies its speed.</summary>
    public string? SpeedParameter { get; }

    public Transition[] Entrances { get; }

    public Transition[] Exits { get; }

    public bool IsAnyOf(string[] names)
    {
        foreach (var name in names)
        {
            if (name == Name || Array.IndexOf(Tags, name) >= 0)
            {
                return true;
            }
        }

        return false;
    }
}
