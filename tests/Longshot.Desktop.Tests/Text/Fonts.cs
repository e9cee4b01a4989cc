using Longshot.Desktop.Text;

namespace Longshot.Desktop.Tests.Text;

/// <summary>The shipped fonts, opened once for all text tests.</summary>
internal static class Fonts
{
    private static FontSet? set;

    public static FontSet Set => set ??= FontSet.Load(Path.Combine(AppContext.BaseDirectory, "Resources", "Fonts"));

    public static string FamilyOf(short faceIndex) => Set.Faces[faceIndex].Typeface.FamilyName;
}
