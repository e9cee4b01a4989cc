/*
 * Tests the static country table both with the shipped list and with small hand-written ones.
 * Initialize fills the table from the resources or from a given JsonElement, and the lookups then
 * search it by exact two-letter code. Because the table is static, each test calls Initialize
 * itself before reading and does not rely on what another test loaded.
 */
using System.Text.Json;
using Longshot.Engine.Assets;
using Longshot.Game.Foundation;

namespace Longshot.Game.Tests.Foundation;

public class CountryCodeDatabaseTests
{
    /// <summary>
    /// Wraps the rows in the object shape the loader expects. The caller writes the commas between
    /// rows, so several rows can be passed as one text.
    /// </summary>
    private static JsonElement List(string rows) => JsonDocument.Parse("{\"countryCode\":[" + rows + "]}").RootElement;

    [Theory]
    [InlineData("KR", "KR")]
    [InlineData("UN", "UN")]
    [InlineData("US", "US")]
    [InlineData("FR", "none")]  // listed, no flag of its own
    [InlineData("kr", "none")]  // codes match exactly, letter case included
    [InlineData("", "none")]
    [InlineData("csf", "none")]
    public void ShippedListGivesTheFlagOfACode(string code, string sprite)
    {
        // A code that is absent and a code listed without its own flag both give "none", so a
        // caller gets a sprite name either way.
        Assert.True(CountryCodeDatabase.Initialize());
        Assert.Equal(sprite, CountryCodeDatabase.GetNationalFlagName(code));
    }

    [Fact]
    public void ShippedListIsTheWholeIsoListPlusUnAndEveryFlagIsInTheAtlas()
    {
        CountryCodeDatabase.Initialize();
        var list = CountryCodeDatabase.countryCodeDatas;

        Assert.Equal(250, list.Count);
        // A lookup stops at the first match, so a repeated code would silently hide the later row.
        Assert.Equal(list.Count, list.Select(c => c.a2Code).Distinct().Count());
        Assert.All(list, c => Assert.Matches("^[A-Z]{2}$", c.a2Code));
        Assert.Equal(410, CountryCodeDatabase.GetCountryCodeData("KR")!.nCode);

        var atlas = JsonDocument.Parse(Resources.LoadText("Atlas/Flags.atlas")!.text).RootElement;
        // Collects the sprite names the atlas really holds. "none" must be among them too, because
        // it is the answer for codes without a flag.
        var sprites = atlas.GetProperty("sprites").EnumerateArray().Select(s => s.GetProperty("name").GetString()).ToHashSet();
        Assert.Contains("none", sprites);
        Assert.All(list, c => Assert.Contains(c.spriteName, sprites));
        // Every code a player's language or the AI rival can carry has its own flag.
        foreach (var code in new[] { "US", "KR", "JP", "TW", "PT", "ES", "ID", "UN" })
            Assert.Equal(code, CountryCodeDatabase.GetNationalFlagName(code));
    }

    [Fact]
    public void FirstMatchWins()
    {
        CountryCodeDatabase.Initialize(List("""
            {"nCode":1,"name":"a","a2Code":"AA","spriteName":"first"},
            {"nCode":2,"name":"b","a2Code":"AA","spriteName":"second"}
            """));
        Assert.Equal("first", CountryCodeDatabase.GetNationalFlagName("AA"));
        // The data lookup gives null for an unknown code, unlike the flag lookup, which falls back
        // to a name.
        Assert.Null(CountryCodeDatabase.GetCountryCodeData("BB"));
    }

    /// <summary>
    /// The number must be present, be a JSON number and be whole, and the code must not be null.
    /// The second argument is the key the error has to name.
    /// </summary>
    [Theory]
    [InlineData("""{"name":"b","a2Code":"BB","spriteName":"s"}""", "nCode")]
    [InlineData("""{"nCode":"2","name":"b","a2Code":"BB","spriteName":"s"}""", "nCode")]
    [InlineData("""{"nCode":2.5,"name":"b","a2Code":"BB","spriteName":"s"}""", "nCode")]
    [InlineData("""{"nCode":2,"name":"b","a2Code":null,"spriteName":"s"}""", "a2Code")]
    public void BadRowStopsTheLoadKeepingEarlierRows(string badRow, string member)
    {
        var error = Assert.Throws<InvalidDataException>(() => CountryCodeDatabase.Initialize(List(
            """{"nCode":1,"name":"a","a2Code":"AA","spriteName":"s"},""" + badRow)));

        Assert.Contains(member, error.Message);
        // Rows are counted from 0 here: the good row is row 0 and the bad one after it is row 1.
        // The good row stays in the table after the failure.
        Assert.Contains("Row 1", error.Message);
        Assert.Single(CountryCodeDatabase.countryCodeDatas);
    }
}
