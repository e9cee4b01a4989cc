using System.Text.Json;
using System.Text.Json.Nodes;

namespace Longshot.Game.Foundation;

/// <summary>
/// The main text table, built from the "languageData" table of the data file in the chosen language.
/// Every label, title and message of the game is looked up here by key.
/// </summary>
public static class StringDatabase
{
    public const string NOT_FOUND_STRING = LanguageTable.NotFound;

    private const string Source = "Data/LanguageData";
    private const string DataPath = "Data/data";

    public static Dictionary<string, string>? languages { get; private set; }

    /// <summary>Builds the table from the parsed data file's "languageData" rows in <paramref name="language"/>.</summary>
    public static bool Initialize(JsonElement data, LanguageType language)
    {
        languages = new Dictionary<string, string>(StringComparer.Ordinal);
        var rows = data.ValueKind == JsonValueKind.Object && data.TryGetProperty("languageData", out var found)
            ? found
            : default;
        LanguageTable.Fill(languages, rows, language, Source);
        return true;
    }

    public static bool Initialize(JsonNode data, LanguageType language) =>
        Initialize(JsonSerializer.SerializeToElement(data), language);

    /// <summary>Builds the table from the parsed data file in the language the game manager holds.</summary>
    public static bool Initialize(JsonElement data) => Initialize(data, GameManager.Instance.defalutLanguage);

    /// <summary>Reads and parses the data file "Data/data" itself, then builds the table from it.</summary>
    public static bool Initialize()
    {
        if (Common.ResourceLoad(DataPath, FileType.json) is not TextAsset asset)
            throw new FileNotFoundException("The data file \"" + DataPath + "\" is missing.");
        using var document = JsonDocument.Parse(asset.text);
        return Initialize(document.RootElement);
    }

    /// <summary>The text of the key with its line breaks, or "[STRING]" when the key or the table is missing.</summary>
    public static string GetString(string strKey) => LanguageTable.Lookup(languages, strKey);

    /// <summary>Like <see cref="GetString"/>, but gives the key itself back when there is no text for it.</summary>
    public static string GetStringOrOrgString(string strKey) => LanguageTable.LookupOrKey(languages, strKey);

    /// <summary>Drops the table (tests; a restart builds it again).</summary>
    internal static void Clear() => languages = null;
}
