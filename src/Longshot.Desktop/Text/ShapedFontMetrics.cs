using Longshot.Engine.UI;

namespace Longshot.Desktop.Text;

/// <summary>The interface's text measurements from the shipped, shaped fonts (the same the window draws with).</summary>
internal sealed class ShapedFontMetrics : IFontMetrics
{
    private readonly TextShaper shaper;
    private readonly float lineHeightEm;

    public ShapedFontMetrics(TextShaper shaper, float lineHeightEm)
    {
        this.shaper = shaper;
        this.lineHeightEm = lineHeightEm;
    }

    public float MeasureWidth(string text, int fontSize) => string.IsNullOrEmpty(text) ? 0f : shaper.Measure(text, fontSize);

    public float LineHeight(int fontSize) => lineHeightEm * fontSize;
}
