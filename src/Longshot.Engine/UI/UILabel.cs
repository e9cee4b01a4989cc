using System.Numerics;
using Longshot.Engine.Core;

namespace Longshot.Engine.UI;

/// <summary>
/// Text with the inline colour markup ("[RRGGBB]", "[RRGGBBAA]", "[-]"), a font size in interface pixels,
/// horizontal alignment, an overflow rule, and an optional shadow or outline. Text is measured through
/// <see cref="Metrics"/>, which the host sets to its real fonts. The text block sits in the rectangle by the
/// widget's pivot (top, middle or bottom).
/// </summary>
public class UILabel : UIWidget
{
    private string textValue = string.Empty;
    [NonSerialized] private TextLayout? cached;
    [NonSerialized] private int cachedKey;
    [NonSerialized] private string? cachedText;

    /// <summary>How text is measured; the host replaces it with its font metrics.</summary>
    public static IFontMetrics Metrics { get; set; } = SimpleFontMetrics.Instance;

    /// <summary>The font size in interface pixels (the label may shrink it to fit).</summary>
    public int fontSize = 30;
    /// <summary>A font name for the renderer (null: its default).</summary>
    public string? font;
    /// <summary>How the lines sit in the label's width.</summary>
    public TextAlignment alignment = TextAlignment.Center;
    /// <summary>What happens to text that does not fit: shrink, clamp, or resize the label.</summary>
    public UILabelOverflow overflowMethod = UILabelOverflow.ShrinkContent;
    /// <summary>Reads the colour markup; when false, brackets are plain text.</summary>
    public bool supportEncoding = true;
    /// <summary>Whether the text breaks into lines at the label's width.</summary>
    public bool multiLine = true;
    /// <summary>Most lines shown; 0 for no limit.</summary>
    public int maxLineCount;
    /// <summary>Extra pixels between lines.</summary>
    public float spacingY;
    /// <summary>The shadow or outline drawn under the text.</summary>
    public UILabelEffect effectStyle = UILabelEffect.None;
    /// <summary>The colour of the shadow or outline.</summary>
    public Color effectColor = Color.black;
    /// <summary>The shadow's offset or the outline's width, in interface pixels.</summary>
    public Vector2 effectDistance = new(1, 1);

    /// <summary>The text shown, with the colour markup "[RRGGBB]", "[RRGGBBAA]" and "[-]".</summary>
    public string text
    {
        get => textValue;
        set => textValue = value ?? string.Empty;
    }

    /// <summary>The text without markup, as shown (all lines, joined by line breaks).</summary>
    public string processedText => string.Join("\n", Layout().Lines.Select(l => l.Text));

    /// <summary>Size of the text as laid out.</summary>
    public Vector2 printedSize
    {
        get
        {
            var l = Layout();
            return new Vector2(l.Width, l.Height);
        }
    }

    /// <summary>The font size used after shrinking.</summary>
    public int finalFontSize => Layout().FontSize;

    /// <summary>
    /// Lays the text out for the current settings (and resizes the label for the resizing overflows). When only a
    /// one-word text changed (a timer, a score), the last layout is laid out again in place and returned.
    /// </summary>
    public TextLayout Layout()
    {
        int key = SettingsKey();
        bool sameSettings = cached != null && key == cachedKey;
        if (sameSettings && string.Equals(textValue, cachedText, StringComparison.Ordinal)) return cached!;
        TextLayout layout = sameSettings && cached!.FontSize == Math.Max(1, fontSize)
            && TextLayout.TryRelayWord(cached, textValue, Settings(fontSize), Metrics, mustFit: overflowMethod == UILabelOverflow.ShrinkContent)
            ? cached
            : Build();
        if (overflowMethod == UILabelOverflow.ResizeFreely)
        {
            width = (int)MathF.Ceiling(layout.Width);
            height = (int)MathF.Ceiling(layout.Height);
        }
        else if (overflowMethod == UILabelOverflow.ResizeHeight)
        {
            height = (int)MathF.Ceiling(layout.Height);
        }
        cached = layout;
        cachedText = textValue;
        cachedKey = SettingsKey();
        return layout;
    }

