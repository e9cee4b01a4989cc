/*
 * Pins down how colour tags in label text are parsed into coloured segments and how they are
 * stripped. Tags nest like a stack: a hex tag pushes a colour, [-] goes back to the one before,
 * and anything malformed stays as visible text.
 */
using System.Numerics;
using Longshot.Engine.UI;

namespace Longshot.Engine.Tests.UI;

public class ColorMarkupTests
{
    private static readonly Vector4 White = new(1, 1, 1, 1);

    /// <summary>
    /// Flattens the segments to "text=RRGGBBAA" joined by "|", so that one string compares both the
    /// splitting and the colours.
    /// </summary>
    private static string Describe(string text, Vector4 baseColour) =>
        string.Join("|", ColorMarkup.Parse(text, baseColour).Select(s => s.Text + "=" + ColorMarkup.Encode(s.Color, true)));

    /// <summary>
    /// In the third row red is pushed, then green; the first [-] returns to red for "c" and the
    /// second to the white base for "d".
    /// </summary>
    [Theory]
    [InlineData("plain", "plain=FFFFFFFF")]
    [InlineData("[FFB800FF]120[-]/300", "120=FFB800FF|/300=FFFFFFFF")]
    [InlineData("[FF0000]a[00FF00]b[-]c[-]d", "a=FF0000FF|b=00FF00FF|c=FF0000FF|d=FFFFFFFF")]
    [InlineData("[ff000080]a[00ff00]b", "a=FF000080|b=00FF0080")]           // [RRGGBB] keeps the alpha around it
    [InlineData("a[-][-]b", "a=FFFFFFFF|b=FFFFFFFF")]                        // an extra [-] is dropped, never pops the base
    [InlineData("[GG0000]x", "[GG0000]x=FFFFFFFF")]                          // not hex: shown as text
    [InlineData("[b]bold[/b]", "[b]bold[/b]=FFFFFFFF")]                      // tags we do not know stay text
    [InlineData("[12345]x[FF0000", "[12345]x[FF0000=FFFFFFFF")]              // wrong length, unclosed
    [InlineData("[[FF0000]x]", "[=FFFFFFFF|x]=FF0000FF")]
    public void SegmentsAndColours(string text, string expected) =>
        Assert.Equal(expected, Describe(text, White));

    [Fact]
    public void BaseColourIsTheLabelsOwn()
    {
        var grey = new Vector4(0.5f, 0.5f, 0.5f, 0.5f);
        var segments = ColorMarkup.Parse("a[FF0000]b", grey);
        Assert.Equal(grey, segments[0].Color);
        // A six-digit tag replaces red, green and blue but inherits the alpha of the base, here
        // 0.5.
        Assert.Equal(new Vector4(1, 0, 0, 0.5f), segments[1].Color);
    }

    [Theory]
    [InlineData("[FFB800FF]120[-]/300", "120/300")]
    [InlineData("[zz]x[-]", "[zz]x")]
    public void StripRemovesOnlyRealTags(string text, string expected) =>
        Assert.Equal(expected, ColorMarkup.Strip(text));
}
