namespace Longshot.Engine.Platform;

/// <summary>
/// A short message over the interface that goes away by itself. The host draws <see cref="Current"/>;
/// a new message replaces the one showing.
/// </summary>
public static class Toast
{
    /// <summary>Seconds a long toast stays.</summary>
    public const float LongDuration = 3.5f;
    /// <summary>Seconds a short toast stays.</summary>
    public const float ShortDuration = 2f;

    private static DateTimeOffset until;

    /// <summary>The text showing now, or null.</summary>
    public static string? Current => message != null && Clock.Provider.GetUtcNow() < until ? message : null;

    private static string? message;

    /// <summary>Raised with each message shown (the host may draw it its own way; tests listen).</summary>
    public static event Action<string>? Shown;

    /// <summary>
    /// Shows a short text over the screen for <paramref name="seconds"/> seconds (replacing the one before).
    /// </summary>
    public static void Show(string text, float seconds = LongDuration)
    {
        message = text;
        until = Clock.Provider.GetUtcNow() + TimeSpan.FromSeconds(seconds);
        Shown?.Invoke(text);
    }

    /// <summary>Takes the toast away.</summary>
    public static void Clear() => message = null;
}
