/*
 * Writes a tree of authored data in binary and reads it back. The root's file name comes first,
 * then each node as a tag, a line number and its content, with children nested in the same form.
 * Nodes read back share one DataSource, made from that name and the reader's resolver. WriteValue
 * and the private Read mirror each other and must change together.
 */
namespace Zumi.Engine.Assets.Data;

public sealed partial class DataNode
{
    /// <summary>
    /// The positions are the stored bytes, so reordering them would make packed data unreadable.
    /// </summary>
    private enum Tag : byte
    {
        Null,
        Scalar,
        List,
        Map,
    }

    public static DataNode Read(BinaryReader reader, IDataResolver resolver) => Read(reader, new DataSource(reader.ReadString(), resolver));

    /// <summary>Reads data that an importer wrote in the middle of an asset of its own.</summary>
    public static DataNode Read(BinaryReader reader) => Read(reader, Host.Get<ContentStore>());

    public void Write(BinaryWriter writer)
    {
        writer.Write(Source.File);
        WriteValue(writer);
    }

    private static DataNode Read(BinaryReader reader, DataSource source)
    {
        var tag = (Tag)reader.ReadByte();
        var line = reader.Read7BitEncodedInt();
        switch (tag)
        {
            case Tag.List:
                var items = new DataNode[reader.Read7BitEncodedInt()];
                for (var i = 0; i < items.Length; i++)
                {
                    items[i] = Read(reader, source);
                }

                return new DataNode(source, line, null, items, null);
            case Tag.Map:
                var fields = new DataField[reader.Read7BitEncodedInt()];
                for (var i = 0; i < fields.Length; i++)
                {
                    // Arguments are evaluated left to right, so the key is read before its value,
                    // as written.
                    fields[i] = new DataField(reader.ReadString(), Read(reader, source));
                }

                return new DataNode(source, line, null, null, fields);
            default:
                // A null tag has no content and becomes a scalar without text, which IsNull
                // recognises.
                return Scalar(source, line, tag == Tag.Scalar ? reader.ReadString() : null);
        }
    }

    private void WriteValue(BinaryWriter writer)
    {
        writer.Write((byte)(IsScalar ? Tag.Scalar : IsList ? Tag.List : IsMap ? Tag.Map : Tag.Null));
        writer.Write7BitEncodedInt(Line);
        if (text is not null)
        {
            writer.Write(text);
        }
        else if (items is not null)
        {
            writer.Write7BitEncodedInt(items.Length);
            Array.ForEach(items, item => item.WriteValue(writer));
        }
        else if (fields is not null)
        {
            writer.Write7BitEncodedInt(fields.Length);
            foreach (var field in fields)
            {
                writer.Write(field.Key);
                field.Value.WriteValue(writer);
            }
        }
    }
}
