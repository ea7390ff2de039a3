/*
 * Builds a layer's states from authored data and rejects names that lead nowhere. The constructor
 * gathers poses and states by name, resolves what each state takes over through "like", and only
 * then creates the states, collects their entrances and checks the references. Afterwards Find
 * resolves the targets of transitions for the playing layer.
 */
namespace Zumi.Engine.Animation.Machines;

/// <summary>An authored set of states, of which one plays at a time. The first is where it starts.</summary>
internal sealed class LayerDefinition
{
    private readonly Dictionary<string, DataNode> entries;

    public LayerDefinition(string name, DataNode layer, DataNode? poses)
    {
        Name = name;
        Weight = layer.Get("weight", 1f);
        IsAdditive = layer.Get("additive", false);

        var states = layer["states"];
        // Must be filled before the states are built, as FieldsOf looks models up here. States
        // come second, so a state replaces a pose of the same name.
        entries = (poses?.Fields ?? []).Concat(states.Fields).GroupBy(each => each.Key).ToDictionary(same => same.Key, same => same.Last().Value);
        States = [.. states.Fields.Select(each => new StateDefinition(each.Key, FieldsOf(each.Value, []), each.Value, layer.Get("fade", 0f)))];
        if (States.Length == 0)
        {
            throw states.Error("At least one state is needed.");
        }

        // Order is priority: the playing layer takes the first open entrance, so earlier states
        // win.
        Entrances = [.. States.SelectMany(state => state.Entrances)];
        Array.ForEach(States, CheckNames);
    }

    public string Name { get; }

    public float Weight { get; }

    public bool IsAdditive { get; }

    public StateDefinition[] States { get; }

    public Transition[] Entrances { get; }

    /// <summary>
    /// Returns null for an unknown name; CheckNames relies on that.
    /// </summary>
    public StateDefinition? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        return null;
    }

    /// <summary>
    /// An exit must name a state, while an entrance may also leave from a tag.
    /// </summary>
    private void CheckNames(StateDefinition state)
    {
        var unknown = state.Exits.Select(exit => exit.To).Where(name => Find(name) == null)
            .Concat(state.Entrances.SelectMany(entrance => entrance.From).Where(name => !States.Any(other => other.IsAnyOf([name]))));
        if (unknown.FirstOrDefault() is { } missing)
        {
            throw state.Entry.Error($"'{state.Name}' refers to '{missing}', which is no state or tag.");
        }
    }

    /// <summary>An entry's fields, laid over those of the poses and states that it is like.</summary>
    private Dictionary<string, DataNode> FieldsOf(DataNode entry, string[] trail)
    {
        Dictionary<string, DataNode> fields = [];
        var like = entry.Find("like");
        foreach (var name in like?.Text.Split(' ') ?? [])
        {
            var model = entries.GetValueOrDefault(name) ?? throw like!.Error($"There is no pose or state '{name}'.");
            // The trail holds only the current chain of models, so a loop is caught but two models
            // may share a base.
            var inherited = trail.Contains(name) ? throw like!.Error($"'{name}' is like itself.") : FieldsOf(model, [.. trail, name]);
            LayOver(fields, inherited.Where(field => !StateDefinition.Wiring.Contains(field.Key)));
        }

        // Goes last so that the entry's own fields win; among models, the later name wins.
        LayOver(fields, entry.Fields.Select(field => KeyValuePair.Create(field.Key, field.Value)));
        return fields;
    }

    private static void LayOver(Dictionary<string, DataNode> fields, IEnumerable<KeyValuePair<string, DataNode>> over)
    {
        foreach (var (name, value) in over)
        {
            // A new length discards the loop laid down before it, so an inherited loop does not
            // outlive the length it came with.
            if (name == "length")
            {
                fields.Remove("loop");
            }

            fields[name] = value;
        }
    }
}
