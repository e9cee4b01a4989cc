using HarfBuzzSharp;
using SkiaSharp;

namespace Longshot.Desktop.Text;

/// <summary>One font file, open both for shaping (HarfBuzz) and for drawing glyph outlines (Skia).</summary>
internal sealed class FontFace : IDisposable
{
    private readonly Blob blob;
    private readonly Face face;
    private readonly Dictionary<int, bool> coverage = new();

    public FontFace(string path)
    {
        Path = path;
        blob = Blob.FromFile(path);
        face = new Face(blob, 0);
        UnitsPerEm = face.UnitsPerEm;
        Shaper = new HarfBuzzSharp.Font(face);
        Shaper.SetFunctionsOpenType();
        Typeface = SKTypeface.FromFile(path) ?? throw new InvalidDataException("not a font: " + path);
        using var font = new SKFont(Typeface, UnitsPerEm);
        var m = font.Metrics;
        Ascent = -m.Ascent / UnitsPerEm;
        Descent = m.Descent / UnitsPerEm;
    }

    public string Path { get; }
    public int UnitsPerEm { get; }
    public HarfBuzzSharp.Font Shaper { get; }
    public SKTypeface Typeface { get; }
    /// <summary>Above the baseline, in ems.</summary>
    public float Ascent { get; }
    /// <summary>Below the baseline, in ems (positive).</summary>
    public float Descent { get; }

    public bool HasGlyph(int codePoint)
    {
        if (!coverage.TryGetValue(codePoint, out bool has))
        {
            has = Shaper.TryGetGlyph((uint)codePoint, out uint glyph) && glyph != 0;
            coverage[codePoint] = has;
        }
        return has;
    }

    public void Dispose()
    {
        Typeface.Dispose();
        Shaper.Dispose();
        face.Dispose();
        blob.Dispose();
    }
}
