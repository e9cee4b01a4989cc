using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Longshot.Desktop.Text;

/// <summary>
/// Shapes single lines of text with HarfBuzz: splits the text into runs by the first face of the chain that can
/// draw each character (marks and joiners stay with their base, spaces and punctuation with the run around them),
/// shapes each run and joins the glyphs. Results are in ems and cached, so a label drawn every frame, or a number
/// that changes every frame, costs a dictionary look-up or one short shaping.
/// </summary>
internal sealed class TextShaper
{
    private readonly FontSet fonts;
    private readonly Dictionary<(string Text, bool Bold), LinkedListNode<(string, bool, ShapedText)>> cache = new();
    private readonly LinkedList<(string, bool, ShapedText)> recent = new();
    private readonly Buffer buffer = new();

    public TextShaper(FontSet fonts, int capacity = 4096)
    {
        this.fonts = fonts;
        Capacity = capacity;
    }

    public int Capacity { get; }
    public FontSet Fonts => fonts;

    /// <summary>How many lines were shaped (not served from the cache); for tests and the benchmark.</summary>
    public long ShapeCount { get; private set; }

    public ShapedText Shape(string text, bool bold = false)
    {
        var key = (text, bold);
        if (cache.TryGetValue(key, out var node))
        {
            recent.Remove(node);
            recent.AddFirst(node);
            return node.Value.Item3;
        }
        var shaped = ShapeUncached(text, bold);
        var added = recent.AddFirst((text, bold, shaped));
        cache[key] = added;
        if (cache.Count > Capacity)
        {
            var last = recent.Last!;
            recent.RemoveLast();
            cache.Remove((last.Value.Item1, last.Value.Item2));
        }
        return shaped;
    }

    /// <summary>Width of the line in pixels at <paramref name="size"/>.</summary>
    public float Measure(string text, float size, bool bold = false) => Shape(text, bold).Advance * size;

    /// <summary>The runs of <paramref name="text"/>: (start, length, face) in UTF-16 units.</summary>
    internal List<(int Start, int Length, FontFace Face)> Itemize(string text, IReadOnlyList<FontFace> chain)
    {
        var runs = new List<(int, int, FontFace)>();
        Itemize(text, chain, runs);
        return runs;
    }

    /// <summary>The runs of <paramref name="text"/>, put into <paramref name="runs"/> (cleared first).</summary>
    private static void Itemize(string text, IReadOnlyList<FontFace> chain, List<(int Start, int Length, FontFace Face)> runs)
    {
        runs.Clear();
        FontFace? current = null;
        int runStart = 0;
        int i = 0;
        while (i < text.Length)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out int used);
            FontFace face = current != null && StaysInRun(rune, current) ? current : Pick(rune, chain, current);
            if (!ReferenceEquals(face, current))
            {
                if (current != null && i > runStart) runs.Add((runStart, i - runStart, current));
                current = face;
                runStart = i;
            }
            i += used;
        }
        if (current != null && text.Length > runStart) runs.Add((runStart, text.Length - runStart, current));
    }

    // Working lists of one shaping, kept between shapings (the result is copied out of them).
    private readonly List<(int Start, int Length, FontFace Face)> spareRuns = new();
    private readonly List<short> spareFaces = new();
    private readonly List<ushort> spareGlyphs = new();
    private readonly List<float> spareXs = new();
    private readonly List<float> spareYs = new();

    private static bool StaysInRun(Rune rune, FontFace current)
    {
        var category = Rune.GetUnicodeCategory(rune);
        if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
            or UnicodeCategory.EnclosingMark or UnicodeCategory.Format) return true;
        if (rune.Value is >= 0xFE00 and <= 0xFE0F) return true;
        bool common = category is UnicodeCategory.SpaceSeparator or UnicodeCategory.DecimalDigitNumber
            or UnicodeCategory.OtherPunctuation or UnicodeCategory.DashPunctuation or UnicodeCategory.OpenPunctuation
            or UnicodeCategory.ClosePunctuation or UnicodeCategory.MathSymbol or UnicodeCategory.CurrencySymbol
            or UnicodeCategory.InitialQuotePunctuation or UnicodeCategory.FinalQuotePunctuation;
        return common && current.HasGlyph(rune.Value);
    }

    private static FontFace Pick(Rune rune, IReadOnlyList<FontFace> chain, FontFace? current)
    {
        for (int i = 0; i < chain.Count; i++) // an index, not foreach: the list's enumerator would be boxed
            if (chain[i].HasGlyph(rune.Value)) return chain[i];
        return current ?? chain[0];
    }

    private ShapedText ShapeUncached(string text, bool bold)
    {
        ShapeCount++;
        var chain = fonts.Chain(bold);
        var runs = spareRuns;
        Itemize(text, chain, runs);
        var faces = spareFaces;
        var glyphs = spareGlyphs;
        var xs = spareXs;
        var ys = spareYs;
        faces.Clear(); glyphs.Clear(); xs.Clear(); ys.Clear();
        float pen = 0;
        foreach (var (start, length, face) in runs)
        {
            buffer.ClearContents();
            buffer.AddUtf16(text, start, length);
            buffer.GuessSegmentProperties();
            face.Shaper.Shape(buffer);
            var infos = buffer.GetGlyphInfoSpan();
            var positions = buffer.GetGlyphPositionSpan();
            float perUnit = 1f / face.UnitsPerEm;
            short faceIndex = (short)fonts.IndexOf(face);
            for (int g = 0; g < infos.Length; g++)
            {
                faces.Add(faceIndex);
                glyphs.Add((ushort)infos[g].Codepoint);
                xs.Add(pen + positions[g].XOffset * perUnit);
                ys.Add(-positions[g].YOffset * perUnit);
                pen += positions[g].XAdvance * perUnit;
            }
        }
        var shaped = new ShapedText(glyphs.Count) { Advance = pen };
        faces.CopyTo(shaped.Faces);
        glyphs.CopyTo(shaped.Glyphs);
        xs.CopyTo(shaped.X);
        ys.CopyTo(shaped.Y);
        return shaped;
    }
}
