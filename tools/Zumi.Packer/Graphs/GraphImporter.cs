/*
 * Reads a map of named nodes, each with tasks under "do" or "if" and the names of other nodes
 * under its port keys, into a GraphContainer of nodes and links. Convert picks the Form of each
 * node, Store builds the node, and ReadTask finds each task's class by name and binds its fields.
 * The order of the map matters, since its first node becomes the entry. Mistakes are thrown as
 * errors of the DataNode concerned.
 */
using System.Reflection;
using Zumi.Game.Characters.Graphs;
using Zumi.Game.Characters.Graphs.Stored;

namespace Zumi.Packer.Graphs;

/// <summary>Turns the short written form of a behaviour graph into the stored one.</summary>
public static class GraphImporter
{
    private static readonly Form Actions = new("do", typeof(SequenceNodeExecuter), new() { ["next"] = SequenceNodeExecuter.Next });

    private static readonly Form Conditions =
        new("if", typeof(SelectorNodeExecuter), new() { ["then"] = SelectorNodeExecuter.True, ["else"] = SelectorNodeExecuter.False });

    [Importer(".graph.yaml")]
    public static void Import(SourceFile file)
    {
        // The tasks are the game's own classes, so a graph is checked anew whenever the game changes.
        file.ReadFile(typeof(BehaviorData).Assembly.Location);
        // Convert runs here and not when the writer is called, so a faulty graph fails during the
        // import.
        file.Add<GraphContainer>(Convert(file.Yaml).Write);
    }

    public static GraphContainer Convert(DataNode graph)
    {
        var stored = new GraphContainer([], []);
        foreach (var (name, node) in graph.Fields.Select(field => (field.Key, field.Value)))
        {
            // Without an "if" a node counts as actions, even when it has no "do" either; it then
            // becomes a sequence without tasks.
            var form = node.Has(Conditions.Keyword) ? Conditions : Actions;
            var isEntry = stored.SerializedNodes.Count == 0;
            node.Allow([form.Keyword, .. form.Ports.Keys]);
            if (isEntry && form == Conditions)
            {
                throw node.Error("the first node takes actions only");
            }

            stored.SerializedNodes.Add(Store(name, isEntry, form, node));
            foreach (var (key, port) in form.Ports.Where(port => node.Has(port.Key)))
            {
                // The name is looked up in the whole written graph and not among the stored nodes,
                // so a link may point forwards or back to its own node.
                var target = graph.Has(node[key].Text) ? node[key].Text : throw node[key].Error($"there is no node \"{node[key].Text}\"");
                stored.NodeLinks.Add(new NodeLinkData(name, port, target));
            }
        }

        return stored.SerializedNodes.Count > 0 ? stored : throw graph.Error("a graph needs a node");
    }

    private static SerializedNode Store(string name, bool isEntry, Form form, DataNode node)
    {
        var written = node.Find(form.Keyword) switch
        {
            null => [],
            { IsList: true } list => list.Items,
            var single => [single],
        };
        // The list is walked twice below, for type names and for fields; ToList makes ReadTask run
        // once per task and keeps the two in step.
        var tasks = written.Select(task => ReadTask(task, form)).ToList();
        return new SerializedNode(
            name,
            NodeTitle: name,
            isEntry,
            [.. tasks.Select(task => task.Type.Name)],
            new Vector2(0, node.Line),
            SerializedNode.WriteFields(tasks.Select(task => task.Fields)),
            form.Keyword,
            ReflectionUtils.ToJsonType(form.Executer));
    }

    private static (Type Type, Dictionary<string, ReflectionSerializationData> Fields) ReadTask(DataNode task, Form form)
    {
        // A bare "Task" has no values, while "Task: fields" is a map with one key, whose value
        // holds the fields.
        var (name, values) = task switch
        {
            { IsScalar: true } => (task.Text, null),
            { Fields: [var only] } => (only.Key, only.Value),
            _ => throw task.Error("expected a task, or one \"Task: fields\""),
        };
        // The form decides the base class to search, so a condition under "do" is reported as an
        // unknown action.
        var type = (form == Actions ? ReflectionUtils.Find<ActionTask>(name) : ReflectionUtils.Find<ConditionalTask>(name))
            ?? throw task.Error($"there is no {(form == Actions ? "action" : "condition")} \"{name}\"");
        var fields = StoredAttribute.FieldsOf(type).ToList();
        // A value that is not a map goes to the first field. If a task has fields A and B, "Task:
        // 5" sets A to 5 and leaves B at its default.
        var isShorthand = fields.Count > 0 && values is { IsMap: false };
        if (!isShorthand)
        {
            values?.Allow([.. fields.Select(field => field.Name)]);
        }

        // A fresh instance supplies the value of each field that is not written, so defaults come
        // from the task class itself and are stored with the graph.
        var defaults = Activator.CreateInstance(type);
        return (type, fields.ToDictionary(field => field.Name, field =>
        {
            var value = !isShorthand ? values?.Find(field.Name) : field == fields[0] ? values : null;
            return new ReflectionSerializationData(
                field.Name,
                ReflectionSerializationData.NameOf(field.Property.PropertyType),
                value is null ? field.Property.GetValue(defaults) : DataBinder.Bind(field.Property.PropertyType, value),
                field.Property.GetCustomAttributes<SearchableElement>().ToDictionary(hint => hint.GetType().Name, object (hint) => hint.ListName));
        }));
    }

    /// <summary>A kind of node as it is written: the key of its tasks, and the key of each port.</summary>
    private sealed record Form(string Keyword, Type Executer, Dictionary<string, string> Ports);
}
