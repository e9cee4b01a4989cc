using System.IO.MemoryMappedFiles;
using HarfBuzzSharp;
using SkiaSharp;

namespace Longshot.Desktop.Text;

/// <summary>
/// One font file, open for shaping (HarfBuzz) and, from the first glyph drawn, for drawing glyph outlines (Skia).
/// The file is mapped into memory once and both read it in place, so only the parts of it that are used are ever
/// read, and a run that draws nothing never starts Skia.
/// </summary>
internal sealed unsafe class FontFace : IDisposable
{
    private readonly MemoryMappedFile file;
    private readonly MemoryMappedViewAccessor view;
    private readonly byte* data;
    private readonly int length;
    private readonly Blob blob;
    private readonly Face face;
    private readonly Dictionary<int, bool> coverage = new();
    private SKData? typefaceData;
    private SKTypeface? typeface;

    public FontFace(string path)
    {
        Path = path;
        long size = new FileInfo(path).Length;
        if (size is <= 0 or > int.MaxValue) throw new InvalidDataException("not a font: " + path);
        length = (int)size;
        file = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
        view = file.CreateViewAccessor(0, size, MemoryMappedFileAccess.Read);
        byte* start = null;
        view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
        data = start + view.PointerOffset;
        blob = new Blob((IntPtr)data, length, MemoryMode.ReadOnly);
        face = new Face(blob, 0);
        UnitsPerEm = face.UnitsPerEm;
        if (face.GlyphCount == 0 || UnitsPerEm <= 0)
        {
            Dispose();
            throw new InvalidDataException("not a font: " + path);
        }
        Shaper = new HarfBuzzSharp.Font(face);
        Shaper.SetFunctionsOpenType();
        Shaper.TryGetHorizontalFontExtents(out var extents);
        Ascent = (float)extents.Ascender / UnitsPerEm;
        Descent = -(float)extents.Descender / UnitsPerEm;
    }

    public string Path { get; }
    public int UnitsPerEm { get; }
    public HarfBuzzSharp.Font Shaper { get; private set; } = null!;

    /// <summary>The face for drawing glyphs, opened over the same mapped file on first use.</summary>
    public SKTypeface Typeface => typeface ??= OpenTypeface();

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

    private SKTypeface OpenTypeface()
    {
        // The data stays mapped until this face is disposed, after the typeface.
        typefaceData ??= SKData.Create((IntPtr)data, length, (_, _) => { });
        return SKTypeface.FromData(typefaceData) ?? throw new InvalidDataException("not a font: " + Path);
    }

    public void Dispose()
    {
        typeface?.Dispose();
        typeface = null;
        typefaceData?.Dispose();
        typefaceData = null;
        Shaper?.Dispose();
        face.Dispose();
        blob.Dispose();
        view.SafeMemoryMappedViewHandle.ReleasePointer();
        view.Dispose();
        file.Dispose();
    }
}
