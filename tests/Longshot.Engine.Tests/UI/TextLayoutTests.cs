using System.Numerics;
using Longshot.Engine.UI;

namespace Longshot.Engine.Tests.UI;

public class TextLayoutTests
{
    private static readonly Vector4 White = new(1, 1, 1, 1);

    // With the simple metrics at size 10 every Latin character is 5 px wide and a line is 10 px tall.
    private static TextLayout Lay(string text, float maxWidth = 0, float maxHeight = 0, int maxLines = 0, bool multiLine = true) =>
        TextLayout.Build(text, new TextLayoutSettings(10, White, maxWidth, maxHeight, maxLines, multiLine), SimpleFontMetrics.Instance);

    private static string Lines(TextLayout layout) => string.Join("/", layout.Lines.Select(l => l.Text));

    [Theory]
    [InlineData("one two three", 0, "one two three")]
    [InlineData("one two three", 40, "one two/three")]          // "one two" is 35 px
    [InlineData("one  two", 15, "one/two")]                      // spaces at the break vanish
    [InlineData("a\nb\r\nc", 0, "a/b/c")]
    [InlineData("abcdefghij", 20, "abcd/efgh/ij")]               // a word longer than the line breaks between letters
    [InlineData("日本語です", 25, "日本/語で/す")]                  // wide characters (10 px) break anywhere
    [InlineData("더 많은 게임", 45, "더 많은/게임")]                 // ...but Korean only between its words
    [InlineData("스테이지클리어", 30, "스테이/지클리/어")]            // unless one word is longer than the line
    [InlineData("", 0, "")]
    public void WrapsAtSpacesAndBreaks(string text, float maxWidth, string expected) =>
        Assert.Equal(expected, Lines(Lay(text, maxWidth)));

    [Fact]
    public void MarksStayWithTheirLetter()
    {
        // Devanagari consonant + vowel sign: one cluster, never split across lines.
        var layout = Lay("कि कि", 5);
        Assert.All(layout.Lines, l => Assert.Equal("कि", l.Text));
    }

    [Fact]
    public void ColourRunsKeepTheirPlaceAcrossWrappedLines()
    {
        var layout = Lay("ab [FF0000]cd ef[-] gh", 30);
        Assert.Equal("ab cd/ef gh", Lines(layout));
        var first = layout.Lines[0].Runs;
        Assert.Equal(new[] { "ab ", "cd" }, first.Select(r => r.Text));
        Assert.Equal(15f, first[1].X);
        Assert.Equal(new Vector4(1, 0, 0, 1), first[1].Color);
        Assert.Equal(new Vector4(1, 0, 0, 1), layout.Lines[1].Runs[0].Color);
        Assert.Equal(White, layout.Lines[1].Runs[1].Color);
    }

    [Fact]
    public void LinesBeyondTheHeightOrCountAreCut()
    {
        var byHeight = Lay("a b c d", maxWidth: 5, maxHeight: 25);
        Assert.Equal("a/b", Lines(byHeight));
        Assert.True(byHeight.Clipped);
        Assert.Equal(20f, byHeight.Height);

        var byCount = Lay("a b c d", maxWidth: 5, maxLines: 3);
        Assert.Equal("a/b/c", Lines(byCount));
        Assert.Equal(20f, byCount.Lines[2].Y);
    }

    [Fact]
    public void SingleLineIgnoresBreaksAndReportsOverflow()
    {
        var layout = Lay("ab\ncd", maxWidth: 10, multiLine: false);
        Assert.Equal("ab cd", Lines(layout));
        Assert.False(layout.Fits);
    }

    [Theory]
    [InlineData(TextAlignment.Left, 0f)]
    [InlineData(TextAlignment.Center, 20f)]
    [InlineData(TextAlignment.Right, 40f)]
    public void AlignmentOffsetsTheLine(TextAlignment alignment, float expected) =>
        Assert.Equal(expected, Lay("abcd").Lines[0].OffsetIn(60, alignment));

    // One word lays out on a shorter road than a text with spaces; a trailing space (dropped at the line's end)
    // sends the same word down the full road, and both must give the same layout.
    [Theory]
    [InlineData("73.86", 0f, 0f, 0, true)]
    [InlineData("99,300", 30f, 0f, 0, true)]         // fits the width exactly
    [InlineData("99,300", 20f, 0f, 0, true)]         // too wide: broken between letters
    [InlineData("99,300", 20f, 0f, 0, false)]        // too wide on one line: overflows
    [InlineData("Score", 0f, 4f, 1, true)]           // a height below one line still keeps it
    [InlineData("x", 0f, 0f, 0, false)]
    public void OneWordLaysOutAsTheFullRoadDoes(string word, float maxWidth, float maxHeight, int maxLines, bool multiLine)
    {
        var shortRoad = Lay(word, maxWidth, maxHeight, maxLines, multiLine);
        var fullRoad = Lay(word + " ", maxWidth, maxHeight, maxLines, multiLine);

        Assert.Equal(Lines(fullRoad), Lines(shortRoad));
        Assert.Equal(fullRoad.Lines.Select(l => (l.Y, l.Width, l.Runs.Count)), shortRoad.Lines.Select(l => (l.Y, l.Width, l.Runs.Count)));
        Assert.Equal((fullRoad.Width, fullRoad.Height, fullRoad.Clipped, fullRoad.Overflowed, fullRoad.FontSize),
            (shortRoad.Width, shortRoad.Height, shortRoad.Clipped, shortRoad.Overflowed, shortRoad.FontSize));
        Assert.Equal(White, shortRoad.Lines[0].Runs[0].Color);
    }
}
