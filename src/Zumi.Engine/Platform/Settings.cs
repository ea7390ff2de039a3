using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Zumi.Engine.Platform;

/// <summary>
/// Addresses and tokens that differ between installations. The setting "termsUrl" is the environment variable ZUMI_TERMS_URL,
/// or else that key of settings.json in the data folder.
/// </summary>
public sealed partial class Settings
{
    public const string FileName = "settings.json";

    private readonly Dictionary<string, string> values;
    private readonly Func<string, string?> environment;

    public Settings(string dataFolder, Func<string, string?> environment)
    {
        this.environment = environment;
        values = Read(Path.Combine(dataFolder, FileName));
    }

    public string Get(string key, string fallback = "") =>
        environment("ZUMI_" + WordStart().Replace(key, "_").ToUpperInvariant()) ?? values.GetValueOrDefault(key) ?? fallback;

    private static Dictionary<string, string> Read(string path)
    {
        try
        {
            return File.Exists(path) ? JsonTexts.Read(path) : [];
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            // The parser's own message may quote a token.
            Log.Error($"Ignored {path}: it cannot be read as a JSON object of texts");
            return [];
        }
    }

    [GeneratedRegex("(?<=[a-z0-9])(?=[A-Z])")]
    private static partial Regex WordStart();
}
