using System.Globalization;

namespace Longshot.Engine.UI;

/// <summary>
/// Font metrics without a font: every character is half the font size wide, wide scripts (CJK, Hangul, full-width
/// forms) a whole font size, combining marks nothing; a line is the font size tall. Deterministic, for tests and
/// headless runs.
/// </summary>
public sealed class SimpleFontMetrics : IFontMetrics
{
    /// <summary>The one instance.</summary>
    public static readonly SimpleFontMetrics Instance = new();

    /// <inheritdoc/>
    public float MeasureWidth(string text, int fontSize)
    {
        float width = 0;
        foreach (var rune in text.EnumerateRunes()) width += Advance(rune) * fontSize;
        return width;
    }

    /// <inheritdoc/>
    public float LineHeight(int fontSize) => fontSize;

    private static float Advance(System.Text.Rune rune)
    {
        var category = System.Text.Rune.GetUnicodeCategory(rune);
        if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Format) return 0f;
        return TextBreaking.IsWide(rune.Value) ? 1f : 0.5f;
    }
}
