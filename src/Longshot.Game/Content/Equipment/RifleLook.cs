namespace Longshot.Game.Content;

/// <summary>Stock shapes of the rifle models.</summary>
internal enum StockStyle
{
    /// <summary>A full wooden stock with a forend under the barrel.</summary>
    Wood,

    /// <summary>A moulded stock with a pistol grip.</summary>
    Polymer,

    /// <summary>An open metal frame with an adjustable cheek rest.</summary>
    Skeleton,
}

/// <summary>
/// One rifle model: the template name, its stock, its colours, barrel and magazine, fittings, and the length of
/// its "Reload" clip (with the reload speed it sets how long the rifle takes to come up).
/// </summary>
internal sealed record RifleLook(
    string Name,
    StockStyle Stock,
    string StockColor,
    string MetalColor,
    string AccentColor,
    float BarrelLength,
    float BarrelRadius,
    float MagazineDepth,
    bool Bipod,
    bool MuzzleBrake,
    float ReloadSeconds)
{
    /// <summary>Every rifle of the data file, lightest to heaviest.</summary>
    public static readonly RifleLook[] All =
    {
        new("Rifle_0", StockStyle.Wood, "8B5A2B", "2B2F36", "B08D57", 0.46f, 0.011f, 0.05f, false, false, 1.00f),
        new("Rifle_1", StockStyle.Wood, "5C3A1E", "1E2126", "8A8F98", 0.54f, 0.011f, 0f, false, false, 1.05f),
        new("Rifle_2", StockStyle.Wood, "3F2614", "C9CDD2", "2B2F36", 0.60f, 0.012f, 0.04f, false, false, 1.10f),
        new("Rifle_3", StockStyle.Polymer, "1B1D21", "2B2F36", "C2A878", 0.50f, 0.012f, 0.11f, false, true, 0.90f),
        new("Rifle_4", StockStyle.Polymer, "4B5320", "1E2126", "6B705C", 0.64f, 0.013f, 0.05f, false, false, 1.10f),
        new("Rifle_5", StockStyle.Skeleton, "6E7681", "30363D", "00A3E0", 0.70f, 0.013f, 0.06f, true, false, 1.15f),
        new("Rifle_6", StockStyle.Wood, "C19A6B", "3A2F25", "D4AF37", 0.62f, 0.014f, 0f, false, false, 1.20f),
        new("Rifle_7", StockStyle.Polymer, "E8ECEF", "3A4048", "8FB8DE", 0.76f, 0.013f, 0.06f, true, true, 1.15f),
        new("Rifle_8", StockStyle.Skeleton, "C2A878", "4A4136", "1E2126", 0.68f, 0.014f, 0.08f, false, true, 1.05f),
        new("Rifle_9", StockStyle.Skeleton, "3A3F47", "22262B", "FF6A00", 0.86f, 0.019f, 0.09f, true, true, 1.30f),
        new("Rifle_10", StockStyle.Wood, "2F4A7A", "1A1D22", "D4AF37", 0.80f, 0.015f, 0.05f, false, true, 1.15f),
        new("Rifle_11", StockStyle.Polymer, "121212", "2A2A2A", "D7263D", 0.84f, 0.016f, 0.07f, true, true, 1.20f),
    };
}
