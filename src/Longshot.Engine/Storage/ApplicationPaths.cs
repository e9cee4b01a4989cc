namespace Longshot.Engine.Storage;

/// <summary>
/// Where the app's files live. The saved state goes under the user's data folder
/// (<c>$XDG_DATA_HOME/Longshot</c>, else <c>~/.local/share/Longshot</c>) unless the host names a folder of its
/// own (<c>--data-dir</c>), in which case everything the app writes, the cache included, goes under that folder.
/// </summary>
public static class ApplicationPaths
{
    /// <summary>The folder name of the game's data under the user's data folder.</summary>
    public const string AppFolderName = "Longshot";

    private static string? dataFolderOverride;
    private static readonly Func<string, string?> Environment = System.Environment.GetEnvironmentVariable;

    /// <summary>The app's own read-only files: the folder of the build.</summary>
    public static string dataPath => Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    /// <summary>The saved state: preferences, the log, downloaded files. Created on first use.</summary>
    public static string persistentDataPath => Ensure(dataFolderOverride ?? DefaultDataFolder(Environment));

    /// <summary>Files that may be thrown away at any time. Created on first use.</summary>
    public static string temporaryCachePath =>
        Ensure(dataFolderOverride != null ? Path.Combine(dataFolderOverride, "cache") : DefaultCacheFolder(Environment));

    /// <summary>Moves all saved state under <paramref name="folder"/>; null goes back to the user's folders.</summary>
    public static void UseDataFolder(string? folder) =>
        dataFolderOverride = folder == null ? null : Path.GetFullPath(folder);

    internal static string DefaultDataFolder(Func<string, string?> env) =>
        Path.Combine(XdgBase(env, "XDG_DATA_HOME", Path.Combine(".local", "share")), AppFolderName);

    internal static string DefaultCacheFolder(Func<string, string?> env) =>
        Path.Combine(XdgBase(env, "XDG_CACHE_HOME", ".cache"), AppFolderName);

    private static string XdgBase(Func<string, string?> env, string variable, string underHome)
    {
        // The base-directory rules say a relative value is to be ignored.
        var value = env(variable);
        if (!string.IsNullOrEmpty(value) && Path.IsPathRooted(value)) return value;
        var home = env("HOME");
        if (string.IsNullOrEmpty(home) || !Path.IsPathRooted(home))
            home = System.Environment.GetFolderPath(System.Environment.SpecialFolder.UserProfile);
        if (string.IsNullOrEmpty(home)) home = Path.GetTempPath();
        return Path.Combine(home, underHome);
    }

    // A folder that cannot be made is not an error here: the host checks the data folder once at start and says
    // why it cannot be used (DataFolderCheck), and each read or write in it reports its own failure.
    private static string Ensure(string folder)
    {
        try { Directory.CreateDirectory(folder); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        return folder;
    }
}
