using System.Text.Json;
using System.Text.Json.Nodes;

namespace Longshot.Game.Foundation;

public static partial class FMUtil
{
    /// <summary>True only for a JSON object that has a member named <paramref name="key"/>.</summary>
    public static bool JsonDataContainsKey(JsonNode? data, string key) =>
        data is JsonObject obj && key is not null && obj.ContainsKey(key);

    /// <summary>True only for a JSON object that has a member named <paramref name="key"/>.</summary>
    public static bool JsonDataContainsKey(JsonElement data, string key) =>
        data.ValueKind == JsonValueKind.Object && key is not null && data.TryGetProperty(key, out _);

    /// <summary>The member's text when it exists and is a JSON string, else the default.</summary>
    public static string checkJsonString(JsonNode? jsData, string key, string defaultValue)
    {
        if (!JsonDataContainsKey(jsData, key)) return defaultValue;
        return jsData![key] is JsonValue v && v.GetValueKind() == JsonValueKind.String ? v.GetValue<string>() : defaultValue;
    }

    /// <summary>The member's text when it exists and is a JSON string, else the default.</summary>
    public static string checkJsonString(JsonElement jsData, string key, string defaultValue)
    {
        if (!JsonDataContainsKey(jsData, key)) return defaultValue;
        var member = jsData.GetProperty(key);
        return member.ValueKind == JsonValueKind.String ? member.GetString()! : defaultValue;
    }
}
