namespace Longshot.Game.Foundation;

/// <summary>
/// Device vibration. A desktop has no vibrator, so every call returns at once; the gun and the bullet may
/// call it on every shot and hit.
/// </summary>
public static class Vibration
{
    public static void Vibrate() { }

    public static void Vibrate(long milliseconds) { }

    public static void Vibrate(long[] pattern, int repeat) { }

    public static bool HasVibrator() => true;

    public static void Cancel() { }

    public static bool isAndroid() => true;
}
