namespace Longshot.Game.Foundation;

/// <summary>The four fixed entries of the lobby's promotion banner.</summary>
internal static class CrossMainBanners
{
    public static void AddCrossMainBannerData(Dictionary<int, CrossMainBannerData> table)
    {
        // Added in this order; each key is its kind's value. The two-line kinds are 0 and 2.
        Add(table, CrossMainBannerType.PromoAlpha, "Harbour Lights", "Tile Puzzle");
        Add(table, CrossMainBannerType.PromoGamma, "Paper Glider", "Sky Journey");
        Add(table, CrossMainBannerType.PromoBeta, "Pocket Orchard", string.Empty);
        Add(table, CrossMainBannerType.PromoDelta, "Night Kart", string.Empty);
    }

    private static void Add(Dictionary<int, CrossMainBannerData> table, CrossMainBannerType type, string title1, string title2) =>
        table.Add((int)type, new CrossMainBannerData
        {
            type = type,
            iconName = "cross_banner_icon_" + type,
            titleName_1 = title1,
            titleName_2 = title2,
        });
}
