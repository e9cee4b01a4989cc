/*
 * Builds a complete, valid data file as a JSON tree, so a test can break or change one value and
 * know that nothing else is at fault. Create assembles the tables from the row helpers below it,
 * Row hands out a live row for editing, and Load serialises the tree into the shared GameDataBase.
 * Many tests rely on the exact numbers and row counts here, so a change to them reaches beyond
 * this class.
 */
using System.Text.Json.Nodes;
using Longshot.Game.Foundation;

namespace Longshot.Game.Tests.Foundation.Data;

/// <summary>
/// A small data file that follows every rule of the format, for tests to change one thing in and load.
/// Levels 1..5 at 0, 100, 250, 450, 700; rifles 0..3 (rifle 3 wears 7 a shot), scopes 0..1, bullets 0..2,
/// gear 0..1, help items 0 (no-wind) and 1 (zoom); two stages.
/// </summary>
internal static class DataFile
{
    /// <summary>
    /// Returns a new tree on each call, so one test's edits cannot show up in another's file. The
    /// nodes cannot be cached and reused either, because a JsonNode may have only one parent.
    /// </summary>
    public static JsonObject Create()
    {
        // Values must keep their JSON kind: the two videoNet ids are numbers in the file although
        // the loaded setting is text, and the load tests compare several of these values directly.
        var init = new JsonObject
        {
            ["googleStoreUrl"] = "",
            ["timePerRewardVideo"] = 30,
            ["rewardVideoPrice"] = 500,
            ["interstitialAdGameCount"] = 3,
            ["moreGameURL"] = "https://example.invalid/more.json",
            ["mirethGameID_URL"] = "",
            ["MirethGameID"] = "game",
            ["mirethGameRewardMax"] = 1000,
            ["adNet_Android_Banner"] = "b",
            ["adNet_Android_Interstitial"] = "i",
            ["adNet_IOS_Banner"] = "b",
            ["adNet_IOS_Interstitial"] = "i",
            ["videoNet_Android"] = 1234567,
            ["videoNet_IOS"] = 7654321,
            ["videoNet_Android_Placement"] = "rewarded",
            ["videoNet_IOS_Placement"] = "rewarded",
            ["thirdNet_Android_AppID"] = "a",
            ["thirdNet_Android_ZoneID"] = "z",
            ["thirdNet_IOS_AppID"] = "a",
            ["thirdNet_IOS_ZoneID"] = "z",
            ["fourthNet_Android"] = "f",
            ["fourthNet_IOS"] = "f",
            ["noWindItemInit"] = 3,
            ["zoomItemInit"] = 2,
        };
        // The tables depend on each other: the titles and messages of MenuLimitedData are keys
        // into languageData, so an unlock added here needs its texts there. StageData,
        // SingleModeData and LevelData must not be empty, and the index of a row must be unique
        // within its table.
        return new JsonObject
        {
            ["languageData"] = new JsonArray(
                Text("UI_Multi_1_Title", "Versus open"),
                Text("UI_Multi_1_Desc", "Table one is open."),
                Text("UI_Multi_2_Title", "Table two"),
                Text("UI_Multi_2_Desc", "Table two is open.")),
            ["init"] = init,
            ["StageData"] = new JsonArray(Stage(0), Stage(1)),
            ["SingleModeData"] = new JsonArray(Mode(0, 5)),
            ["SingleMiniData"] = new JsonArray(Mode(0, 0)),
            ["RifleData"] = new JsonArray(
                Rifle(0, gold: 0, dia: 0, durability: 100, use: 0),
                Rifle(1, gold: 500, dia: 0, durability: 100, use: 2),
                Rifle(2, gold: 0, dia: 10, durability: -1, use: 0),
                Rifle(3, gold: 2000, dia: 20, durability: 100, use: 7)),
            ["ScopeData"] = new JsonArray(Scope(0, 0, 0), Scope(1, 800, 5)),
            ["BulletData"] = new JsonArray(Bullet(0, 0, 0, 100), Bullet(1, 300, 0, 30), Bullet(2, 0, 4, 20)),
            ["ArmData"] = new JsonArray(Arm(0, 0, 0, 0, 0), Arm(1, 1000, 0, 10, 10)),
            ["HelpItemData"] = new JsonArray(Help(0, "DiableWind", 600, 0, 3), Help(1, "Zoom", 0, 2, 5)),
            ["LevelData"] = new JsonArray(Level(1, 0), Level(2, 100), Level(3, 250), Level(4, 450), Level(5, 700)),
            ["ShopData"] = new JsonArray(Shop(0, "_Gold", 5000, 0, 1, 1), Shop(1, "_Dia", 10, 0, 99, 0)),
            ["PackageData"] = new JsonArray(new JsonObject
            {
                ["index"] = 0, ["winditemvalue"] = 5, ["zoomitemvalue"] = 5, ["goldvalue"] = 1000, ["cashvalue"] = 10,
                ["price"] = 199, ["localPrice"] = "UI_Price_0", ["show"] = 0,
            }),
            ["MenuLimitedData"] = new JsonArray(Unlock(0, "Multi_1", 3), Unlock(1, "Multi_2", 10)),
        };
    }

