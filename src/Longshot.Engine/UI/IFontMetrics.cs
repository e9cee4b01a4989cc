namespace Longshot.Engine.UI;

/// <summary>
/// How wide text is and how tall a line is, at a given font size in interface pixels. The desktop host fills it
/// with its shaped fonts (<see cref="UILabel.Metrics"/>); headless runs use <see cref="SimpleFontMetrics"/>.
/// </summary>
public interface IFontMetrics
{
    /// <summary>Advance width of one line of plain text (no markup, no line breaks).</summary>
    float MeasureWidth(string text, int fontSize);

    /// <summary>Height of one line (baseline to baseline, without the label's extra spacing).</summary>
    float LineHeight(int fontSize);
}
