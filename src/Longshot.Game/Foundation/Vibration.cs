namespace Longshot.Game.Foundation;

/// <summary>
/// Device vibration. A desktop has no vibrator, so every call returns at once; the gun and the bullet may
/// call it on every shot and hit.
/// </summary>
public static class Vibration
{
    /// <summary>The vibration switch's value until the player sets it: off. The switch, the gun and the bullet read this one default.</summary>
    public const bool DefaultOn = false;

    public static void Vibrate() { }

    public static void Vibrate(long milliseconds) { }

    public static void Vibrate(long[] pattern, int repeat) { }

    public static bool HasVibrator() => true;

    public static void Cancel() { }

    public static bool isAndroid() => true;
}