    /// <summary>Loads <paramref name="file"/> into the process's table store.</summary>
    public static GameDataBase Load(JsonObject file)
    {
        // The store is the single process-wide instance, so a later load also changes what an
        // earlier result shows. If LoadData throws, nothing is returned and a test has to fetch
        // the store through GetInstance.
        var store = GameDataBase.GetInstance();
        store.LoadData(file.ToJsonString());
        return store;
    }

    /// <summary>
    /// Gives the row itself and not a copy, so assigning to it changes the file. The row number
    /// starts at 0, while the loader's messages count from 1: row 2 here is "row 3" there.
    /// </summary>
    public static JsonObject Row(JsonObject file, string table, int row) => file[table]!.AsArray()[row]!.AsObject();

    /// <summary>
    /// Fills in English only; a test that needs another language adds its own row.
    /// </summary>
    public static JsonObject Text(string key, string english) => new() { ["StrKey"] = key, ["English"] = english };

    /// <summary>
    /// The template number is one above the index, so stage 0 uses "Stage_001". dist_end must not
    /// fall below dist_start, and the wind values are stored in tenths: a wind_min of 15 loads as
    /// 1.5.
    /// </summary>
    public static JsonObject Stage(int index) => new()
    {
        ["index"] = index, ["name"] = "Stage " + index, ["template"] = "Stage_00" + (index + 1), ["dist_start"] = 50,
        ["dist_end"] = 100, ["cradleIndex"] = 0, ["mapname"] = "OutDoorStadiumMap", ["reward_gold0"] = 100,
        ["reward_gold1"] = 150, ["reward_gold2"] = 250, ["reward_exp"] = 20, ["score0"] = 30, ["score1"] = 40,
        ["score2"] = 50, ["limit_bullet"] = 5, ["limit_time"] = 0, ["is_rush"] = 0, ["wind_min"] = 0, ["wind_max"] = 5,
    };

    /// <summary>
    /// Serves both SingleModeData and SingleMiniData, whose rows share this shape; only the stage
    /// limit differs between the two uses.
    /// </summary>
    public static JsonObject Mode(int index, int limitStage) => new()
    {
        ["index"] = index, ["template"] = "TimeRace_" + index, ["dist_start"] = 80, ["dist_end"] = 150,
        ["mapname"] = "InDoorStadiumMap", ["limit_bullet"] = 20, ["limit_time"] = 60, ["wind_min"] = 0, ["wind_max"] = 10,
        ["limit_stage"] = limitStage,
    };

