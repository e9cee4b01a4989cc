using System.Globalization;
using System.Numerics;
using System.Text;

namespace Longshot.Engine.UI;

/// <summary>Settings of one text layout, in interface pixels.</summary>
public readonly record struct TextLayoutSettings(
    int FontSize,
    Vector4 Color,
    float MaxWidth = 0,
    float MaxHeight = 0,
    int MaxLines = 0,
    bool MultiLine = true,
    float SpacingY = 0,
    bool Markup = true);

/// <summary>A stretch of one colour on a line; <see cref="X"/> from the line's start.</summary>
public readonly record struct TextRun(string Text, Vector4 Color, float X);

/// <summary>One laid-out line. <see cref="Y"/> is the distance from the top of the text block down to the line's top.</summary>
public sealed class TextLine
{
    /// <summary>The line's runs of one colour each, left to right.</summary>
    public List<TextRun> Runs { get; } = new();
    /// <summary>The line's top, down from the first line's top, in pixels.</summary>
    public float Y { get; internal set; }
    /// <summary>The line's width in pixels.</summary>
    public float Width { get; internal set; }
    /// <summary>The line's text without colour markup.</summary>
    public string Text => string.Concat(Runs.Select(r => r.Text));

    /// <summary>Where the line starts inside a box of <paramref name="boxWidth"/>.</summary>
    public float OffsetIn(float boxWidth, TextAlignment alignment) => alignment switch
    {
        TextAlignment.Center => (boxWidth - Width) * 0.5f,
        TextAlignment.Right => boxWidth - Width,
        _ => 0f,
    };
}

/// <summary>
/// Text broken into lines: explicit line breaks, then word wrap at spaces when a width is given (characters of
/// scripts without spaces may break anywhere; a word longer than the width is broken between characters, never
/// inside a character with its marks). Lines past <c>MaxLines</c> or the height are cut off.
/// </summary>
public sealed class TextLayout
{
    /// <summary>The lines, top to bottom.</summary>
    public List<TextLine> Lines { get; } = new();
    /// <summary>The font size the text was laid out at (after shrinking to fit).</summary>
    public int FontSize { get; private init; }
    /// <summary>The height of one line in pixels.</summary>
    public float LineHeight { get; private init; }
    /// <summary>Extra pixels between lines.</summary>
    public float SpacingY { get; private init; }
    /// <summary>Width of the widest line.</summary>
    public float Width { get; private set; }
    /// <summary>Height of the lines kept.</summary>
    public float Height { get; private set; }
    /// <summary>Lines were dropped for the line count or the height.</summary>
    public bool Clipped { get; private set; }
    /// <summary>A word had to be broken between characters, or a single line is wider than the width.</summary>
    public bool Overflowed { get; private set; }
    /// <summary>Everything shows, with words whole.</summary>
    public bool Fits => !Clipped && !Overflowed;

    private enum TokenKind { Word, Space, Break }

    private readonly record struct Cluster(string Text, int Colour);

    private sealed record Token(TokenKind Kind, List<Cluster> Clusters);

    /// <summary>Lays out text with colour markup in the settings' box, breaking and shrinking as they ask.</summary>
    public static TextLayout Build(string? text, in TextLayoutSettings settings, IFontMetrics metrics)
    {
        int size = Math.Max(1, settings.FontSize);
        var layout = new TextLayout
        {
            FontSize = size,
            LineHeight = metrics.LineHeight(size),
            SpacingY = settings.SpacingY,
        };
        if (SingleWord(text, settings.Markup) is { } word && TrySingleLine(layout, word, settings, size, metrics)) return layout;
        var segments = settings.Markup
            ? ColorMarkup.Parse(text, settings.Color)
            : string.IsNullOrEmpty(text) ? new List<ColorMarkup.Segment>() : new List<ColorMarkup.Segment> { new(text, settings.Color) };
        var colours = segments.Select(s => s.Color).ToList();
        var tokens = Tokenize(segments, settings.MultiLine);
        var lines = Wrap(tokens, settings, size, metrics, out bool overflowed);
        layout.Overflowed = overflowed;

        int keep = lines.Count;
        if (settings.MaxLines > 0) keep = Math.Min(keep, settings.MaxLines);
        if (settings.MaxHeight > 0 && layout.LineHeight > 0)
        {
            int byHeight = (int)MathF.Floor((settings.MaxHeight + settings.SpacingY) / (layout.LineHeight + settings.SpacingY) + 1e-4f);
            keep = Math.Min(keep, Math.Max(1, byHeight));
        }
        layout.Clipped = keep < lines.Count;

        for (int i = 0; i < keep; i++)
        {
            var line = BuildLine(lines[i], colours, size, metrics);
            line.Y = i * (layout.LineHeight + settings.SpacingY);
            layout.Lines.Add(line);
            layout.Width = Math.Max(layout.Width, line.Width);
        }
        if (!settings.MultiLine && settings.MaxWidth > 0 && layout.Width > settings.MaxWidth + 0.01f) layout.Overflowed = true;
        layout.Height = keep == 0 ? 0 : keep * layout.LineHeight + (keep - 1) * settings.SpacingY;
        return layout;
    }

