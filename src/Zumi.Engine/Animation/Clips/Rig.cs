/*
 * Ties the tracks of a set of clips to channels on the nodes below a root, and carries poses to
 * them. A frame calls Begin to set each channel to its rest value, Mix for each sampled pose, then
 * Commit to write the results. Poses are spans with one slot per channel, in the order of
 * Channels.
 */
namespace Zumi.Engine.Animation.Clips;

/// <summary>The properties below one node that a set of clips drives.</summary>
internal sealed class Rig
{
    private readonly Node root;
    /// <summary>
    /// One channel per node and property, shared by all clips, so that their poses meet in the same
    /// slot and can be mixed.
    /// </summary>
    private readonly Dictionary<(Node, string), int> indices = [];
    private readonly Dictionary<Clip, Binding[]> bindings = [];

    public Rig(Node root, IEnumerable<Clip> clips)
    {
        this.root = root;
        foreach (var clip in clips)
        {
            bindings[clip] = [.. clip.Tracks.SelectMany(Bind)];
        }
    }

    public List<Channel> Channels { get; } = [];

    /// <summary>One line for each track that found nothing to drive.</summary>
    public SortedSet<string> Faults { get; } = [];

    /// <summary>Fills a pose with the clip as it is <paramref name="elapsed"/> seconds after its start.</summary>
    public void Sample(Clip clip, float elapsed, Span<PoseValue> pose)
    {
        // Weight 0 marks the channels that this clip does not drive, and Mix passes over them.
        pose.Clear();
        // With a length of 2, 5 s after the start is 1 s into a looping clip, while one that does
        // not loop holds its end at 2.
        var time = clip.Loops ? elapsed - MathF.Floor(elapsed / clip.Length) * clip.Length : MathF.Min(elapsed, clip.Length);
        foreach (var (track, channel, choice) in bindings[clip])
        {
            var value = track.Sample(time, elapsed);
            if (choice is { } wanted)
            {
                // A "show" track yields the index of the chosen name. With choices none, open and
                // shut, a value of 2 turns on the child "shut" and turns the others off.
                value = value.X == wanted ? Vector4.One : Vector4.Zero;
            }

            // Tracks of one clip that share a channel are combined, as a sum or for factors a
            // product, instead of the last one winning.
            pose[channel] = new PoseValue(pose[channel].Weight > 0 ? Channels[channel].Add(pose[channel].Value, value) : value, 1);
        }
    }

    public void Begin()
    {
        foreach (var channel in Channels)
        {
            channel.Begin();
        }
    }

    public void Mix(ReadOnlySpan<PoseValue> pose, float weight, bool additive)
    {
        for (var i = 0; i < pose.Length; i++)
        {
            if (pose[i].Weight > 0)
            {
                var channel = Channels[i];
                // With the channel at 10, a pose of 20 and weight 0.5, the result is 15, or 20
                // when additive, as the full value is then 30. Switches cannot be added and are
                // replaced.
                var full = additive && channel.Sort != Channel.Kind.Switch ? channel.Add(channel.Value, pose[i].Value) : pose[i].Value;
                var share = pose[i].Weight * weight;
                channel.Value = share >= 1 ? full : Vector4.Lerp(channel.Value, full, share);
            }
        }
    }

    public void Commit()
    {
        foreach (var channel in Channels)
        {
            channel.Commit();
        }
    }

    /// <summary>
    /// A track that finds nothing adds a fault and no binding, so the other tracks still play.
    /// </summary>
    private IEnumerable<Binding> Bind(Track track)
    {
        if ((track.Target == "" ? root : root.FindChild(track.Target)) is not { } node)
        {
            Faults.Add($"{track.Source}: there is no '{track.Target}' below '{root.Name}'");
        }
        else if (track.Property == "show")
        {
            // "none" needs no child, as choosing it hides them all.
            foreach (var missing in track.Choices.Where(name => name != "none" && node.Children.All(child => child.Name != name)))
            {
                Faults.Add($"{track.Source}: '{node.Name}' has no child '{missing}'");
            }

            // Every child gets a binding, also those not among the choices: their index is -1,
            // which matches no choice, so they stay hidden.
            return node.Children.Select(child => new Binding(track, IndexOf(child, "active")!.Value, Array.IndexOf(track.Choices, child.Name)));
        }
        else if (IndexOf(node, track.Property) is { } channel)
        {
            return [new Binding(track, channel, null)];
        }
        else
        {
            Faults.Add($"{track.Source}: nothing on '{node.Name}' has {track.Property}");
        }

        return [];
    }

    private int? IndexOf(Node node, string property)
    {
        // Asking again returns the same index; a second channel for the property would write over
        // the first on Commit.
        if (indices.TryGetValue((node, property), out var index))
        {
            return index;
        }

        if (NodeChannels.Open(node, property) is not { } channel)
        {
            return null;
        }

        Channels.Add(channel);
        return indices[(node, property)] = Channels.Count - 1;
    }

    private readonly record struct Binding(Track Track, int Channel, int? Choice);
}
