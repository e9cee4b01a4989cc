namespace Longshot.Desktop.Text;

/// <summary>
/// The shipped fonts as fallback chains, one per weight: the Latin, Greek and Cyrillic face first, then the
/// faces of the scripts it lacks. A character is drawn with the first face of the chain that has it.
/// </summary>
internal sealed class FontSet : IDisposable
{
    private static readonly string[] Families = { "NotoSans", "NotoSansDevanagari", "NotoSansThai", "NotoSansCJK" };

    private FontSet(IReadOnlyList<FontFace> regular, IReadOnlyList<FontFace> bold)
    {
        Regular = regular;
        Bold = bold;
        var all = new List<FontFace>(regular);
        all.AddRange(bold);
        Faces = all;
    }

    public IReadOnlyList<FontFace> Regular { get; }
    public IReadOnlyList<FontFace> Bold { get; }
    /// <summary>Every face; a face's index here names it in glyph keys.</summary>
    public IReadOnlyList<FontFace> Faces { get; }

    /// <summary>Baseline-to-baseline height of a line in ems, from the primary face.</summary>
    public float LineHeightEm => Regular[0].Ascent + Regular[0].Descent;

    public IReadOnlyList<FontFace> Chain(bool bold) => bold ? Bold : Regular;

    public int IndexOf(FontFace face)
    {
        for (int i = 0; i < Faces.Count; i++) if (ReferenceEquals(Faces[i], face)) return i;
        return -1;
    }

    /// <summary>Opens the fonts in <paramref name="directory"/> (Resources/Fonts beside the build).</summary>
    public static FontSet Load(string directory)
    {
        return new FontSet(LoadWeight(directory, "Regular"), LoadWeight(directory, "Bold"));
    }

    private static List<FontFace> LoadWeight(string directory, string weight)
    {
        var faces = new List<FontFace>();
        foreach (var family in Families)
        {
            string? file = new[] { ".ttf", ".otf" }.Select(ext => System.IO.Path.Combine(directory, $"{family}-{weight}{ext}")).FirstOrDefault(File.Exists);
            if (file == null) throw new FileNotFoundException($"font {family}-{weight} missing in {directory}");
            faces.Add(new FontFace(file));
        }
        return faces;
    }

    public void Dispose()
    {
        foreach (var f in Faces) f.Dispose();
    }
}
