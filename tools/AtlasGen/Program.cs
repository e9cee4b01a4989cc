namespace Longshot.Tools.AtlasGen;

/// <summary>Writes every atlas into src/Longshot.Game/Resources/Atlas (or the folder given as the argument).
/// Run after changing a sprite book and commit the output with it.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var output = args.Length > 0 ? args[0] : Path.Combine(FindRepoRoot(), "src", "Longshot.Game", "Resources", "Atlas");
        AtlasWriter.Write(output, "UI", UiSprites.All());
        AtlasWriter.Write(output, "Lobby", LobbySprites.All());
        return 0;
    }

    private static string FindRepoRoot()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Longshot.sln"))) return dir.FullName;
        throw new InvalidOperationException("run from inside the repository, or pass the output folder");
    }
}
