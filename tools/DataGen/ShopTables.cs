using System.Text.Json.Nodes;

namespace Longshot.Tools.DataGen;

/// <summary>
/// The charge shop, the packages, the menu unlocks and the "init" settings. The gold packs exchange cash for
/// gold at about the rate a reward video pays (1 cash beside 500 gold), bigger packs with a bonus. The game has no
/// store of its own, so the packs that would sell cash and the packages are kept in the file but not shown.
/// </summary>
public static class ShopTables
{
    /// <summary>Gold packs: cash price, gold given (the file stores ten times the gold), bonus percent.</summary>
    private static readonly (int Cash, int Gold, int Bonus)[] GoldPacks =
    {
        (1, 500, 0), (5, 2500, 5), (10, 5000, 10), (30, 15000, 15), (50, 25000, 20), (100, 50000, 30),
    };

    private static readonly (int Cash, int Bonus, string Price)[] CashPacks =
    {
        (10, 0, "0.99"), (55, 10, "4.99"), (120, 20, "9.99"), (400, 30, "29.99"),
    };

    /// <summary>Player levels at which the versus tables open (tables 4 and 5 open with table 3).</summary>
    public static readonly (string Mode, int Level, string Title, string Message)[] Unlocks =
    {
        ("Multi_1", 3, "Versus unlocked", "The first versus table is open. Beat a rival to double your stake!"),
        ("Multi_2", 12, "New versus table", "The second versus table is open: bigger stakes, bigger prizes."),
        ("Multi_3", 30, "High-stakes tables", "The high-stakes versus tables are open. Only the steadiest hands win here."),
    };

    public static IEnumerable<JsonObject> ShopRows()
    {
        var index = 0;
        foreach (var (cash, gold, bonus) in GoldPacks)
            yield return Shop(index++, "_Gold", gold * 10, bonus, cash, "", show: true);
        foreach (var (cash, bonus, price) in CashPacks)
            yield return Shop(index++, "_Dia", cash, bonus, 0, price, show: false);
    }

    public static IEnumerable<JsonObject> PackageRows()
    {
        yield return Package(0, 10, 10, 20000, 20, "UI_PackagePrice_0");
        yield return Package(1, 30, 30, 80000, 80, "UI_PackagePrice_1");
    }

    public static IEnumerable<JsonObject> UnlockRows() => Unlocks.Select((u, i) => new JsonObject
    {
        ["index"] = i, ["type"] = u.Mode, ["level"] = u.Level, ["title"] = "UI_Unlock_" + u.Mode + "_Title",
        ["message"] = "UI_Unlock_" + u.Mode + "_Desc",
    });

    public static IEnumerable<(string Key, string English)> Names()
    {
        foreach (var u in Unlocks)
        {
            yield return ("UI_Unlock_" + u.Mode + "_Title", u.Title);
            yield return ("UI_Unlock_" + u.Mode + "_Desc", u.Message);
        }
        yield return ("UI_PackagePrice_0", "1.99");
        yield return ("UI_PackagePrice_1", "4.99");
    }

    /// <summary>
    /// The settings. The ad ids are placeholders that only our in-game ad stand-in reads; the store page and the
    /// more-games address stay empty, which switches those features off.
    /// </summary>
    public static JsonObject Init() => new()
    {
        ["googleStoreUrl"] = "",
        ["timePerRewardVideo"] = 10,
        ["rewardVideoPrice"] = 500,
        ["interstitialAdGameCount"] = 3,
        ["moreGameURL"] = "",
        // The supporter-reward check of the settings: no endpoint is run for this game, so the address stays
        // empty and the check reports failure at once. A reply may grant at most 10,000 cash.
        ["mirethGameID_URL"] = "",
        ["MirethGameID"] = "longshot",
        ["mirethGameRewardMax"] = 10000,
        ["adNet_Android_Banner"] = "longshot-banner",
        ["adNet_Android_Interstitial"] = "longshot-interstitial",
        ["adNet_IOS_Banner"] = "longshot-banner",
        ["adNet_IOS_Interstitial"] = "longshot-interstitial",
        ["videoNet_Android"] = 1000001,
        ["videoNet_IOS"] = 1000002,
        ["videoNet_Android_Placement"] = "rewardedVideo",
        ["videoNet_IOS_Placement"] = "rewardedVideo",
        ["thirdNet_Android_AppID"] = "longshot-app",
        ["thirdNet_Android_ZoneID"] = "longshot-zone",
        ["thirdNet_IOS_AppID"] = "longshot-app",
        ["thirdNet_IOS_ZoneID"] = "longshot-zone",
        ["fourthNet_Android"] = "longshot-app",
        ["fourthNet_IOS"] = "longshot-app",
        ["noWindItemInit"] = 3,
        ["zoomItemInit"] = 3,
        // The in-game ad stand-in: it has ads, a request fills after 1.5 s, a rewarded video runs 15 s.
        ["adStandIn_Ready"] = 1,
        ["adStandIn_LoadMs"] = 1500,
        ["adStandIn_VideoSeconds"] = 15,
    };

    private static JsonObject Shop(int index, string type, int value, int bonus, int price, string localPrice, bool show) => new()
    {
        ["index"] = index, ["type"] = type, ["value"] = value, ["bonus"] = bonus, ["price"] = price,
        ["localPrice"] = localPrice, ["show"] = show ? 1 : 0,
    };

    private static JsonObject Package(int index, int wind, int zoom, int gold, int cash, string price) => new()
    {
        ["index"] = index, ["winditemvalue"] = wind, ["zoomitemvalue"] = zoom, ["goldvalue"] = gold,
        ["cashvalue"] = cash, ["price"] = 0, ["localPrice"] = price, ["show"] = 0,
    };
}
