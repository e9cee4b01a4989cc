namespace Longshot.Game.Foundation;

/// <summary>One country of the country list.</summary>
public sealed class CountryCodeData
{
    /// <summary>ISO 3166-1 numeric code.</summary>
    public int nCode;

    public string name = "";

    /// <summary>ISO 3166-1 two-letter code, compared exactly.</summary>
    public string a2Code = "";

    /// <summary>Name of the flag sprite in the "Flags" atlas.</summary>
    public string spriteName = "";
}
