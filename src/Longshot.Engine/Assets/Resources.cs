namespace Longshot.Engine.Assets;

/// <summary>
/// Loads assets by resource path, written without extension ("Data/data" is Resources/Data/data.json).
/// Text assets come from the Resources folder copied beside the build.
/// </summary>
public static class Resources
{
    private static readonly string[] TextExtensions = { ".json", ".txt", ".bytes", ".csv", "" };

    public static string RootDirectory { get; set; } = Path.Combine(AppContext.BaseDirectory, "Resources");

    public static TextAsset? LoadText(string path)
    {
        if (!IsSafeResourcePath(path)) return null;
        foreach (var ext in TextExtensions)
        {
            var file = Path.Combine(RootDirectory, path + ext);
            if (File.Exists(file)) return new TextAsset(Path.GetFileName(path), File.ReadAllBytes(file));
        }
        return null;
    }

    /// <summary>A resource path is relative, uses '/', and never climbs out of the resource folder.</summary>
    public static bool IsSafeResourcePath(string path)
    {
        if (string.IsNullOrWhiteSpace(path) || Path.IsPathRooted(path) || path.Contains('\\')) return false;
        foreach (var part in path.Split('/'))
            if (part is "" or "." or "..") return false;
        return true;
    }
}
