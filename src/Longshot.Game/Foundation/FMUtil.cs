namespace Longshot.Game.Foundation;

/// <summary>
/// The game's static toolbox: display numbers, colours, JSON key tests, whole-file reads and writes inside
/// the documents folder, object-tree searches, tween restarts, text checks, hashes and the two ciphers.
/// The only state is the file cipher, set up on demand. Split over FMUtil.*.cs by kind of job.
/// </summary>
public static partial class FMUtil
{
    public static void Assert(bool condition)
    {
        if (!condition) throw new InvalidOperationException("Assertion failed.");
    }

    /// <summary>The ad network's test-device identifier: none on this platform.</summary>
    public static string GetTestDeviceID() => "";

    /// <summary>The Android SDK level; the desktop has no Android runtime, so 0.</summary>
    public static int GetSDKLevel() => 0;
}
