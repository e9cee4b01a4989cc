/*
 * Tests what GameDataBase makes of a data file: scaled values, translated unlock texts, the checks
 * that stop a load, and the state left behind afterwards. Most tests take the valid file from
 * DataFile.Create, change one value and load it, so the result can be traced to that change. The
 * store, the resource root and the GameManager are shared by the process; tests that alter the
 * last two restore or destroy them, and each test loads its own data before reading the store.
 */
using System.Text.Json.Nodes;
using Longshot.Engine.Assets;
using Longshot.Engine.Core;
using Longshot.Game.Foundation;

namespace Longshot.Game.Tests.Foundation.Data;

public class GameDataBaseLoadTests : FreshPrefs
{
    [Fact]
    public void ScaledNumbersAndFlagsAreReadAsTheFileMeansThem()
    {
        var file = DataFile.Create();
        // Wind is stored in tenths, so 15 becomes 1.5, while power and bonuses are hundredths: 250
        // becomes 2.5 and 5 becomes 0.05.
        DataFile.Row(file, "StageData", 0)["wind_min"] = 15;
        DataFile.Row(file, "StageData", 0)["is_rush"] = 2;
        DataFile.Row(file, "RifleData", 1)["power"] = 250;
        DataFile.Row(file, "ArmData", 1)["losebonus"] = 5;
        // The two flags treat 2 differently: is_rush counts it as set, while show does not. Entry
        // 1 gets a 1 here, so both outcomes differ from the file's defaults.
        DataFile.Row(file, "ShopData", 0)["show"] = 2;
        DataFile.Row(file, "ShopData", 1)["show"] = 1;

        var data = DataFile.Load(file);

        Assert.Equal(1.5f, data.stageDatase[0].windMin);
        Assert.True(data.stageDatase[0].isRushMode);
        Assert.False(data.stageDatase[1].isRushMode);
        Assert.Equal(2.5f, data.GetRifleData(1)!.power);
        Assert.Equal(0.05f, data.GetArmData(1)!.loseBonus);
        Assert.False(data.shopDatase[0].isShow);
        Assert.True(data.shopDatase[1].isShow);
        Assert.Equal(ShopData.ChargeType._Dia, data.shopDatase[1].type);
        // The file holds this id as a number, but the setting is text.
        Assert.Equal("1234567", data.videoNet_Android);
        Assert.Equal(3, data.noWindItemInit);
    }

    [Fact]
    public void LastMiniGameRowIsTheMiniGame()
    {
        var file = DataFile.Create();
        // The table may have several rows but the store keeps a single mini game, so each row
        // replaces the one before and index 2 remains.
        file["SingleMiniData"] = new JsonArray(DataFile.Mode(0, 0), DataFile.Mode(1, 0), DataFile.Mode(2, 0));

        Assert.Equal(2, DataFile.Load(file).singleMiniDatase!.index);
    }

    [Fact]
    public void UnlocksAreKeyedByTheirPlayModeAndTranslatedWhileLoading()
    {
        var file = DataFile.Create();
        // The indexes are set so that they match neither the row order nor the play modes. A
        // lookup by index would then fail, which shows that the type is the key.
        DataFile.Row(file, "MenuLimitedData", 0)["index"] = 7;
        DataFile.Row(file, "MenuLimitedData", 1)["index"] = 0;

        var data = DataFile.Load(file);

        var unlock = data.GetMenuLimitedData(GamePlayMode.Multi_2)!;
        Assert.Equal(0, unlock.index);
        Assert.Equal(10, unlock.level);
        Assert.Equal("Table two", unlock.title);
        Assert.Equal("Table two is open.", unlock.message);
        Assert.Equal(7, data.GetMenuLimitedData(GamePlayMode.Multi_1)!.index);
        // A mode without a row gives null and does not throw.
        Assert.Null(data.GetMenuLimitedData(GamePlayMode.Multi_3));
    }

