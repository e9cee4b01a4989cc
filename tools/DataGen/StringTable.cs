using System.Text.Json;
using System.Text.Json.Nodes;
using Longshot.Game.Foundation;

namespace Longshot.Tools.DataGen;

/// <summary>
/// The "languageData" rows: the files in Strings/ (one per part of the game, each an array of rows
/// {"StrKey": ..., "English": ..., other language columns}) followed by the names the item and mode tables give.
/// A key may appear once only; English is required. A name from the tables takes its translations from the file
/// row of the same key (Strings/names.json), whose English must still be the table's; names kept in Latin letters
/// (<see cref="SameInEveryLanguage"/>) take the English text in every column. The shipped-data tests require every
/// column of every row.
/// </summary>
public static class StringTable
{
    /// <summary>The language columns in the order of <see cref="LanguageType"/>.</summary>
    public static readonly IReadOnlyList<string> Columns =
        Enum.GetNames<LanguageType>().Where(n => n != nameof(LanguageType.Size)).ToArray();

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

        var fileRows = rows.Cast<JsonObject>().ToDictionary(r => (string)r["StrKey"]!, StringComparer.Ordinal);
        foreach (var (key, english) in generated)
        {
            if (fileRows.TryGetValue(key, out var translated))
            {
                var given = (string)translated["English"]!;
                if (given != english)
                    throw new InvalidDataException(seen[key] + ": \"" + key + "\" translates \"" + given + "\" but the tables now call it \"" +
                        english + "\"; update its English and its translations");
                continue;
            }
            var row = new JsonObject { ["StrKey"] = key, ["English"] = english };
            if (SameInEveryLanguage.CopiesEnglish(key))
                foreach (var column in Columns.Where(c => c != nameof(LanguageType.English)))
                    row[column] = english;
            rows.Add(Check(row, "the item and mode tables", seen));
        }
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
            if (!Columns.Contains(column, StringComparer.Ordinal)) throw new InvalidDataException(source + ": \"" + key + "\" has a column \"" + column + "\" that is no language");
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
