/*
 * Reads an animator file once into layers, a lookup of clips by name and a starting value for each
 * parameter. The states are read first, because the parameters they mention are declared from them
 * and the file's own values are then laid over those. Animators use the result without changing
 * it, which is what lets them share it.
 */
using Zumi.Engine.Animation.Clips;
using Zumi.Engine.Animation.Machines;

namespace Zumi.Engine.Animation;

/// <summary>An authored animator: layers of states with their clips. Any number of <see cref="Animator"/>s can share one.</summary>
[Config(".anim.yaml")]
public sealed class AnimatorDefinition : IReadsData<AnimatorDefinition>
{
    private readonly Dictionary<string, Clip> clips = [];

    private AnimatorDefinition(DataNode file)
    {
        file.Allow("states", "layers", "poses", "params", "fade", "unscaled");
        IsUnscaled = file.Get("unscaled", false);
        var poses = file.Find("poses");
        // The states at the top of the file form the first layer, and the entries under "layers"
        // follow it. All of them draw on the same poses.
        Layers = [new LayerDefinition("Base", file, poses), .. (file.Find("layers")?.Fields ?? []).Select(each => ReadLayer(each.Key, each.Value, poses))];

        foreach (var state in Layers.SelectMany(layer => layer.States))
        {
            // When several states have a clip of the same name, the first one read is the one that
            // FindClip returns.
            clips.TryAdd(state.Clip.Name, state.Clip);
            DeclareParameters(state);
        }

        foreach (var (name, value) in file.Find("params")?.Fields ?? [])
        {
            // "true" becomes 1 and "false" 0; other text must read as a number.
            Defaults[name] = value.Text is "true" or "false" ? Convert.ToSingle(value.As<bool>()) : value.As<float>();
        }
    }

    public bool IsUnscaled { get; }

    /// <summary>The states of the first layer.</summary>
    public IEnumerable<string> StateNames => Layers[0].States.Select(state => state.Name);

    internal LayerDefinition[] Layers { get; }

    internal Dictionary<string, float> Defaults { get; } = [];

    public static AnimatorDefinition Read(DataNode node) => new(node);

    /// <summary>Whether every node that its tracks name is there.</summary>
    public bool Fits(Node root) => clips.Values.SelectMany(clip => clip.Tracks).All(track => track.Target == "" || root.FindChild(track.Target) != null);

    /// <summary>
    /// Null for an unknown name, on which an animator with overrides falls back to the state's own
    /// clip.
    /// </summary>
    internal Clip? FindClip(string name) => clips.GetValueOrDefault(name);

    private static LayerDefinition ReadLayer(string name, DataNode layer, DataNode? poses)
    {
        layer.Allow("states", "fade", "weight", "additive");
        return new LayerDefinition(name, layer, poses);
    }

    private void DeclareParameters(StateDefinition state)
    {
        var tested = state.Entrances.Concat(state.Exits).SelectMany(each => each.Conditions).Select(condition => condition.Parameter);
        // States without a time parameter add a null here, which OfType drops.
        foreach (var name in tested.Append(state.TimeParameter).OfType<string>())
        {
            Defaults.TryAdd(name, 0);
        }

        if (state.SpeedParameter is { } speed)
        {
            // Assigned rather than tried, so a speed parameter that a condition also tests starts
            // at 1, not 0.
            Defaults[speed] = 1;
        }
    }
}
