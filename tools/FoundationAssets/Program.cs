/*
 * Regenerates the game's resources inside the repository: the first argument picks countries,
 * flags or sounds, and no argument runs all three in turn.
 */
namespace FoundationAssets;

internal static class Program
{
    private static int Main(string[] args)
    {
        var repo = FindRepoRoot();
        var resources = Path.Combine(repo, "src", "Longshot.Game", "Resources");
        var what = args.Length > 0 ? args[0] : "all";
        if (what is "countries" or "all")
            CountryList.Write(Path.Combine(resources, "Data", "iso3166-1.json"));
        if (what is "flags" or "all")
            FlagAtlas.Write(Path.Combine(resources, "Atlas"));
        if (what is "sounds" or "all")
            SoundSet.Write(Path.Combine(resources, "Sound"), Path.Combine(Path.GetTempPath(), "longshot-voices"));
        return 0;
    }

    private static string FindRepoRoot()
    {
        // The climb starts at the binary's folder, not the working directory; above the drive root
        // Parent is null, which ends the loop and throws.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Longshot.sln"))) dir = dir.Parent;
        return dir?.FullName ?? throw new InvalidOperationException("Run from inside the repository.");
    }
}
