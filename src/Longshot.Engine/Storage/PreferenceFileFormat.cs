/*
 * Converts the preference entries to the bytes of the saved file and back, holding no state of its
 * own. FilePreferenceStore passes the result of Write to DurableFile, and takes a false from
 * TryRead as a damaged copy to be moved aside. TryRead checks the header, version and checksum
 * before it parses any JSON. KindName and ParseKind, like ValueText and ParseValue, are inverse
 * pairs and must change together.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Longshot.Engine.Storage;

/// <summary>
/// The on-disk form of the preference store: a header line with a SHA-256 of the body, then a JSON body that
/// lists every entry with its kind. Numbers are written in the invariant culture; floats in their shortest
/// round-trip form, so every bit pattern (negative zero, NaN, infinities) reads back as written.
/// </summary>
internal static class PreferenceFileFormat
{
    private const string Magic = "longshot-prefs";
    /// <summary>
    /// TryRead accepts exactly this number, so raising it makes the store treat existing files as
    /// damaged unless TryRead also learns to read them.
    /// </summary>
    private const int Version = 1;

    public static byte[] Write(IEnumerable<KeyValuePair<string, PreferenceEntry>> entries)
    {
        var body = new MemoryStream();
        using (var json = new Utf8JsonWriter(body, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteStartArray("entries");
            // Ordinal key order makes the bytes depend on the contents alone, not on the order of
            // the changes.
            foreach (var (key, entry) in entries.OrderBy(e => e.Key, StringComparer.Ordinal))
            {
                json.WriteStartObject();
                json.WriteString("key", key);
                json.WriteString("type", KindName(entry.Kind));
                // Values go out as JSON strings, even numbers, because JSON has no number form for
                // NaN or the infinities.
                json.WriteString("value", ValueText(entry));
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        // Taken only after the writer is disposed, which flushes its last buffered bytes into the
        // stream.
        var bodyBytes = body.ToArray();
        var header = Encoding.ASCII.GetBytes(
            string.Create(CultureInfo.InvariantCulture, $"{Magic} {Version} sha256={Hash(bodyBytes)}\n"));
        return [.. header, .. bodyBytes];
    }

    /// <summary>Reads a whole file; any fault (truncation, a changed byte, a bad entry) gives an error text.</summary>
    public static bool TryRead(byte[] file, out Dictionary<string, PreferenceEntry> entries, out string error)
    {
        // On success this becomes the store's live dictionary, hence the ordinal comparer. After a
        // failure it may hold the entries read before the fault, so use it only when the result is
        // true.
        entries = new Dictionary<string, PreferenceEntry>(StringComparer.Ordinal);
        // Only the first newline ends the header; the indented body has more of its own.
        var newline = Array.IndexOf(file, (byte)'\n');
        if (newline < 0) return Fail("no header line", out error);
        var header = Encoding.ASCII.GetString(file, 0, newline).Split(' ');
        if (header.Length != 3 || header[0] != Magic) return Fail("not a preference file", out error);
        if (header[1] != Version.ToString(CultureInfo.InvariantCulture))
            return Fail("unknown version " + header[1], out error);
        var body = file.AsSpan(newline + 1);
        if (header[2] != "sha256=" + Hash(body)) return Fail("checksum does not match", out error);
        // Parsing can still fail in several ways: a missing property gives KeyNotFoundException, a
        // number where a string belongs InvalidOperationException, and an int of "3000000000"
        // OverflowException. Each becomes an error text.
        try
        {
            using var doc = JsonDocument.Parse(body.ToArray());
            foreach (var item in doc.RootElement.GetProperty("entries").EnumerateArray())
            {
                var key = item.GetProperty("key").GetString() ?? throw new FormatException("entry without key");
                var kind = ParseKind(item.GetProperty("type").GetString());
                var value = ParseValue(kind, item.GetProperty("value").GetString());
                if (!entries.TryAdd(key, new PreferenceEntry(kind, value)))
                    return Fail("key listed twice: " + key, out error);
            }
        }
        catch (Exception e) when (e is JsonException or FormatException or KeyNotFoundException
                                      or InvalidOperationException or OverflowException)
        {
            return Fail(e.Message, out error);
        }
        error = "";
        return true;
    }

    private static bool Fail(string message, out string error)
    {
        error = message;
        return false;
    }

    /// <summary>
    /// Gives 64 lowercase hex digits; TryRead compares them case-sensitively.
    /// </summary>
    private static string Hash(ReadOnlySpan<byte> body) => Convert.ToHexStringLower(SHA256.HashData(body));

    private static string KindName(PreferenceKind kind) => kind switch
    {
        PreferenceKind.Int => "int",
        PreferenceKind.Float => "float",
        _ => "text",
    };

    private static PreferenceKind ParseKind(string? name) => name switch
    {
        "int" => PreferenceKind.Int,
        "float" => PreferenceKind.Float,
        "text" => PreferenceKind.Text,
        _ => throw new FormatException("unknown entry type " + name),
    };

    /// <summary>
    /// The casts unbox, so the value's type must match its kind exactly; FilePreferenceStore.Set
    /// checks this before storing.
    /// </summary>
    private static string ValueText(PreferenceEntry entry) => entry.Kind switch
    {
        PreferenceKind.Int => ((int)entry.Value).ToString(CultureInfo.InvariantCulture),
        PreferenceKind.Float => ((float)entry.Value).ToString("R", CultureInfo.InvariantCulture),
        _ => (string)entry.Value,
    };

    private static object ParseValue(PreferenceKind kind, string? text)
    {
        if (text == null) throw new FormatException("entry without value");
        // Int text may carry a sign but no spaces or separators: "-5" parses, "1,000" throws
        // FormatException.
        return kind switch
        {
            PreferenceKind.Int => int.Parse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture),
            PreferenceKind.Float => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture),
            _ => text,
        };
    }
}