    [Fact]
    public void TextsAreInTheGameManagersLanguage()
    {
        // The host must exist before GameManager.Instance is used, and the language must be set
        // before the load, because texts are translated while the tables are read.
        _ = new GameHost();
        var manager = GameManager.Instance;
        manager.defalutLanguage = LanguageType.Spanish;
        var file = DataFile.Create();
        // Only this text has a Spanish version. The unlock's message points to a text with English
        // alone, so one row shows both the translation and the fallback to English.
        file["languageData"]!.AsArray().Add(new JsonObject
        {
            ["StrKey"] = "UI_Multi_3_Title", ["English"] = "High stakes", ["Spanish"] = "Apuestas altas",
        });
        file["MenuLimitedData"]!.AsArray().Add(new JsonObject
        {
            ["index"] = 2, ["type"] = "Multi_3", ["level"] = 30, ["title"] = "UI_Multi_3_Title", ["message"] = "UI_Multi_2_Desc",
        });

        try
        {
            var data = DataFile.Load(file);

            Assert.Equal("Apuestas altas", data.GetMenuLimitedData(GamePlayMode.Multi_3)!.title);
            Assert.Equal("Table two is open.", data.GetMenuLimitedData(GamePlayMode.Multi_3)!.message);
        }
        finally
        {
            // The manager would otherwise live on with Spanish set and change the texts other
            // tests load. It is destroyed at once because no further frame runs here.
            EngineObject.DestroyImmediate(manager.gameObject);
        }
    }

    /// <summary>
    /// The row argument counts from 0 and the message from 1, so row 2 is reported as "row 3".
    /// Limits can depend on the same row: dist_end must be at least that row's dist_start of 50.
    /// Unlocks are keyed by play mode, so a second "Multi_1" clashes on key 3 although the indexes
    /// differ.
    /// </summary>
    [Theory]
    [InlineData("RifleData", 2, "power", "remove", "table \"RifleData\", row 3: key \"power\" is missing")]
    [InlineData("RifleData", 1, "power", "\"250\"", "table \"RifleData\", row 2: key \"power\" must be a whole number")]
    [InlineData("RifleData", 1, "power", "2.5", "table \"RifleData\", row 2: key \"power\" must be a whole number, not 2.5")]
    [InlineData("RifleData", 1, "power", "1e2", "key \"power\" must be a whole number, not 1e2")]
    [InlineData("RifleData", 0, "durability", "3000000000", "key \"durability\" is out of range")]
    [InlineData("ScopeData", 0, "template", "7", "table \"ScopeData\", row 1: key \"template\" must be a text")]
    [InlineData("BulletData", 2, "index", "1", "table \"BulletData\", row 3: key 1 is already used by row 2")]
    [InlineData("ShopData", 0, "type", "\"_gold\"", "table \"ShopData\", row 1: key \"type\" \"_gold\" is not a ChargeType name")]
    [InlineData("MenuLimitedData", 1, "type", "\"Multi_9\"", "key \"type\" \"Multi_9\" is not a GamePlayMode name")]
    [InlineData("MenuLimitedData", 1, "type", "\"Multi_1\"", "table \"MenuLimitedData\", row 2: key 3 is already used by row 1")]
    [InlineData("LevelData", 4, "index", "4", "table \"LevelData\", row 5: key 4 is already used by row 4")]
    [InlineData("StageData", 0, "dist_end", "40", "table \"StageData\", row 1: key \"dist_end\" must be 50 or more, not 40")]
    [InlineData("SingleModeData", 0, "dist_start", "-10", "table \"SingleModeData\", row 1: key \"dist_start\" must be 0 or more, not -10")]
    [InlineData("StageData", 1, "limit_bullet", "0", "table \"StageData\", row 2: key \"limit_bullet\" must be 1 or more, not 0")]
    [InlineData("StageData", 0, "reward_exp", "-5", "key \"reward_exp\" must be 0 or more, not -5")]
    [InlineData("RifleData", 1, "gold", "-500", "table \"RifleData\", row 2: key \"gold\" must be 0 or more, not -500")]
    [InlineData("RifleData", 2, "durability", "-2", "key \"durability\" must be -1 or more, not -2")]
    [InlineData("RifleData", 3, "index", "40", "table \"RifleData\", row 4: key \"index\" must be from 0 to 31, not 40")]
    [InlineData("BulletData", 1, "count", "0", "table \"BulletData\", row 2: key \"count\" must be 1 or more, not 0")]
    [InlineData("HelpItemData", 0, "count", "-3", "key \"count\" must be 0 or more, not -3")]
    [InlineData("LevelData", 1, "exp", "-100", "table \"LevelData\", row 2: key \"exp\" must be 0 or more, not -100")]
    [InlineData("ShopData", 0, "price", "-1", "table \"ShopData\", row 1: key \"price\" must be 0 or more, not -1")]
    [InlineData("PackageData", 0, "goldvalue", "-1000", "key \"goldvalue\" must be 0 or more, not -1000")]
    [InlineData("ScopeData", 1, "name", "long", "table \"ScopeData\", row 2: key \"name\" is longer than 4096 characters (3000000)")]
    public void RowThatBreaksARuleFailsTheLoadNamingTableRowAndKey(string table, int row, string key, string value, string message)
    {
        var file = DataFile.Create();
        // Two words are commands: "remove" deletes the key and "long" puts in a text of 3,000,000
        // characters, too big for an attribute. Other values are parsed as JSON, so a text needs
        // its own quotes and 1e2 keeps its written form, which the message then repeats.
        if (value == "remove") DataFile.Row(file, table, row).Remove(key);
        else if (value == "long") DataFile.Row(file, table, row)[key] = new string('x', 3_000_000);
        else DataFile.Row(file, table, row)[key] = JsonNode.Parse(value);

        using var log = new LogLines();
        var fault = Assert.Throws<GameDataException>(() => DataFile.Load(file));

        // Checked apart from the rest because many expected texts hold only the end of the
        // message.
        Assert.StartsWith("Data/data: ", fault.Message);
        Assert.Contains(message, fault.Message);
    }