    /// <summary>
    /// The text when it is one word of plain characters (no spaces, breaks, control characters, or a markup
    /// bracket when markup is read): such a text lays out as one line of one run, as the full path would.
    /// </summary>
    private static string? SingleWord(string? text, bool markup)
    {
        if (string.IsNullOrEmpty(text)) return null;
        foreach (char ch in text)
        {
            if (char.IsWhiteSpace(ch) || char.IsControl(ch) || char.IsSurrogate(ch) || (markup && ch == '[')) return null;
            // Characters of scripts that break anywhere, and marks, take the full path.
            if (ch >= 0x0300) return null;
        }
        return text;
    }

    /// <summary>Lays a single word out on one line when it fits the width; false (layout untouched) when not.</summary>
    private static bool TrySingleLine(TextLayout layout, string word, in TextLayoutSettings settings, int size, IFontMetrics metrics)
    {
        float width = metrics.MeasureWidth(word, size);
        bool multiLine = settings.MultiLine;
        if (multiLine && settings.MaxWidth > 0 && width > settings.MaxWidth + 0.01f) return false;
        // One line is always kept, whatever the height allows, as in the full path.
        var line = new TextLine { Width = width };
        line.Runs.Add(new TextRun(word, settings.Color, 0f));
        layout.Lines.Add(line);
        layout.Width = width;
        layout.Height = layout.LineHeight;
        if (!multiLine && settings.MaxWidth > 0 && width > settings.MaxWidth + 0.01f) layout.Overflowed = true;
        return true;
    }

    /// <summary>
    /// Lays a one-word text out again inside <paramref name="layout"/>, which holds one line of one run laid out
    /// with these same settings at their font size: the result is what <see cref="Build"/> gives, without new
    /// objects. False, with the layout untouched, when the text needs the full path, or when
    /// <paramref name="mustFit"/> and it would not fit.
    /// </summary>
    internal static bool TryRelayWord(TextLayout layout, string? text, in TextLayoutSettings settings, IFontMetrics metrics, bool mustFit)
    {
        if (layout.Lines.Count != 1 || layout.Lines[0].Runs.Count != 1) return false;
        if (SingleWord(text, settings.Markup) is not { } word) return false;
        float width = metrics.MeasureWidth(word, layout.FontSize);
        bool tooWide = settings.MaxWidth > 0 && width > settings.MaxWidth + 0.01f;
        if (tooWide && (settings.MultiLine || mustFit)) return false;
        var line = layout.Lines[0];
        line.Runs[0] = new TextRun(word, settings.Color, 0f);
        line.Width = width;
        line.Y = 0;
        layout.Width = width;
        layout.Height = layout.LineHeight;
        layout.Clipped = false;
        layout.Overflowed = tooWide;
        return true;
    }

