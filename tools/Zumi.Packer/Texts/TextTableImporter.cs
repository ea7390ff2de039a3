/*
 * Gathers translated texts from many files and writes them as JSON tables with one object per
 * language. Import takes the files together, because the merged table and the search for
 * conflicting keys both span them; each entry passes Check before it joins a table, and ToJson
 * turns the finished tables into text. A text is either one scalar or a map by language, a
 * difference that TextIn hides from the rest.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zumi.Packer.Texts;

/// <summary>
/// Merges the ".texts.yaml" files of all bundles into the one table "localization/General".
/// A file among the resources stays a table of its own, for its feature to add when it needs it.
/// </summary>
internal static partial class TextTableImporter
{
    private const string General = "localization/General";

    private static readonly string[] Languages = ["en", "es"];

    [Importer(".texts.yaml")]
    public static void Import(IReadOnlyList<SourceFile> files, PackedContent content)
    {
        var tables = new Dictionary<string, List<DataField>> { [General] = [] };
        var seen = new Dictionary<string, DataNode>();
        foreach (var file in files)
        {
            // Whichever table an entry goes to, its key is compared with those of all files, as
            // they share seen.
            var table = AssetAddress.IsWithin(file.Bundle, Resources.Folder) ? tables[file.Address] = [] : tables[General];
            foreach (var entry in file.Yaml.Fields)
            {
                Check(entry, seen);
                table.Add(entry);
            }
        }

        foreach (var (address, entries) in tables)
        {
            content.Add<TextAsset>(address, writer => writer.Write(ToJson(entries)));
        }
    }

    private static void Check(DataField entry, Dictionary<string, DataNode> seen)
    {
        var (key, texts) = entry;
        // A key may be given again if it reads the same in each language; ToJson then writes it
        // once.
        if (!seen.TryAdd(key, texts) && Languages.Any(language => TextIn(seen[key], language) != TextIn(texts, language)))
        {
            throw texts.Error($"the text \"{key}\" is already given otherwise in {seen[key].Source.File}:{seen[key].Line}");
        }

        // In an unquoted map such as {en: Hi, you, es: Hola} the comma makes "you" a key of its
        // own, which is caught here.
        if (texts.IsMap && texts.Fields.FirstOrDefault(field => !Languages.Contains(field.Key)) is { } stray)
        {
            throw texts.Error($"\"{stray.Key}\" is no language; a text with a comma in it needs quotes");
        }

        if (Languages.Select(language => PlaceholdersOf(TextIn(texts, language))).Distinct().Count() > 1)
        {
            throw texts.Error($"the translations of \"{key}\" do not have the same placeholders");
        }
    }

    /// <summary>A single text, such as a name, serves every language.</summary>
    private static string TextIn(DataNode texts, string language) => texts.IsScalar ? texts.Text : texts[language].Text;

    /// <summary>
    /// Sorted and without repeats, so translations may order their words freely: "{1} of {0}" and
    /// "{0}: {1}, {1}" both give "{0{1".
    /// </summary>
    private static string PlaceholdersOf(string text) => string.Concat(Placeholder().Matches(text).Select(match => match.Value).Distinct().Order());

    private static string ToJson(List<DataField> entries)
    {
        var text = new MemoryStream();
        // The writer has to be disposed before the stream is read, or text still in its buffer
        // would be missing. The relaxed encoder keeps letters such as ñ as they are, without
        // escapes.
        using (var json = new Utf8JsonWriter(text, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            foreach (var language in Languages)
            {
                json.WriteStartObject(language);
                foreach (var (key, texts) in entries.DistinctBy(entry => entry.Key))
                {
                    json.WriteString(key, TextIn(texts, language));
                }

                json.WriteEndObject();
            }

            json.WriteEndObject();
        }

        return System.Text.Encoding.UTF8.GetString(text.ToArray());
    }

    /// <summary>
    /// Stops before the closing brace, so "{0}" and "{0:N1}" count as the same placeholder.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();
}
