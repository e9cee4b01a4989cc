namespace Longshot.Engine.Platform;

/// <summary>
/// The user's language as the desktop's locale names it ("ko_KR.UTF-8"), read the way message catalogues read it:
/// the first entry of LANGUAGE, then LC_ALL, LC_MESSAGES and LANG, the first that is set winning. LANGUAGE counts
/// only when a locale is set at all and is not the plain "C" or "POSIX" one. Empty when no language is named.
/// </summary>
public static class SystemLocale
{
    /// <summary>
    /// The locale's language tag from the variables <paramref name="env"/> reads, by the rules above.
    /// </summary>
    public static string FromEnvironment(Func<string, string?> env)
    {
        var locale = First(env("LC_ALL"), env("LC_MESSAGES"), env("LANG"));
        if (locale.Length == 0 || IsPlain(locale)) return string.Empty;
        var preferred = (env("LANGUAGE") ?? string.Empty).Split(':', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return preferred.Length > 0 && !IsPlain(preferred[0]) ? preferred[0] : locale;
    }

    private static string First(params string?[] values) =>
        values.FirstOrDefault(v => !string.IsNullOrWhiteSpace(v))?.Trim() ?? string.Empty;

    private static bool IsPlain(string locale)
    {
        var name = locale.Split('.', '@')[0];
        return name is "C" or "POSIX";
    }
}
