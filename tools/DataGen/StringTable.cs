using System.Text.Json;
using System.Text.Json.Nodes;
using Longshot.Game.Foundation;

namespace Longshot.Tools.DataGen;

/// <summary>
/// The "languageData" rows: the files in Strings/ (one per part of the game, each an array of rows
/// {"StrKey": ..., "English": ..., other language columns}) followed by the names the item and mode tables give.
/// A key may appear once only; English is required, the other columns are optional (the game falls back to English).
/// </summary>
public static class StringTable
{
    private static readonly HashSet<string> Columns =
        Enum.GetNames<LanguageType>().Where(n => n != nameof(LanguageType.Size)).ToHashSet(StringComparer.Ordinal);

    public static JsonArray Build(string folder, IEnumerable<(string Key, string English)> generated)
    {
        var rows = new JsonArray();
        var seen = new Dictionary<string, string>(StringComparer.Ordinal);

        foreach (var file in Directory.GetFiles(folder, "*.json").OrderBy(f => f, StringComparer.Ordinal))
        {
            var name = Path.GetFileName(file);
            JsonNode? parsed;
            try
            {
                parsed = JsonNode.Parse(File.ReadAllText(file));
            }
            catch (JsonException e)
            {
                throw new InvalidDataException(name + ": not valid JSON (" + e.Message + ")");
            }
            if (parsed is not JsonArray array) throw new InvalidDataException(name + ": must hold an array of rows");
            foreach (var node in array)
            {
                var row = node as JsonObject ?? throw new InvalidDataException(name + ": every row must be an object");
                rows.Add(Check(row.DeepClone().AsObject(), name, seen));
            }
        }

        foreach (var (key, english) in generated)
            rows.Add(Check(new JsonObject { ["StrKey"] = key, ["English"] = english }, "the item and mode tables", seen));
        return rows;
    }

    private static JsonObject Check(JsonObject row, string source, Dictionary<string, string> seen)
    {
        var key = Text(row, "StrKey", source, "?");
        if (key.Length == 0) throw new InvalidDataException(source + ": a row has an empty StrKey");
        if (seen.TryGetValue(key, out var earlier)) throw new InvalidDataException(source + ": \"" + key + "\" is already in " + earlier);
        seen[key] = source;
        if (Text(row, "English", source, key).Length == 0) throw new InvalidDataException(source + ": \"" + key + "\" has no English text");
        foreach (var (column, _) in row)
        {
            if (column == "StrKey") continue;
            if (!Columns.Contains(column)) throw new InvalidDataException(source + ": \"" + key + "\" has a column \"" + column + "\" that is no language");
            Text(row, column, source, key);
        }
        return row;
    }

    private static string Text(JsonObject row, string column, string source, string key)
    {
        if (row[column] is JsonValue value && value.TryGetValue<string>(out var text)) return text;
        throw new InvalidDataException(source + ": \"" + key + "\" needs a text in \"" + column + "\"");
    }
}
