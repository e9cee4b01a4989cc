/*
 * Gathers the code points of all string values in the JSON data files by walking each document
 * recursively, then looks each one up in the regular faces. One face having the glyph is enough,
 * and the failure message lists the characters without one.
 */
using System.Text;
using System.Text.Json;

namespace Longshot.Desktop.Tests.Text;

public class FontCoverageTests
{
    /// <summary>The fonts are subsets: a text added to the data files without re-running
    /// tools/fonts/subset-fonts.sh would show boxes. Every character must have a glyph in some face.</summary>
    [Fact]
    public void EveryCharacterOfTheGameTextsHasAGlyph()
    {
        var data = Path.Combine(AppContext.BaseDirectory, "Resources", "Data");
        var chars = new HashSet<int>();
        foreach (var file in Directory.EnumerateFiles(data, "*.json", SearchOption.AllDirectories))
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(file));
            Collect(doc.RootElement, chars);
        }
        // Without this, a data folder holding no texts would pass with nothing checked.
        Assert.NotEmpty(chars);

        // Control characters such as line breaks, and the byte order mark U+FEFF, are not drawn
        // and need no glyph.
        var missing = chars.Where(c => c >= 0x20 && c != 0xFEFF && !Fonts.Set.Regular.Any(f => f.HasGlyph(c))).ToList();
        Assert.True(missing.Count == 0, "no glyph for: " + string.Concat(missing.Select(c => new Rune(c).ToString())));
    }

    private static void Collect(JsonElement e, HashSet<int> chars)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.String:
                // Runes join surrogate pairs, so a character above U+FFFF is looked up as one code
                // point and not as two halves.
                foreach (var r in e.GetString()!.EnumerateRunes()) chars.Add(r.Value);
                break;
            case JsonValueKind.Object:
                // Only the values are followed; property names are not collected.
                foreach (var p in e.EnumerateObject()) Collect(p.Value, chars);
                break;
            case JsonValueKind.Array:
                foreach (var item in e.EnumerateArray()) Collect(item, chars);
                break;
        }
    }
}
