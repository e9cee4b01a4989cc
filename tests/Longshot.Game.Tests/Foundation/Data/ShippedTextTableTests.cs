/*
 * Reads both text tables straight from the repository's JSON and runs each row through Problems,
 * which hands a translated text on to Kept for its slots, line breaks and figures. Faults are
 * gathered as messages, so one run reports them together. Other tests feed hand-made rows to the
 * same check to show that it finds each kind of fault.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Longshot.Game.Foundation;
using Longshot.Tools.DataGen;

namespace Longshot.Game.Tests.Foundation.Data;

/// <summary>
/// Both text tables the game ships ("languageData" of the data file and the loading texts) have every language on
/// every row, translated: a text equal to its English passes only when <see cref="SameInEveryLanguage"/> says the
/// word is the same in that language. Slots, line breaks and figures of the English survive in every language.
/// </summary>
public partial class ShippedTextTableTests
{
    /// <summary>
    /// English has to stay the first value of LanguageType, because the checks below leave it out
    /// with Skip(1).
    /// </summary>
    private static readonly LanguageType[] Languages =
        Enum.GetValues<LanguageType>().Where(l => l != LanguageType.Size).ToArray();

    /// <summary>
    /// Each name is also the property that holds the table in its JSON file.
    /// </summary>
    public static TheoryData<string> Tables => new() { "languageData", "locallanguageData" };

    [Theory]
    [MemberData(nameof(Tables))]
    public void EveryRowHasEveryLanguageTranslated(string table)
    {
        var rows = Rows(table);

        Assert.NotEmpty(rows);
        var problems = Problems(rows);
        Assert.True(problems.Count == 0, table + ":\n" + string.Join("\n", problems));
    }

    [Theory]
    [InlineData("Thai", null, "has no Thai")]
    [InlineData("Hindi", "", "has no Hindi")]
    [InlineData("Korean", "Buy {0}?\\nNow", "Korean is the English text")]
    [InlineData("Russian", "Купить?\\nСейчас", "Russian lacks {0}")]
    [InlineData("German", "{0} kaufen? Jetzt", "German has 0 line breaks, the English 1")]
    [InlineData("Turkish", "{0} satın al?\\nŞimdi {1}", "Turkish has {1}")]
    [InlineData("French", "Acheter {0} ?\\nMaintenant x2", null)]
    public void TheCheckFindsEachKindOfFault(string language, string? text, string? expected)
    {
        // The doubled backslash makes two characters, a backslash and an n, which is how the
        // tables store a line break.
        var row = new JsonObject { ["StrKey"] = "UI_Sample", ["English"] = "Buy {0}?\\nNow" };
        // The filler texts keep the slot and the line break and differ from the English, so only
        // the language under test can cause a problem.
        foreach (var other in Languages.Skip(1)) row[other.ToString()] = "[" + other + "] {0}\\n";
        // A missing property and an empty text are separate cases that must give the same message.
        if (text == null) row.Remove(language);
        else row[language] = text;

        var problems = Problems(new JsonArray(row));

        // The French text adds a figure and still passes: figures may be added but not lost.
        if (expected == null) Assert.Empty(problems);
        else Assert.Contains(problems, p => p.Contains(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void TheFiguresOfTheEnglishStay()
    {
        var row = new JsonObject { ["StrKey"] = "HELP_0", ["English"] = "Calm Air x3" };
        foreach (var other in Languages.Skip(1)) row[other.ToString()] = "[" + other + "] x3";
        row["Japanese"] = "無風";

        Assert.Contains(Problems(new JsonArray(row)), p => p.Contains("Japanese lacks the figure 3", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("UI_DialogBox_Confirm", LanguageType.German, "OK", true)]     // the same word in German
    [InlineData("UI_DialogBox_Confirm", LanguageType.Korean, "OK", false)]    // Korean has its own
    [InlineData("RIFLE_3", LanguageType.Thai, "Falcon Semi-Auto", true)]      // model names stay in Latin letters
    [InlineData("GEAR_3", LanguageType.Thai, "Field Kit", false)]             // gear names are translated
    [InlineData("UI_LanguageType_Thai", LanguageType.Russian, "ไทย", true)]   // each language under its own name
    public void OnlyTheListedTextsMayEqualTheEnglish(string key, LanguageType language, string text, bool allowed) =>
        Assert.Equal(allowed, SameInEveryLanguage.Allows(key, language, text));

    /// <summary>
    /// Returns one message per fault and an empty list when the rows are in order.
    /// </summary>
    internal static List<string> Problems(JsonArray rows)
    {
        var problems = new List<string>();
        foreach (var row in rows.Cast<JsonObject>())
        {
            var key = (string)row["StrKey"]!;
            var english = Text(row, LanguageType.English);
            if (string.IsNullOrWhiteSpace(english))
            {
                problems.Add(key + " has no English");
                // Without the English there is nothing to compare the other languages with.
                continue;
            }
            foreach (var language in Languages.Skip(1))
            {
                var text = Text(row, language);
                // The order matters: a missing text gives this one message only, and a text that
                // wrongly equals the English is not checked further.
                if (string.IsNullOrWhiteSpace(text)) problems.Add(key + " has no " + language);
                else if (text == english && !SameInEveryLanguage.Allows(key, language, text))
                    problems.Add(key + ": " + language + " is the English text \"" + english + "\"");
                else problems.AddRange(Kept(key, english, language, text));
            }
        }
        return problems;
    }

    private static IEnumerable<string> Kept(string key, string english, LanguageType language, string text)
    {
        // Slots are compared as sets, so a translation may reorder or repeat them.
        var slots = Slots(english);
        foreach (var slot in slots.Where(s => !text.Contains(s, StringComparison.Ordinal)))
            yield return key + ": " + language + " lacks " + slot;
        foreach (var slot in Slots(text).Where(s => !slots.Contains(s)))
            yield return key + ": " + language + " has " + slot + ", the English has not";
        int breaks = Count(english, "\\n"), given = Count(text, "\\n");
        if (breaks != given)
            yield return key + ": " + language + " has " + given + " line breaks, the English " + breaks;
        // Slots are taken out first, or the 0 in {0} would count as a figure: "Buy {0} x3" leaves
        // only 3. Whole runs of digits are compared, so 13 does not stand for 3.
        var figures = FigurePattern().Matches(SlotPattern().Replace(text, "")).Select(m => m.Value).ToHashSet();
        foreach (var figure in FigurePattern().Matches(SlotPattern().Replace(english, "")).Select(m => m.Value).Distinct())
            if (!figures.Contains(figure)) yield return key + ": " + language + " lacks the figure " + figure;
    }

    private static HashSet<string> Slots(string text) => SlotPattern().Matches(text).Select(m => m.Value).ToHashSet();

    /// <summary>
    /// Divides the length lost by removing the part by the part's own length: losing 4 characters
    /// to a two-character part means 2 hits. The part must not be empty.
    /// </summary>
    private static int Count(string text, string part) => (text.Length - text.Replace(part, "", StringComparison.Ordinal).Length) / part.Length;

    /// <summary>
    /// Null when the property is missing, is a JSON null or holds something other than a string.
    /// </summary>
    private static string? Text(JsonObject row, LanguageType language) =>
        row[language.ToString()] is JsonValue v && v.TryGetValue<string>(out var s) ? s : null;

    private static JsonArray Rows(string table)
    {
        var repo = RepoPaths.FindRoot(AppContext.BaseDirectory)!;
        var dataFile = RepoPaths.DataFile(repo);
        // The second table lies in its own file in the same folder as the data file.
        var file = table == "languageData" ? dataFile : Path.Combine(Path.GetDirectoryName(dataFile)!, "localString.json");
        return JsonNode.Parse(File.ReadAllText(file))![table]!.AsArray();
    }

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex SlotPattern();

    [GeneratedRegex(@"\d+")]
    private static partial Regex FigurePattern();
}
