using System.Globalization;
using System.Text.Json;

namespace Longshot.Game.Foundation;

/// <summary>
/// Builds and reads one text table: rows keyed "StrKey" with one column per language. Shared by the main and
/// the local string tables.
/// </summary>
internal static class LanguageTable
{
    public const string NotFound = "[STRING]";

    /// <summary>The longest text one row may hold; the longest shipped one is far below it.</summary>
    public const int MaxTextLength = 4096;

    /// <summary>
    /// Fills <paramref name="table"/> from the rows in <paramref name="rows"/> in the column of
    /// <paramref name="language"/>; a later row with the same key wins, and a row without a usable text in that
    /// column takes its English text. A row with neither a key nor English text stops the load with an error; the
    /// rows read before it stay.
    /// </summary>
    public static void Fill(Dictionary<string, string> table, JsonElement rows, LanguageType language, string source)
    {
        if (rows.ValueKind != JsonValueKind.Array)
            throw new InvalidDataException("The text table " + source + " is missing or not a list.");

        var count = rows.GetArrayLength();
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "Start LanguageData. Total Count [{0}] ({1})", count, source));
        var column = language.ToString();
        var index = 0;
        foreach (var row in rows.EnumerateArray())
        {
            if (TryText(row, "StrKey", out var key) && TryText(row, column, out var text))
                table[key] = text;
            else if (TryText(row, "StrKey", out key) && TryText(row, nameof(LanguageType.English), out text))
                table[key] = text;
            else
                throw new InvalidDataException(string.Format(CultureInfo.InvariantCulture,
                    "Row {0} of the text table {1} has no text key or no English text.", index, source));
            if (text.Length > MaxTextLength)
                throw new InvalidDataException(string.Format(CultureInfo.InvariantCulture,
                    "Row {0} of the text table {1}: the text of \"{2}\" is longer than {3} characters ({4}).",
                    index, source, key, MaxTextLength, text.Length));
            index++;
        }
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "Complete LanguageData. Total Count [{0}] ({1}).", count, source));
    }

    public static string Lookup(Dictionary<string, string>? table, string strKey)
    {
        var text = table != null && strKey != null && table.TryGetValue(strKey, out var found) ? found : NotFound;
        return ExpandLineBreaks(text);
    }

    public static string LookupOrKey(Dictionary<string, string>? table, string strKey)
    {
        var text = table != null && strKey != null && table.TryGetValue(strKey, out var found) ? found : NotFound;
        return text == NotFound ? strKey! : ExpandLineBreaks(text);
    }

    /// <summary>The two characters backslash and "n" in a text stand for a line break.</summary>
    public static string ExpandLineBreaks(string text) => text.Replace("\\n", "\n", StringComparison.Ordinal);

    private static bool TryText(JsonElement row, string member, out string text)
    {
        if (row.ValueKind == JsonValueKind.Object && row.TryGetProperty(member, out var value) &&
            value.ValueKind == JsonValueKind.String)
        {
            text = value.GetString()!;
            return true;
        }
        text = string.Empty;
        return false;
    }
}
