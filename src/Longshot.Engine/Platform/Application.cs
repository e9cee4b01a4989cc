using Longshot.Engine.Storage;

namespace Longshot.Engine.Platform;

/// <summary>
/// The app as the game sees it: its folders, whether the network is reachable (a setting, on by default),
/// opening addresses, and quitting, which puts the preferences on the disk before the loop is told to stop.
/// </summary>
public static class Application
{
    /// <summary>The reachability setting; the host may turn it off (an offline run).</summary>
    public static bool NetworkReachable { get; set; } = true;

    public static NetworkReachability internetReachability =>
        NetworkReachable ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;

    /// <summary>Frames a second the game asks for; the host's loop reads it.</summary>
    public static int targetFrameRate { get; set; } = 35;

    public static string dataPath => ApplicationPaths.dataPath;

    public static string persistentDataPath => ApplicationPaths.persistentDataPath;

    public static string temporaryCachePath => ApplicationPaths.temporaryCachePath;

    /// <summary>What ends the host's loop; the host puts its own stop here.</summary>
    public static Action? QuitHandler { get; set; }

    public static bool isQuitting { get; private set; }

    public static bool OpenURL(string? url) => UrlOpener.Open(url);

    /// <summary>Saves the preferences, then asks the host to stop after this frame.</summary>
    public static void Quit()
    {
        FlushStorage();
        isQuitting = true;
        QuitHandler?.Invoke();
    }

    /// <summary>Puts every pending preference change on the disk (quit, scene change, window closed).</summary>
    public static void FlushStorage() => PlayerPrefs.Save();

    /// <summary>Back to the start state, for tests and a fresh host.</summary>
    internal static void ResetForHost()
    {
        isQuitting = false;
        QuitHandler = null;
    }
}
