using System.Text.Json;

namespace Longshot.Game.Foundation;

/// <summary>
/// The small text table of "Data/localString", built first thing at start-up so that the loading screen can
/// speak before the data file is read.
/// </summary>
public static class LocalStringDatabase
{
    public const string NOT_FOUND_STRING = LanguageTable.NotFound;

    public const string ResourcePath = "Data/localString";

    private const string Source = "Data/locallanguageData";

    public static Dictionary<string, string>? languages { get; private set; }

    /// <summary>Builds the table from "Data/localString" in <paramref name="langType"/>.</summary>
    public static bool Initialize(LanguageType langType)
    {
        languages = new Dictionary<string, string>(StringComparer.Ordinal);
        var asset = Resources.LoadText(ResourcePath)
            ?? throw new FileNotFoundException("The text file \"" + ResourcePath + "\" is missing.");
        return Initialize(asset.text, langType);
    }

    /// <summary>Builds the table from the text of a local string file.</summary>
    public static bool Initialize(string json, LanguageType langType)
    {
        languages = new Dictionary<string, string>(StringComparer.Ordinal);
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        var rows = root.ValueKind == JsonValueKind.Object && root.TryGetProperty("locallanguageData", out var found)
            ? found
            : default;
        LanguageTable.Fill(languages, rows, langType, Source);
        return true;
    }

    public static string GetString(string strKey) => LanguageTable.Lookup(languages, strKey);

    public static string GetStringOrOrgString(string strKey) => LanguageTable.LookupOrKey(languages, strKey);

    internal static void Clear() => languages = null;
}
