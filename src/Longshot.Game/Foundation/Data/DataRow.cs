using System.Globalization;
using System.Text.Json;

namespace Longshot.Game.Foundation;

/// <summary>
/// One object of the data file read strictly: every key must be there, numbers are whole JSON integers (no
/// fraction, no exponent) and texts are JSON strings. Any fault throws a <see cref="GameDataException"/> that
/// names the table, the row and the key.
/// </summary>
internal readonly struct DataRow
{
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

    /// <summary>A whole number stored scaled: the integer divided by <paramref name="divisor"/>.</summary>
    public float Scaled(string key, float divisor) => Int(key) / divisor;

    public string Text(string key)
    {
        var value = Get(key);
        if (value.ValueKind != JsonValueKind.String) throw Fault(key, "must be a text");
        return value.GetString()!;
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
