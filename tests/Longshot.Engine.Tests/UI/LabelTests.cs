/*
 * Checks how a label fits text into its box under each overflow method, and when a finished layout
 * is kept, redone or updated in place. Label builds one detached label, and reading Layout,
 * finalFontSize, processedText or printedSize gives the result for its current settings. The
 * worked sizes rest on a character being half the font size wide and a line as high as the font
 * size. The last tests compare a reused label with fresh ones and count its allocations.
 */
using System.Globalization;
using Longshot.Engine.Tests.Support;
using Longshot.Engine.UI;

namespace Longshot.Engine.Tests.UI;

public class LabelTests : HostTest
{
    private static UILabel Label(string text, int width, int height, UILabelOverflow overflow, int fontSize = 30)
    {
        var label = new GameObject("label").AddComponent<UILabel>();
        label.SetDimensions(width, height);
        label.fontSize = fontSize;
        label.overflowMethod = overflow;
        label.text = text;
        return label;
    }

    [Theory]
    [InlineData("abcdefghij", 100, 30, 20)]      // 10 letters must fit 100 px: size 20
    [InlineData("ab cd ef", 60, 70, 30)]         // three lines of 30 px are too tall for 70
    [InlineData("short", 300, 40, 30)]
    public void ShrinkFindsTheLargestSizeThatFits(string text, int width, int height, int expectedMax)
    {
        var label = Label(text, width, height, UILabelOverflow.ShrinkContent);
        Assert.True(label.finalFontSize <= expectedMax);
        Assert.True(label.Layout().Fits);
        // One size larger must fail to fit, which proves the result is the largest. The exception
        // is 30, the size asked for, above which shrinking never goes.
        var bigger = TextLayout.Build(text, new TextLayoutSettings(label.finalFontSize + 1, Vector4.One, width, height), UILabel.Metrics);
        Assert.True(label.finalFontSize == 30 || !bigger.Fits);
    }

    [Fact]
    public void AWordWiderThanTheBoxIsBrokenRatherThanShrinkingTheWholeTextPastReadable()
    {
        // Kept whole, these 54 characters would need about 2.2 px each in a box of 120, so a font
        // size near 4. Breaking the word avoids that.
        const string path = "/home/player/.local/share/game/preferences.dat.damaged";
        var label = Label("The file " + path + " is kept.", 120, 600, UILabelOverflow.ShrinkContent);

        Assert.True(label.finalFontSize >= 30 * UILabel.MinShrinkForLongWords, $"size {label.finalFontSize}");
        Assert.False(label.Layout().Clipped);
        // Breaking adds line ends, so whitespace is left out of the comparison; what remains must
        // match, showing that no character was lost.
        static string Ink(string t) => string.Concat(t.Where(c => !char.IsWhiteSpace(c)));
        Assert.Equal(Ink("The file " + path + " is kept."), Ink(label.processedText));
    }

    [Fact]
    public void ABoxTooShortForTheBrokenWordStillShrinksTheTextUntilItFits()
    {
        // At size 30 a line holds six letters, so the long word alone takes seven lines, 210 px in
        // a box of 40. Breaking is not enough and the size has to go below the usual limit.
        var label = Label("x " + new string('a', 40), 100, 40, UILabelOverflow.ShrinkContent);
        Assert.True(label.Layout().Fits);
        Assert.True(label.finalFontSize < 30 * UILabel.MinShrinkForLongWords);
    }

    [Fact]
    public void ResizeFreelyTakesTheTextsSizeAndResizeHeightOnlyItsHeight()
    {
        var free = Label("abcd\nab", 10, 10, UILabelOverflow.ResizeFreely, 20);
        // Reading printedSize brings the layout up to date, which is what writes the new width and
        // height back to the label.
        _ = free.printedSize;
        Assert.Equal((40, 40), (free.width, free.height));

        var tall = Label("ab cd ef", 50, 10, UILabelOverflow.ResizeHeight, 20);
        _ = tall.printedSize;
        // "ab cd" is 5 × 10 = 50 and just fits the fixed width, so "ef" wraps and two lines of 20
        // make 40.
        Assert.Equal((50, 40), (tall.width, tall.height));   // "ab cd" / "ef"
    }

