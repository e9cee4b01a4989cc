using System.Text.Json;

namespace Longshot.Game.Versus;

/// <summary>
/// The JSON form of the versus packets: one compact object per packet, the record's own members in the order
/// declared and then <c>header</c>; integers as numbers, texts as strings. Readers match members by name.
/// </summary>
public static class PacketJson
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true, WriteIndented = false };

    private static readonly string[] HeaderNames = Enum.GetNames<PacketHeader>().Where(n => n != nameof(PacketHeader.Size)).ToArray();

    /// <summary>The packet as its JSON text (by its own type, whatever type the caller holds it as).</summary>
    public static string ToJson(JsonPacketBase packet) => JsonSerializer.Serialize(packet, packet.GetType(), Options);

    /// <summary>The record read back from <paramref name="json"/>; null (and an error line) when the text is no such record.</summary>
    public static T? FromJson<T>(string json) where T : JsonPacketBase
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (JsonException e)
        {
            Debug.LogError("Unreadable packet: " + e.Message);
            return null;
        }
    }

    /// <summary>
    /// The kind a packet's text names in its <c>header</c>: only a member's exact name counts; a number, an unknown
    /// name, <see cref="PacketHeader.Size"/>, a missing header or text that is no JSON object give null.
    /// </summary>
    public static PacketHeader? ReadHeader(string json)
    {
        try
        {
            using var doc = JsonDocument.Parse(json);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return null;
            if (!doc.RootElement.TryGetProperty("header", out var header) || header.ValueKind != JsonValueKind.String) return null;
            var name = header.GetString();
            if (name is null || Array.IndexOf(HeaderNames, name) < 0) return null;
            return Enum.Parse<PacketHeader>(name);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
