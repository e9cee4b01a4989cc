namespace Longshot.Game.Content;

/// <summary>One bullet model: the template name, the tip and body colours, the tracer's glow and the length.</summary>
internal sealed record BulletLook(string Name, string TipColor, string BodyColor, string TracerColor, float Length)
{
    /// <summary>Every bullet of the data file.</summary>
    public static readonly BulletLook[] All =
    {
        new("Bullet_0", "B87333", "C8A25A", "FFD27A", 0.16f),
        new("Bullet_1", "9C5A2E", "C8A25A", "FFE4A8", 0.17f),
        new("Bullet_2", "B87333", "B08D57", "FFC46B", 0.18f),
        new("Bullet_3", "5A5F66", "A67C3D", "FF9F43", 0.19f),
        new("Bullet_4", "D7263D", "C8A25A", "FF6B6B", 0.18f),
        new("Bullet_5", "2F6FB3", "C8A25A", "7CC4FF", 0.20f),
        new("Bullet_6", "34C759", "B08D57", "8CFFB0", 0.19f),
        new("Bullet_7", "E8ECEF", "9FB3C8", "00FFF4", 0.20f),
    };
}