    /// <summary>
    /// Holds the columns that all the purchasable tables share. It returns a new object, which the
    /// callers extend with the columns of their own table.
    /// </summary>
    private static JsonObject Item(int index, string prefix, int gold, int dia, int level) => new()
    {
        ["index"] = index, ["name"] = prefix + " " + index, ["template"] = prefix + "_" + index, ["gold"] = gold,
        ["dia"] = dia, ["limitlevel"] = level,
    };

    /// <summary>
    /// Power is stored in hundredths, so rifle 2 with 20 loads as 0.2. Only rifles that wear, here
    /// 1 and 3, get a gold repair price, and only rifle 3 also costs dia to repair. A durability of
    /// -1 is the lowest value the loader accepts.
    /// </summary>
    public static JsonObject Rifle(int index, int gold, int dia, int durability, int use)
    {
        var row = Item(index, "Rifle", gold, dia, 1);
        row["shotsoundname"] = "gun_shot_0";
        row["durability"] = durability;
        row["power"] = 10 * index;
        row["reloadspeed"] = 5 * index;
        row["usedurability"] = use;
        row["repairdurabilitygold"] = use > 0 ? 30 : 0;
        row["repairdurabilitydia"] = index == 3 ? 1 : 0;
        return row;
    }

    /// <summary>
    /// Dia is fixed at 0, so a scope made here can only have a gold price.
    /// </summary>
    private static JsonObject Scope(int index, int gold, int zoom)
    {
        var row = Item(index, "Scope", gold, 0, 1);
        row["zoom"] = zoom;
        return row;
    }

    /// <summary>
    /// Wind and power effects grow with the index: bullet 0 has none, bullet 2 has 40 and 50. The
    /// count must be at least 1, or the load fails.
    /// </summary>
    private static JsonObject Bullet(int index, int gold, int dia, int count)
    {
        var row = Item(index, "Bullet", gold, dia, 1);
        row["decwind"] = 20 * index;
        row["power"] = 25 * index;
        row["count"] = count;
        return row;
    }

    /// <summary>
    /// Bonuses are whole percentages, so the 10 given to arm 1 loads as 0.1.
    /// </summary>
    private static JsonObject Arm(int index, int gold, int dia, int lose, int win)
    {
        var row = Item(index, "Arm", gold, dia, 1);
        row["losebonus"] = lose;
        row["winbonus"] = win;
        return row;
    }

    /// <summary>
    /// Replaces the "Help_0" style template set by Item with the kind of help, so this assignment
    /// has to come after the Item call.
    /// </summary>
    private static JsonObject Help(int index, string kind, int gold, int dia, int count)
    {
        var row = Item(index, "Help", gold, dia, 1);
        row["template"] = kind;
        row["count"] = count;
        return row;
    }

    /// <summary>
    /// The index is the level itself and starts at 1, not 0; the levels must follow each other
    /// without a gap.
    /// </summary>
    private static JsonObject Level(int level, int exp) => new() { ["index"] = level, ["exp"] = exp };

    /// <summary>
    /// The type must match a ChargeType name exactly, underscore and case included. Only a show
    /// value of 1 is known to display the entry; 0 is used here for a hidden one.
    /// </summary>
    private static JsonObject Shop(int index, string type, int value, int bonus, int price, int show) => new()
    {
        ["index"] = index, ["type"] = type, ["value"] = value, ["bonus"] = bonus, ["price"] = price,
        ["localPrice"] = "", ["show"] = show,
    };

    /// <summary>
    /// The mode name serves twice: as the type, which must be a GamePlayMode name, and inside the
    /// text keys, so "Multi_1" needs "UI_Multi_1_Title" and "UI_Multi_1_Desc" in languageData.
    /// </summary>
    private static JsonObject Unlock(int index, string mode, int level) => new()
    {
        ["index"] = index, ["type"] = mode, ["level"] = level, ["title"] = "UI_" + mode + "_Title",
        ["message"] = "UI_" + mode + "_Desc",
    };
}
