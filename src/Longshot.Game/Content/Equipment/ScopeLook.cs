namespace Longshot.Game.Content;

/// <summary>
/// One scope model: the template name, tube length and radius, the front bell's radius, body and trim colours,
/// and how tall its turrets stand.
/// </summary>
internal sealed record ScopeLook(string Name, float Length, float TubeRadius, float BellRadius, string BodyColor,
    string TrimColor, float TurretHeight, bool Sunshade)
{
    /// <summary>Every scope of the data file, weakest to strongest.</summary>
    public static readonly ScopeLook[] All =
    {
        new("Scope_0", 0.22f, 0.014f, 0.018f, "1E2126", "1E2126", 0.012f, false),
        new("Scope_1", 0.26f, 0.015f, 0.022f, "3B4A2F", "8A8F98", 0.014f, false),
        new("Scope_2", 0.28f, 0.015f, 0.025f, "17191C", "C9CDD2", 0.016f, false),
        new("Scope_3", 0.30f, 0.016f, 0.027f, "B9A27A", "1E2126", 0.020f, true),
        new("Scope_4", 0.32f, 0.016f, 0.029f, "C9CDD2", "30363D", 0.018f, false),
        new("Scope_5", 0.34f, 0.017f, 0.031f, "101214", "D7263D", 0.026f, true),
        new("Scope_6", 0.37f, 0.018f, 0.034f, "3A3F47", "D4AF37", 0.024f, true),
        new("Scope_7", 0.41f, 0.019f, 0.038f, "E8ECEF", "2F6FB3", 0.022f, true),
    };
}