    [Fact]
    public void ClampDropsTheLinesThatDoNotFit()
    {
        var label = Label("one two three four", 110, 65, UILabelOverflow.ClampContent);
        // "one two" takes 105 of 110 px, "three four" would take 150, and a third line would need
        // 90 of 65 px, so "four" is dropped.
        Assert.Equal("one two\nthree", label.processedText);
    }

    [Fact]
    public void AFadeKeepsTheLayoutAndANewColourLaysTheTextOutAgain()
    {
        var label = Label("[FF0000]red[-] plain", 400, 40, UILabelOverflow.ShrinkContent);
        var first = label.Layout();
        label.alpha = 0.25f;
        // Alpha is not part of the layout, so a fade must not pay for a new one. Red, green and
        // blue are stored in the runs and do force it.
        Assert.Same(first, label.Layout());

        label.color = new Color(0f, 0f, 1f, 0.25f);
        var recoloured = label.Layout();
        Assert.NotSame(first, recoloured);
        // The last run is the untagged text. Its alpha is 1 although the label's is 0.25, since
        // the layout leaves the label's alpha out.
        Assert.Equal(new Vector4(0f, 0f, 1f, 1f), recoloured.Lines[0].Runs[^1].Color);
    }

    // A label whose one-word text changes every frame (a timer) lays it out again in place: each step must give
    // what a fresh label with that text gives, including a word that no longer fits and a text of two words.
    [Theory]
    [InlineData(UILabelOverflow.ShrinkContent, true)]
    [InlineData(UILabelOverflow.ShrinkContent, false)]
    [InlineData(UILabelOverflow.ClampContent, true)]
    [InlineData(UILabelOverflow.ClampContent, false)]
    [InlineData(UILabelOverflow.ResizeFreely, false)]
    [InlineData(UILabelOverflow.ResizeHeight, true)]
    public void AChangingWordIsLaidOutInPlaceAsAFreshLabelWould(UILabelOverflow overflow, bool multiLine)
    {
        var label = Label("59.98", 120, 40, overflow, 20);
        label.multiLine = multiLine;
        // The same label goes through all the texts in turn, so leftovers from a longer word, a
        // second word, a tag or an empty text would show up in the next comparison.
        foreach (var text in new[] { "59.97", "9.5", "123456789012", "1,234", "two words", "[FF0000]red", "0.00", "" })
        {
            label.text = text;
            var fresh = Label(text, 120, 40, overflow, 20);
            fresh.multiLine = multiLine;
            var (got, want) = (label.Layout(), fresh.Layout());
            // Width and height are compared too, because the resizing methods change the label
            // itself. They are read after Layout has run.
            Assert.Equal((want.FontSize, want.Width, want.Height, want.Clipped, want.Overflowed, fresh.width, fresh.height),
                (got.FontSize, got.Width, got.Height, got.Clipped, got.Overflowed, label.width, label.height));
            Assert.Equal(want.Lines.Select(l => (l.Text, l.Y, l.Width, l.Runs.Count)), got.Lines.Select(l => (l.Text, l.Y, l.Width, l.Runs.Count)));
            Assert.Equal(want.Lines.SelectMany(l => l.Runs), got.Lines.SelectMany(l => l.Runs));
        }
    }

    [Fact]
    public void ATimerLabelKeepsItsLayoutAndAllocatesNothingAsItsNumberChanges()
    {
        var label = Label("60.00", 200, 40, UILabelOverflow.ShrinkContent);
        // The strings are made beforehand so that formatting them is not counted against the
        // label.
        var texts = Enumerable.Range(0, 50).Select(i => (59.99 - i * 0.01).ToString("00.00", CultureInfo.InvariantCulture)).ToArray();
        var first = label.Layout();
        // One change is laid out before counting starts, so buffers needed for updating in place
        // already exist.
        label.text = texts[0];
        _ = label.Layout();

        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var t in texts)
        {
            label.text = t;
            _ = label.Layout();
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        // Still the object from before the first change: a caller holding on to a layout sees its
        // contents change with the text.
        Assert.Same(first, label.Layout());
        Assert.Equal(texts[^1], label.processedText);
        Assert.True(bytes == 0, $"{bytes} bytes for {texts.Length} texts");
    }
}
