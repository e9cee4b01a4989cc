using System.Globalization;
using System.Text.Json;

namespace Longshot.Game.Foundation;

/// <summary>
/// One object of the data file read strictly: every key must be there, numbers are whole JSON integers (no
/// fraction, no exponent), texts are JSON strings of at most <see cref="MaxTextLength"/> characters, and counts,
/// prices and indices are held to the ranges the game can play. Any fault throws a
/// <see cref="GameDataException"/> that names the table, the row and the key.
/// </summary>
internal readonly struct DataRow
{
    /// <summary>The longest text a data file may hold in one value; the longest shipped one is far below it.</summary>
    public const int MaxTextLength = 4096;

    private readonly JsonElement element;

    public DataRow(string file, string table, int row, JsonElement element)
    {
        File = file;
        Table = table;
        Row = row;
        this.element = element;
        if (element.ValueKind != JsonValueKind.Object) throw Fault("must be a JSON object");
    }

    public string File { get; }

    public string Table { get; }

    /// <summary>Position of the row in its table, counted from 1; 0 for a lone object such as "init".</summary>
    public int Row { get; }

    public int Int(string key)
    {
        var value = Get(key);
        if (value.ValueKind != JsonValueKind.Number) throw Fault(key, "must be a whole number");
        var raw = value.GetRawText();
        if (raw.IndexOfAny(new[] { '.', 'e', 'E' }) >= 0) throw Fault(key, "must be a whole number, not " + raw);
        if (!int.TryParse(raw, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
            throw Fault(key, "is out of range: " + raw);
        return number;
    }

    /// <summary>A whole number that must be at least <paramref name="least"/> (0 for counts, prices and distances).</summary>
    public int AtLeast(string key, int least)
    {
        var number = Int(key);
        if (number < least)
            throw Fault(key, string.Create(CultureInfo.InvariantCulture, $"must be {least} or more, not {number}"));
        return number;
    }

    /// <summary>A count, a price, an amount of experience or a distance: never below 0.</summary>
    public int Count(string key) => AtLeast(key, 0);

    /// <summary>A whole number from <paramref name="least"/> to <paramref name="most"/>.</summary>
    public int InRange(string key, int least, int most)
    {
        var number = Int(key);
        if (number < least || number > most)
            throw Fault(key, string.Create(CultureInfo.InvariantCulture, $"must be from {least} to {most}, not {number}"));
        return number;
    }

    /// <summary>A whole number stored scaled: the integer divided by <paramref name="divisor"/>.</summary>
    public float Scaled(string key, float divisor) => Int(key) / divisor;

    public string Text(string key)
    {
        var value = Get(key);
        if (value.ValueKind != JsonValueKind.String) throw Fault(key, "must be a text");
        var text = value.GetString()!;
        if (text.Length > MaxTextLength)
            throw Fault(key, string.Create(CultureInfo.InvariantCulture, $"is longer than {MaxTextLength} characters ({text.Length})"));
        return text;
    }

    public T Member<T>(string key)
        where T : struct, Enum
    {
        var text = Text(key);
        if (!EnumUtil<T>.TryParse(text, out var value))
            throw Fault(key, "\"" + text + "\" is not a " + typeof(T).Name + " name");
        return value;
    }

    public GameDataException Fault(string key, string problem) => Fault("key \"" + key + "\" " + problem);

    public GameDataException Fault(string problem) => new(Where() + ": " + problem + ".");

    /// <summary>Whether the row has the key (for settings a data file may leave out).</summary>
    public bool Has(string key) => element.TryGetProperty(key, out _);

    private JsonElement Get(string key)
    {
        if (!element.TryGetProperty(key, out var value)) throw Fault(key, "is missing");
        return value;
    }

    private string Where() =>
        Row > 0
            ? string.Create(CultureInfo.InvariantCulture, $"{File}: table \"{Table}\", row {Row}")
            : File + ": \"" + Table + "\"";
}
