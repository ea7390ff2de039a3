using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using Scalar = YamlDotNet.Core.Events.Scalar;

namespace Zumi.Packer.Pipeline;

/// <summary>Reads one YAML document into data nodes, with anchors and "&lt;&lt;" merges. A key given twice is an error.</summary>
public sealed class YamlParser(IParser parser, DataSource source)
{
    private const string MergeKey = "<<";

    private readonly Dictionary<AnchorName, DataNode> anchors = [];

    public static DataNode Parse(byte[] yaml, DataSource source)
    {
        var parser = new Parser(new StreamReader(new MemoryStream(yaml)));
        try
        {
            parser.Consume<StreamStart>();
            if (!parser.TryConsume<DocumentStart>(out _))
            {
                return DataNode.Scalar(source, 1, null);
            }

            var root = new YamlParser(parser, source).ReadNode();
            parser.Consume<DocumentEnd>();
            parser.Consume<StreamEnd>();
            return root;
        }
        catch (YamlException error)
        {
            throw ContentException.At(source.File, (int)error.Start.Line, error.Message);
        }
        catch (InvalidOperationException)
        {
            throw ContentException.At(source.File, (int)(parser.Current?.End.Line ?? 1), "this is not well-formed YAML");
        }
    }

    private DataNode ReadNode()
    {
        if (parser.TryConsume<AnchorAlias>(out var alias))
        {
            return anchors.GetValueOrDefault(alias.Value)?.Copy()
                ?? throw ContentException.At(source.File, (int)alias.Start.Line, $"there is no anchor &{alias.Value}");
        }

        var start = parser.Consume<NodeEvent>();
        var line = (int)start.Start.Line;
        var node = start switch
        {
            Scalar { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => DataNode.Scalar(source, line, null),
            Scalar scalar => DataNode.Scalar(source, line, scalar.Value),
            SequenceStart => ReadList(line),
            _ => ReadMap(line),
        };
        if (!start.Anchor.IsEmpty)
        {
            anchors[start.Anchor] = node;
        }

        return node;
    }

    private DataNode ReadList(int line)
    {
        var items = new List<DataNode>();
        while (!parser.TryConsume<SequenceEnd>(out _))
        {
            items.Add(ReadNode());
        }

        return DataNode.List(source, line, items);
    }

    private DataNode ReadMap(int line)
    {
        var fields = new OrderedDictionary<string, DataNode>();
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = ReadNode();
            if (!fields.TryAdd(key.Text, ReadNode()))
            {
                throw key.Error($"\"{key.Text}\" is given twice");
            }
        }

        fields.Remove(MergeKey, out var merged);
        var map = DataNode.Map(source, line, fields.Select(field => new DataField(field.Key, field.Value)));
        return merged is null ? map : map.Over(merged);
    }
}
