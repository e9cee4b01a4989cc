/*
 * Compares the two sides of a FontFace, the metrics read for shaping and the Skia typeface used
 * for drawing, and checks how a face is opened and closed. The metrics test runs over the shared
 * font set, while the others open a face of their own so that they can dispose it or see it
 * refused.
 */
using Longshot.Desktop.Text;
using SkiaSharp;

namespace Longshot.Desktop.Tests.Text;

/// <summary>A face is opened for shaping alone; the glyph drawing side opens over the same file when first asked.</summary>
public sealed class FontFaceTests
{
    [Fact]
    public void LineMetricsFromShapingMatchTheDrawingFaceForEveryShippedFont()
    {
        foreach (var face in Fonts.Set.Faces)
        {
            // At a size of UnitsPerEm, Skia's metrics come out in font units, and dividing by the
            // same number gives fractions of an em. Skia counts the ascent as negative, hence the
            // sign change below.
            using var font = new SKFont(face.Typeface, face.UnitsPerEm);
            var m = font.Metrics;
            string name = System.IO.Path.GetFileName(face.Path);
            Assert.True(MathF.Abs(-m.Ascent / face.UnitsPerEm - face.Ascent) < 1e-6f, $"{name}: ascent {face.Ascent} against {-m.Ascent / face.UnitsPerEm}");
            Assert.True(MathF.Abs(m.Descent / face.UnitsPerEm - face.Descent) < 1e-6f, $"{name}: descent {face.Descent} against {m.Descent / face.UnitsPerEm}");
        }
    }

    [Fact]
    public void TheDrawingFaceReadsTheSameFontAndGlyphsOutlive()
    {
        var path = Fonts.Set.Regular[0].Path;
        SKPath outline;
        using (var face = new FontFace(path))
        {
            Assert.True(face.HasGlyph('A'));
            Assert.Equal("Noto Sans", face.Typeface.FamilyName);
            using var font = new SKFont(face.Typeface, 32);
            outline = font.GetGlyphPath(font.GetGlyph('A'));
        }
        // The face and font are already disposed here, so the outline has to hold its own data.
        Assert.False(outline.Bounds.IsEmpty);
    }

    [Fact]
    public void AFileThatIsNotAFontIsRefused()
    {
        var path = System.IO.Path.GetTempFileName();
        try
        {
            File.WriteAllText(path, "not a font at all");
            Assert.Throws<InvalidDataException>(() => new FontFace(path));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
