/*
 * Follows text through TextShaper: Itemize splits it into runs by font face, Shape turns it into
 * glyphs with a face index for each, and Measure gives a width for a size. Results are checked
 * against the shared font set, including its order, since the Devanagari test takes its face from
 * index 1. The cache test uses a shaper of its own with room for two lines.
 */
using Longshot.Desktop.Text;

namespace Longshot.Desktop.Tests.Text;

public class TextShaperTests
{
    [Theory]
    [InlineData("Score", "Noto Sans")]
    [InlineData("Tiếng Việt", "Noto Sans")]
    [InlineData("Русский", "Noto Sans")]
    [InlineData("हिन्दी", "Noto Sans Devanagari")]
    [InlineData("ภาษาไทย", "Noto Sans Thai")]
    [InlineData("한국어", "Noto Sans CJK KR")]
    [InlineData("日本語", "Noto Sans CJK KR")]
    [InlineData("简体中文", "Noto Sans CJK KR")]
    public void EachScriptIsDrawnByAFaceThatHasIt(string text, string family)
    {
        var shaped = new TextShaper(Fonts.Set).Shape(text);

        Assert.All(shaped.Faces, f => Assert.Equal(family, Fonts.FamilyOf(f)));
        Assert.DoesNotContain((ushort)0, shaped.Glyphs); // no missing-glyph boxes
    }

    [Fact]
    public void DevanagariIsShapedNotDrawnLetterByLetter()
    {
        var shaped = new TextShaper(Fonts.Set).Shape("हिन्दी");
        var devanagari = Fonts.Set.Regular[1];
        // This is the plain glyph of the letter before any shaping, used to find where the
        // consonant ends up.
        devanagari.Shaper.TryGetGlyph('ह', out uint ha);

        // Six characters; the vowel sign i (a form sized to its consonant) is written before the consonant it
        // follows, and न + virama + द form a conjunct.
        Assert.True(shaped.Count < 6);
        Assert.NotEqual(ha, shaped.Glyphs[0]);
        Assert.Equal(ha, shaped.Glyphs[1]);
    }

    [Fact]
    public void MixedTextSplitsIntoRunsAndKeepsSpacesAndDigitsWithTheirRun()
    {
        var shaper = new TextShaper(Fonts.Set);
        // Spaces and digits stay with the run before them although several faces could draw them.
        // The runs start at 0, 6, 13 and 18, counted in UTF-16 units as Substring needs.
        var runs = shaper.Itemize("Score 점수 100 ภาษา हिन्दी", Fonts.Set.Regular);

        var families = runs.Select(r => (Text: "Score 점수 100 ภาษา हिन्दी".Substring(r.Start, r.Length), r.Face.Typeface.FamilyName)).ToList();
        Assert.Equal(new[]
        {
            ("Score ", "Noto Sans"),
            ("점수 100 ", "Noto Sans CJK KR"),
            ("ภาษา ", "Noto Sans Thai"),
            ("हिन्दी", "Noto Sans Devanagari"),
        }, families);
    }

    [Fact]
    public void ARepeatedLineIsServedFromTheCacheAndTheOldestLinesAreDropped()
    {
        var shaper = new TextShaper(Fonts.Set, capacity: 2);
        var first = shaper.Shape("12:00");
        Assert.Same(first, shaper.Shape("12:00"));
        Assert.Equal(1, shaper.ShapeCount);

        shaper.Shape("12:01");
        shaper.Shape("12:02"); // pushes "12:00" out
        Assert.NotSame(first, shaper.Shape("12:00"));
        // ShapeCount counts real shaping only: 12:00, 12:01, 12:02, and 12:00 again after it was
        // dropped. The cached call in between adds nothing.
        Assert.Equal(4, shaper.ShapeCount);
    }

    [Fact]
    public void WidthGrowsWithSizeAndBoldIsWider()
    {
        var shaper = new TextShaper(Fonts.Set);
        float regular = shaper.Measure("Longshot", 30);

        // Width is proportional to size, so doubling 30 to 60 doubles it.
        Assert.Equal(regular * 2, shaper.Measure("Longshot", 60), 3);
        Assert.True(shaper.Measure("Longshot", 30, bold: true) > regular);
        Assert.Equal(0, shaper.Measure("", 30));
    }
}