    private static List<Token> Tokenize(List<ColorMarkup.Segment> segments, bool multiLine)
    {
        var tokens = new List<Token>();
        for (int s = 0; s < segments.Count; s++)
        {
            var e = StringInfo.GetTextElementEnumerator(segments[s].Text);
            while (e.MoveNext())
            {
                var cluster = (string)e.Current;
                bool isBreak = cluster is "\n" or "\r\n" or "\r";
                if (isBreak && !multiLine) cluster = " ";
                if (isBreak && multiLine)
                {
                    tokens.Add(new Token(TokenKind.Break, new List<Cluster>()));
                    continue;
                }
                var kind = TextBreaking.IsSpace(cluster) ? TokenKind.Space : TokenKind.Word;
                bool standalone = kind == TokenKind.Word && TextBreaking.BreaksAnywhere(cluster);
                var last = tokens.Count > 0 ? tokens[^1] : null;
                bool joinLast = last != null && last.Kind == kind && !standalone
                    && !(kind == TokenKind.Word && TextBreaking.BreaksAnywhere(last.Clusters[^1].Text));
                if (joinLast) last!.Clusters.Add(new Cluster(cluster, s));
                else tokens.Add(new Token(kind, new List<Cluster> { new(cluster, s) }));
            }
        }
        return tokens;
    }

    private static List<List<Cluster>> Wrap(List<Token> tokens, in TextLayoutSettings settings, int size, IFontMetrics metrics, out bool overflowed)
    {
        overflowed = false;
        float maxWidth = settings.MultiLine ? settings.MaxWidth : 0;
        var lines = new List<List<Cluster>>();
        var line = new List<Cluster>();
        bool wrapped = false; // the current line began by wrapping (its leading spaces are dropped)

        void Commit(bool byWrap)
        {
            TrimTrailingSpaces(line);
            lines.Add(line);
            line = new List<Cluster>();
            wrapped = byWrap;
        }

        foreach (var token in tokens)
        {
            switch (token.Kind)
            {
                case TokenKind.Break:
                    Commit(false);
                    break;
                case TokenKind.Space:
                    if (wrapped && line.Count == 0) break;
                    line.AddRange(token.Clusters);
                    break;
                default:
                    if (maxWidth <= 0)
                    {
                        line.AddRange(token.Clusters);
                        break;
                    }
                    float withWord = Measure(line, token.Clusters, metrics, size);
                    if (withWord <= maxWidth + 0.01f)
                    {
                        line.AddRange(token.Clusters);
                        break;
                    }
                    if (HasWord(line)) Commit(true);
                    if (Measure(line, token.Clusters, metrics, size) <= maxWidth + 0.01f)
                    {
                        line.AddRange(token.Clusters);
                        break;
                    }
                    // Longer than a whole line: break it between characters.
                    overflowed = true;
                    foreach (var cluster in token.Clusters)
                    {
                        if (line.Count > 0 && Measure(line, new List<Cluster> { cluster }, metrics, size) > maxWidth + 0.01f) Commit(true);
                        line.Add(cluster);
                    }
                    break;
            }
        }
        TrimTrailingSpaces(line);
        if (line.Count > 0 || lines.Count > 0 || tokens.Count > 0) lines.Add(line);
        return lines;
    }

    private static bool HasWord(List<Cluster> line) => line.Any(c => !TextBreaking.IsSpace(c.Text));

    private static void TrimTrailingSpaces(List<Cluster> line)
    {
        while (line.Count > 0 && TextBreaking.IsSpace(line[^1].Text)) line.RemoveAt(line.Count - 1);
    }

    private static float Measure(List<Cluster> line, List<Cluster> extra, IFontMetrics metrics, int size)
    {
        var sb = new StringBuilder();
        foreach (var c in line) sb.Append(c.Text);
        foreach (var c in extra) sb.Append(c.Text);
        return metrics.MeasureWidth(sb.ToString(), size);
    }

    private static TextLine BuildLine(List<Cluster> clusters, List<Vector4> colours, int size, IFontMetrics metrics)
    {
        var line = new TextLine();
        var all = new StringBuilder();
        int i = 0;
        while (i < clusters.Count)
        {
            int colour = clusters[i].Colour;
            var run = new StringBuilder();
            while (i < clusters.Count && clusters[i].Colour == colour) run.Append(clusters[i++].Text);
            float x = all.Length == 0 ? 0 : metrics.MeasureWidth(all.ToString(), size);
            var text = run.ToString();
            line.Runs.Add(new TextRun(text, colours[colour], x));
            all.Append(text);
        }
        line.Width = all.Length == 0 ? 0 : metrics.MeasureWidth(all.ToString(), size);
        return line;
    }
}