    [Theory]
    [InlineData("StageData")]
    [InlineData("SingleModeData")]
    [InlineData("LevelData")]
    public void ATableTheGameCannotPlayWithoutMustHaveRows(string table)
    {
        var file = DataFile.Create();
        // The table is present but empty, which is a different fault from a missing table and has
        // no row to name.
        file[table] = new JsonArray();

        var fault = Assert.Throws<GameDataException>(() => DataFile.Load(file));

        Assert.Equal("Data/data: table \"" + table + "\" has no rows.", fault.Message);
    }

    [Fact]
    public void LevelsMustRunFromOneWithoutAGap()
    {
        var file = DataFile.Create();
        // The indexes become 1, 2, 6, 4, 5. They are still unique, so the duplicate check passes
        // and only the gap check can fail; five rows mean levels 1 to 5, and 3 is the one not
        // found.
        DataFile.Row(file, "LevelData", 2)["index"] = 6;

        var fault = Assert.Throws<GameDataException>(() => DataFile.Load(file));

        Assert.Equal("Data/data: table \"LevelData\": the levels must run from 1 to 5 without a gap; level 3 is missing.", fault.Message);
    }

    [Fact]
    public void AHugeTextInTheTextTableFailsTheLoad()
    {
        var file = DataFile.Create();
        // The 4096 character limit holds for translated texts as well. The message names the
        // text's key and its length and leaves out the text itself.
        file["languageData"]!.AsArray().Add(DataFile.Text("UI_Huge", new string('x', 5000)));

        var fault = Assert.Throws<GameDataException>(() => DataFile.Load(file));

        Assert.Contains("table \"languageData\"", fault.Message);
        Assert.Contains("\"UI_Huge\" is longer than 4096 characters (5000)", fault.Message);
    }

    [Fact]
    public void FailedLoadKeepsTheTablesBeforeTheFaultAndLeavesTheRestEmpty()
    {
        var file = DataFile.Create();
        // Row 1 is the second bullet, so one bullet has been stored when the load stops.
        DataFile.Row(file, "BulletData", 1).Remove("count");

        Assert.Throws<GameDataException>(() => DataFile.Load(file));

        // Load threw and returned nothing, so the store is fetched directly. The counts show the
        // reading order: stages and rifles come before the bullets and are complete, while arms,
        // levels and unlocks come after and stay empty.
        var data = GameDataBase.GetInstance();
        Assert.Equal(2, data.stageDatase.Count);
        Assert.Equal(4, data.rifleDatase.Count);
        Assert.Single(data.bulletDatase);
        Assert.Empty(data.armDatase);
        Assert.Empty(data.levelDatase);
        Assert.Empty(data.menuLimitedDatase);
    }

