/*
 * Checks two static text tables: StringDatabase, filled from a languageData array or from the
 * shipped file, and LocalStringDatabase, loaded for one language at a time. Most tests build a few
 * JSON rows with Data, load them with Initialize and read them back by key. The tables outlive a
 * single test, so the constructor clears both before each case. For an unknown key GetString gives
 * "[STRING]", while GetStringOrOrgString gives the key itself.
 */
using System.Text.Json;
using Longshot.Engine.Core;
using Longshot.Engine.Storage;
using Longshot.Game.Foundation;

namespace Longshot.Game.Tests.Foundation;

public class StringDatabaseTests
{
    /// <summary>
    /// Takes bare rows separated by commas and puts them in the languageData array. The document is
    /// left undisposed because the returned element still reads from it.
    /// </summary>
    private static JsonElement Data(string rows) => JsonDocument.Parse("{\"languageData\":[" + rows + "]}").RootElement;

    public StringDatabaseTests()
    {
        StringDatabase.Clear();
        LocalStringDatabase.Clear();
    }

    [Fact]
    public void LookupBeforeAnyTableGivesTheMarker()
    {
        Assert.Equal("[STRING]", StringDatabase.GetString("UI_Anything"));
        Assert.Equal("[STRING]", LocalStringDatabase.GetString("Intro_Loading1"));
        Assert.Equal("UI_Anything", StringDatabase.GetStringOrOrgString("UI_Anything"));
    }

    /// <summary>
    /// The @ strings hold a backslash and an n as two characters, and the plain ones a real line
    /// break. A backslash before another letter, as in back\slash, stays.
    /// </summary>
    [Theory]
    [InlineData(@"first\nsecond", "first\nsecond")]
    [InlineData(@"a\nb\nc", "a\nb\nc")]
    [InlineData("no break here", "no break here")]
    [InlineData(@"back\slash", @"back\slash")]
    public void BackslashNBecomesALineBreak(string stored, string shown)
    {
        // Serialized and not pasted into the JSON, so the backslash is escaped and reaches the
        // table. Pasted as it is, \n would already be a line break after parsing.
        var row = new Dictionary<string, string> { ["StrKey"] = "K", ["English"] = stored };
        StringDatabase.Initialize(Data(JsonSerializer.Serialize(row)), LanguageType.English);

        Assert.Equal(shown, StringDatabase.GetString("K"));
        Assert.Equal(shown, StringDatabase.GetStringOrOrgString("K"));
    }

    [Fact]
    public void LaterDuplicateRowWins()
    {
        StringDatabase.Initialize(Data("""
            {"StrKey":"K","English":"old"},{"StrKey":"K","English":"new"}
            """), LanguageType.English);

        Assert.Equal("new", StringDatabase.GetString("K"));
    }

    [Theory]
    [InlineData("""{"StrKey":"K","English":"Hello"}""")]                 // column missing
    [InlineData("""{"StrKey":"K","English":"Hello","Korean":null}""")]   // column null
    [InlineData("""{"StrKey":"K","English":"Hello","Korean":5}""")]      // column not a text
    public void RowWithoutAUsableColumnFallsBackToEnglish(string row)
    {
        // Row L has a usable Korean text, which shows that the fallback is chosen row by row and
        // not for the whole table.
        StringDatabase.Initialize(Data(row + """,{"StrKey":"L","English":"Hi","Korean":"안녕"}"""), LanguageType.Korean);

        Assert.Equal("Hello", StringDatabase.GetString("K"));
        Assert.Equal("안녕", StringDatabase.GetString("L"));
    }

    [Fact]
    public void RowWithNeitherKeyNorEnglishStopsTheLoadKeepingEarlierRows()
    {
        // The middle row has English text but no StrKey, and that alone stops the load. Rows count
        // from 0, so it is "Row 1"; A is already stored by then and C is never reached.
        var error = Assert.Throws<InvalidDataException>(() => StringDatabase.Initialize(Data("""
            {"StrKey":"A","English":"a"},{"English":"no key"},{"StrKey":"C","English":"c"}
            """), LanguageType.English));

        Assert.Contains("Row 1", error.Message);
        Assert.Equal("a", StringDatabase.GetString("A"));
        Assert.Equal("[STRING]", StringDatabase.GetString("C"));
    }

    [Fact]
    public void StoredMarkerTextCountsAsMissingForTheKeyForm()
    {
        StringDatabase.Initialize(Data("""{"StrKey":"K","English":"[STRING]"}"""), LanguageType.English);
        Assert.Equal("K", StringDatabase.GetStringOrOrgString("K"));
    }

    [Fact]
    public void ReloadDropsTheEarlierTableEvenWhenItFails()
    {
        StringDatabase.Initialize(Data("""{"StrKey":"K","English":"x"}"""), LanguageType.English);
        // An object without languageData makes the load throw. K is gone afterwards, so the old
        // table is cleared even though nothing replaces it.
        Assert.Throws<InvalidDataException>(() =>
            StringDatabase.Initialize(JsonDocument.Parse("{}").RootElement, LanguageType.English));
        Assert.Equal("[STRING]", StringDatabase.GetString("K"));
    }

    [Fact]
    public void WithoutALanguageTheGameManagersChoiceIsUsed()
    {
        _ = new GameHost();
        // This class does not derive from FreshPrefs, so the test puts in its own empty store
        // before it writes the language.
        PlayerPrefs.Store = new MemoryPreferenceStore();
        Prefs.SetString(PrefsKeys.Language, "Korean");

        StringDatabase.Initialize(Data("""{"StrKey":"K","English":"Hi","Korean":"안녕"}"""));
        Assert.Equal("안녕", StringDatabase.GetString("K"));

        Assert.True(StringDatabase.Initialize()); // the shipped data file, read by the table itself
        Assert.NotEqual("[STRING]", StringDatabase.GetString("UI_BGM"));
    }

    [Fact]
    public void ShippedLocalTableHasEveryLoadingTextInEveryLanguage()
    {
        foreach (var language in Enum.GetValues<LanguageType>().Where(l => l != LanguageType.Size))
        {
            Assert.True(LocalStringDatabase.Initialize(language));
            for (var i = 1; i <= 10; i++)
            {
                var text = LocalStringDatabase.GetString("Intro_Loading" + i);
                Assert.False(string.IsNullOrWhiteSpace(text) || text == "[STRING]", $"{language} Intro_Loading{i}");
            }
            // This text takes the progress as its argument. string.Format ignores unused
            // arguments, so a translation without {0} would lose the number with no error.
            Assert.Contains("{0}", LocalStringDatabase.GetString("Intro_Loading9"));
        }

        // The loop leaves its last language loaded, so English has to be loaded again for the
        // exact text.
        LocalStringDatabase.Initialize(LanguageType.English);
        Assert.Equal("Heading to the lobby 45.6%",
            string.Format(System.Globalization.CultureInfo.InvariantCulture, LocalStringDatabase.GetString("Intro_Loading9"), "45.6%"));
    }
}