    // Everything but the text that the layout depends on (the settings leave out the sizes an overflow ignores).
    // Alpha is left out: the layout's colours are opaque and a fade only scales them when drawn.
    private int SettingsKey() => HashCode.Combine(Settings(fontSize), overflowMethod, Metrics);

    private TextLayoutSettings Settings(int size, bool unbounded = false)
    {
        var baseColour = new Vector4(color.r, color.g, color.b, 1f);
        return overflowMethod switch
        {
            _ when unbounded => new TextLayoutSettings(size, baseColour, 0, 0, maxLineCount, multiLine, spacingY, supportEncoding),
            UILabelOverflow.ResizeFreely => new TextLayoutSettings(size, baseColour, 0, 0, maxLineCount, multiLine, spacingY, supportEncoding),
            UILabelOverflow.ResizeHeight => new TextLayoutSettings(size, baseColour, width, 0, maxLineCount, multiLine, spacingY, supportEncoding),
            _ => new TextLayoutSettings(size, baseColour, width, height, maxLineCount, multiLine, spacingY, supportEncoding),
        };
    }

    /// <summary>Sizes the label to its text's natural size.</summary>
    public override void MakePixelPerfect()
    {
        var l = Build(unbounded: true);
        SetDimensions((int)MathF.Ceiling(l.Width), (int)MathF.Ceiling(l.Height));
    }

    /// <summary>The share of its size a shrinking label gives up at most to keep a long word on one line.</summary>
    public const float MinShrinkForLongWords = 0.6f;

    private TextLayout Build(bool unbounded = false)
    {
        var layout = TextLayout.Build(textValue, Settings(fontSize, unbounded), Metrics);
        if (overflowMethod != UILabelOverflow.ShrinkContent || unbounded) return layout;
        // A word wider than the box (a file path, a long number) would shrink the whole text until that word fits
        // on one line, often to an unreadable size. Below the floor, the largest size at or above it where every
        // line shows, the long word broken between characters, is kept instead.
        int floor = (int)MathF.Ceiling(fontSize * MinShrinkForLongWords);
        TextLayout? broken = null;
        for (int size = fontSize - 1; !layout.Fits && size >= 1; size--)
        {
            if (broken is null && multiLine && !layout.Clipped && layout.FontSize >= floor) broken = layout;
            layout = TextLayout.Build(textValue, Settings(size, unbounded), Metrics);
        }
        return layout.FontSize < floor && broken is not null ? broken : layout;
    }

    internal override bool Fill(UIDrawItem item)
    {
        var layout = Layout();
        if (layout.Lines.Count == 0) return false;
        var rect = localRect;
        float top = pivot switch
        {
            UIPivot.TopLeft or UIPivot.Top or UIPivot.TopRight => rect.yMax,
            UIPivot.BottomLeft or UIPivot.Bottom or UIPivot.BottomRight => rect.yMin + layout.Height,
            _ => rect.center.Y + layout.Height * 0.5f,
        };
        float a = item.Color.a;
        foreach (var line in layout.Lines)
        {
            float x = rect.xMin + line.OffsetIn(rect.width, alignment);
            foreach (var run in line.Runs)
            {
                if (run.Text.Length == 0) continue;
                var c = new Color(run.Color.X, run.Color.Y, run.Color.Z, run.Color.W * a);
                item.Texts.Add(new UIDrawText(run.Text, c, new Vector2(x + run.X, top - line.Y)));
            }
        }
        item.Kind = UIDrawKind.Label;
        item.FontSize = layout.FontSize;
        item.LineHeight = layout.LineHeight + layout.SpacingY;
        item.Font = font;
        item.Effect = effectStyle;
        item.EffectColor = new Color(effectColor.r, effectColor.g, effectColor.b, effectColor.a * a);
        item.EffectDistance = effectDistance;
        return item.Texts.Count > 0;
    }
}