    /// <summary>
    /// The cases go from text that cannot be parsed, to valid JSON of the wrong kind, to an object
    /// that lacks a table. In the last one the empty languageData is accepted, so the error is
    /// about init.
    /// </summary>
    [Theory]
    [InlineData("{ not json", "not valid JSON")]
    [InlineData("[1, 2]", "must hold one JSON object")]
    [InlineData("{\"languageData\": []}", "the table \"init\" is missing")]
    public void FileThatIsNotADataFileFailsTheLoad(string text, string message)
    {
        var fault = Assert.Throws<GameDataException>(() => GameDataBase.GetInstance().LoadData(text));
        Assert.Contains(message, fault.Message);
    }

    [Fact]
    public void MissingDataFileFailsTheLoad()
    {
        using var folder = new TempFolder();
        var root = Resources.RootDirectory;
        // Points the resources at an empty folder, so the data file cannot be found. The finally
        // block restores the root before the folder is disposed at the end of the method.
        Resources.RootDirectory = folder.Path;
        try
        {
            var fault = Assert.Throws<GameDataException>(() => GameDataBase.GetInstance().LoadData());
            Assert.Equal("Data/data: the data file is missing.", fault.Message);
        }
        finally
        {
            Resources.RootDirectory = root;
        }
    }

    [Fact]
    public void InitializeEmptiesEveryTableButKeepsTheSettings()
    {
        var data = DataFile.Load(DataFile.Create());

        // Lookups give null and lists are empty afterwards, but the values read from the init
        // table stay, such as the 30 for timePerRewardVideo.
        data.Initialize();

        Assert.Null(data.GetRifleData(0));
        Assert.Null(data.GetScopeData(0));
        Assert.Null(data.GetBulletData(0));
        Assert.Null(data.GetArmData(0));
        Assert.Null(data.GetHelpItemData(0));
        Assert.Null(data.GetMenuLimitedData(GamePlayMode.Multi_1));
        Assert.Null(data.GetCrossMainBannerData(CrossMainBannerType.PromoAlpha));
        Assert.Empty(data.stageDatase);
        Assert.Empty(data.levelDatase);
        Assert.Null(data.singleMiniDatase);
        Assert.Equal("https://example.invalid/more.json", data.moreGameURL);
        Assert.Equal(30, data.timePerRewardVideo);
    }

    [Fact]
    public void BannerTableHoldsOneEntryPerKind()
    {
        var data = DataFile.Load(DataFile.Create());

        // The test file has no banner table, so these entries are made by the load itself. The
        // comparison covers the order as well: 0, 2, 1, 3 and not ascending.
        Assert.Equal(new[] { 0, 2, 1, 3 }, data.crossMainBannerDatas.Keys);
        foreach (var kind in Enum.GetValues<CrossMainBannerType>())
        {
            var entry = data.GetCrossMainBannerData(kind)!;
            Assert.Equal(kind, entry.type);
            Assert.Equal("cross_banner_icon_" + kind, entry.iconName);
            Assert.NotEmpty(entry.titleName_1);
            // Only these two kinds have a second title line. For the others it must be an empty
            // text and not null, since Length is read on it.
            Assert.Equal(kind is CrossMainBannerType.PromoAlpha or CrossMainBannerType.PromoGamma, entry.titleName_2.Length > 0);
        }
    }

    [Fact]
    public void BannerOfAKindWithoutAnEntryIsNone()
    {
        var data = DataFile.Load(DataFile.Create());
        // The table is keyed by the kind's integer value, hence the cast. Taking one entry out
        // shows that the lookup gives null for a missing kind and does not throw.
        data.crossMainBannerDatas.Remove((int)CrossMainBannerType.PromoGamma);

        Assert.Null(data.GetCrossMainBannerData(CrossMainBannerType.PromoGamma));
    }
}
