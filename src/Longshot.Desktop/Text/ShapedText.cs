namespace Longshot.Desktop.Text;

/// <summary>One line of shaped text in ems: glyphs with their face and pen position, the baseline at y 0,
/// y growing downwards. Multiply by the font size to get pixels.</summary>
internal sealed class ShapedText
{
    public ShapedText(int count)
    {
        Faces = new short[count];
        Glyphs = new ushort[count];
        X = new float[count];
        Y = new float[count];
    }

    /// <summary>Index of each glyph's face in <see cref="FontSet.Faces"/>.</summary>
    public short[] Faces { get; }
    public ushort[] Glyphs { get; }
    public float[] X { get; }
    public float[] Y { get; }
    public int Count => Glyphs.Length;
    /// <summary>Advance of the whole line, in ems.</summary>
    public float Advance { get; internal set; }
}
