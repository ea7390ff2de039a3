namespace Zumi.Engine.Assets.Data;

/// <summary>A piece of authored data (a scalar, a list, a map or nothing) that knows its file and line.</summary>
public sealed partial class DataNode
{
    private readonly DataNode[]? items;
    private readonly DataField[]? fields;
    private string? text;

    private DataNode(DataSource source, int line, string? text, DataNode[]? items, DataField[]? fields)
    {
        Source = source;
        Line = line;
        this.text = text;
        this.items = items;
        this.fields = fields;
    }

    public DataSource Source { get; }

    public int Line { get; }

    public bool IsScalar => text is not null;

    public bool IsList => items is not null;

    public bool IsMap => fields is not null;

    public bool IsNull => !IsScalar && !IsList && !IsMap;

    public string Text => text ?? throw Error("expected a single value");

    public IReadOnlyList<DataNode> Items => items ?? (IsNull ? [] : throw Error("expected a list"));

    public IReadOnlyList<DataField> Fields => fields ?? (IsNull ? [] : throw Error("expected fields (name: value)"));

    /// <summary>A field that must be there.</summary>
    public DataNode this[string key] => Find(key) ?? throw Error($"the field \"{key}\" is missing");

    public static DataNode Scalar(DataSource source, int line, string? text) => new(source, line, text, null, null);

    public static DataNode List(DataSource source, int line, IEnumerable<DataNode> items) => new(source, line, null, [.. items], null);

    public static DataNode Map(DataSource source, int line, IEnumerable<DataField> fields) => new(source, line, null, null, [.. fields]);

    public DataNode? Find(string key)
    {
        foreach (var field in Fields)
        {
            if (field.Key == key)
            {
                return field.Value;
            }
        }

        return null;
    }

    public bool Has(string key) => IsMap && Find(key) is not null;

    public T As<T>() => (T)DataBinder.Bind(typeof(T), this)!;

    public T Get<T>(string key, T fallback) => Find(key) is { } value ? value.As<T>() : fallback;

    /// <summary>Fails on any field other than these.</summary>
    public DataNode Allow(params IReadOnlyCollection<string> keys)
    {
        foreach (var field in Fields)
        {
            if (!keys.Contains(field.Key))
            {
                throw field.Value.Error($"unknown field \"{field.Key}\"; expected {string.Join(", ", keys)}");
            }
        }

        return this;
    }

    public DataNode Without(params IReadOnlyCollection<string> keys) => Map(Source, Line, Fields.Where(field => !keys.Contains(field.Key)));

    /// <summary>This map, with the fields of <paramref name="defaults"/> that it does not set itself.</summary>
    public DataNode Over(DataNode defaults) =>
        Map(Source, Line, Fields.Concat(defaults.Fields.Where(field => !Has(field.Key)).Select(field => field with { Value = field.Value.Copy() })));

    public DataNode Copy() =>
        new(Source, Line, text, items?.Select(item => item.Copy()).ToArray(), fields?.Select(f => f with { Value = f.Value.Copy() }).ToArray());

    /// <summary>Spells a scalar out (a palette name as hex, a short address in full), so that the game need not look it up.</summary>
    public void Rewrite(string value) => text = value;

    public ContentException Error(string problem) => ContentException.At(Source.File, Line, problem);
}
