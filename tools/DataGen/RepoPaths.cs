/*
 * Locates the repository by walking up from a starting folder and builds the generator's input and
 * output paths from that root, so a caller must rule out a null root first.
 */
namespace Longshot.Tools.DataGen;

public static class RepoPaths
{
    /// <summary>The folder holding Longshot.sln at or above <paramref name="start"/>, or null.</summary>
    public static string? FindRoot(string start)
    {
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Longshot.sln"))) return dir.FullName;
        return null;
    }

    public static string StringsFolder(string repo) => Path.Combine(repo, "tools", "DataGen", "Strings");

    public static string DataFile(string repo) => Path.Combine(repo, "src", "Longshot.Game", "Resources", "Data", "data.json");
}
