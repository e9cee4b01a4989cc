namespace Longshot.Engine.Platform;

/// <summary>
/// A short message over the interface that goes away by itself. The host draws <see cref="Current"/>;
/// a new message replaces the one showing.
/// </summary>
public static class Toast
{
    public const float LongDuration = 3.5f;
    public const float ShortDuration = 2f;

    private static DateTimeOffset until;

    public static string? Current => message != null && Clock.Provider.GetUtcNow() < until ? message : null;

    private static string? message;

    /// <summary>Raised with each message shown (the host may draw it its own way; tests listen).</summary>
    public static event Action<string>? Shown;

    public static void Show(string text, float seconds = LongDuration)
    {
        message = text;
        until = Clock.Provider.GetUtcNow() + TimeSpan.FromSeconds(seconds);
        Shown?.Invoke(text);
    }

    public static void Clear() => message = null;
}
