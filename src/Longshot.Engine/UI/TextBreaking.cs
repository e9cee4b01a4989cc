namespace Longshot.Engine.UI;

/// <summary>Where a line of text may break.</summary>
internal static class TextBreaking
{
    /// <summary>Scripts written without spaces whose characters each take a full em (a line may break between any two).</summary>
    public static bool IsWide(int codePoint) =>
        codePoint is >= 0x1100 and <= 0x115F        // Hangul Jamo
        or >= 0x2E80 and <= 0x303E                  // CJK radicals, punctuation
        or >= 0x3041 and <= 0x33FF                  // kana, CJK symbols
        or >= 0x3400 and <= 0x4DBF                  // CJK extension A
        or >= 0x4E00 and <= 0x9FFF                  // CJK unified ideographs
        or >= 0xA960 and <= 0xA97F                  // Hangul Jamo extended
        or >= 0xAC00 and <= 0xD7A3                  // Hangul syllables
        or >= 0xF900 and <= 0xFAFF                  // CJK compatibility
        or >= 0xFF01 and <= 0xFF60                  // full-width forms
        or >= 0xFFE0 and <= 0xFFE6
        or >= 0x20000 and <= 0x3FFFD;               // CJK extensions B+

    public static bool IsSpace(string cluster) => cluster.Length == 1 && cluster[0] is ' ' or '\t' or '\u3000';

    /// <summary>
    /// Whether a line may break before and after this cluster: wide characters, except Hangul. Korean puts spaces
    /// between its words and its interfaces break lines only there.
    /// </summary>
    public static bool BreaksAnywhere(string cluster) =>
        System.Text.Rune.DecodeFromUtf16(cluster, out var rune, out _) == System.Buffers.OperationStatus.Done
        && IsWide(rune.Value) && !IsHangul(rune.Value);

    private static bool IsHangul(int codePoint) =>
        codePoint is >= 0x1100 and <= 0x11FF or >= 0x3130 and <= 0x318F or >= 0xA960 and <= 0xA97F
        or >= 0xAC00 and <= 0xD7AF;
}
