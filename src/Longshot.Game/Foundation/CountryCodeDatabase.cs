using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Longshot.Game.Foundation;

/// <summary>The country list of "Data/iso3166-1", and the flag sprite of a two-letter country code.</summary>
public static class CountryCodeDatabase
{
    public const string ResourcePath = "Data/iso3166-1";

    public const string NoFlag = "none";

    public static List<CountryCodeData> countryCodeDatas { get; private set; } = new();

    public static bool Initialize()
    {
        var asset = Resources.LoadText(ResourcePath)
            ?? throw new FileNotFoundException("The country list \"" + ResourcePath + "\" is missing.");
        using var document = JsonDocument.Parse(asset.text);
        return Initialize(document.RootElement);
    }

    /// <summary>
    /// Builds the list from the member "countryCode"; a row with a missing or mistyped member stops the load with
    /// an error naming it, the rows before it staying in the list.
    /// </summary>
    public static bool Initialize(JsonElement jsData)
    {
        var list = new List<CountryCodeData>();
        countryCodeDatas = list;
        if (jsData.ValueKind != JsonValueKind.Object || !jsData.TryGetProperty("countryCode", out var rows) ||
            rows.ValueKind != JsonValueKind.Array)
            throw new InvalidDataException("The country list has no \"countryCode\" list.");

        var index = 0;
        foreach (var row in rows.EnumerateArray())
        {
            list.Add(new CountryCodeData
            {
                nCode = Integer(row, "nCode", index),
                name = Text(row, "name", index),
                a2Code = Text(row, "a2Code", index),
                spriteName = Text(row, "spriteName", index),
            });
            index++;
        }
        return true;
    }

    public static bool Initialize(JsonNode jsData) => Initialize(JsonSerializer.SerializeToElement(jsData));

    /// <summary>The flag sprite of the first country with exactly this code, or "none".</summary>
    public static string GetNationalFlagName(string a2Code) => GetCountryCodeData(a2Code)?.spriteName ?? NoFlag;

    public static CountryCodeData? GetCountryCodeData(string a2Code)
    {
        foreach (var country in countryCodeDatas)
            if (string.Equals(country.a2Code, a2Code, StringComparison.Ordinal)) return country;
        return null;
    }

    private static int Integer(JsonElement row, string member, int index)
    {
        if (row.ValueKind == JsonValueKind.Object && row.TryGetProperty(member, out var value) &&
            value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number))
            return number;
        throw Bad(member, index, "an integer");
    }

    private static string Text(JsonElement row, string member, int index)
    {
        if (row.ValueKind == JsonValueKind.Object && row.TryGetProperty(member, out var value) &&
            value.ValueKind == JsonValueKind.String)
            return value.GetString()!;
        throw Bad(member, index, "a text");
    }

    private static InvalidDataException Bad(string member, int index, string kind) =>
        new(string.Format(CultureInfo.InvariantCulture,
            "Row {0} of the country list: \"{1}\" is missing or not {2}.", index, member, kind));
}
