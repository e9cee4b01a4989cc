using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace FoundationAssets;

/// <summary>
/// Writes "Data/iso3166-1" from Debian's iso-codes list (package iso-codes), plus the row "UN" that new
/// profiles carry. Names are the list's common names where it has them ("Taiwan"), else its official ones.
/// Countries with a drawn flag name it; the rest show the neutral flag "none".
/// </summary>
internal static class CountryList
{
    private const string Source = "/usr/share/iso-codes/json/iso_3166-1.json";

    public static void Write(string outFile)
    {
        if (!File.Exists(Source)) throw new FileNotFoundException("Install Debian's iso-codes package first.", Source);
        var root = JsonNode.Parse(File.ReadAllText(Source))!["3166-1"]!.AsArray();
        var rows = new List<(int Code, string Name, string A2)>();
        foreach (var entry in root)
        {
            var a2 = (string)entry!["alpha_2"]!;
            var code = int.Parse((string)entry["numeric"]!, NumberStyles.None, CultureInfo.InvariantCulture);
            rows.Add((code, (string?)entry["common_name"] ?? (string)entry["name"]!, a2));
        }
        rows.Sort((a, b) => string.CompareOrdinal(a.A2, b.A2));
        // Not an ISO country: the code new players and the AI rival carry, shown with the United Nations flag.
        rows.Add((0, "United Nations", "UN"));

        var list = new JsonArray();
        foreach (var (code, name, a2) in rows)
            list.Add(new JsonObject
            {
                ["nCode"] = code,
                ["name"] = name,
                ["a2Code"] = a2,
                ["spriteName"] = FlagAtlas.Drawn.Contains(a2) ? a2 : "none",
            });
        var options = new JsonSerializerOptions { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        File.WriteAllText(outFile, new JsonObject { ["countryCode"] = list }.ToJsonString(options) + "\n");
        Console.WriteLine($"{outFile}: {list.Count} countries");
    }
}
