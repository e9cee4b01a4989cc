/*
 * Loads the shipped data before each test and checks its tables against each other: keys, counts,
 * stage progress, prices, level template names and screen texts. One test instead builds the file
 * again with the generator and compares it with the one in the repository. The rules here are
 * relations and ranges more than fixed values, so data may be retuned as long as they hold.
 */
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;
using Longshot.Tools.DataGen;

namespace Longshot.Game.Tests.Foundation.Data;

/// <summary>The data file the game ships: it loads, follows the rules the game relies on, and is what the generator gives.</summary>
public class ShippedDataFileTests : FreshPrefs
{
    /// <summary>
    /// The order counts: the stage test picks the map by position in this array.
    /// </summary>
    private static readonly string[] Maps = { "OutDoorStadiumMap", "InDoorStadiumMap", "NightCityMap" };

    private readonly GameDataBase data;

    public ShippedDataFileTests()
    {
        // The text table is static, so it is emptied before the load; otherwise texts left by
        // another test could hide a missing key.
        StringDatabase.Clear();
        data = GameDataBase.GetInstance();
        data.LoadData();
    }

    [Fact]
    public void GeneratorGivesTheCommittedFile()
    {
        // The search for the repository starts at the folder the tests run from, so this test
        // needs a checkout around the build output.
        var repo = RepoPaths.FindRoot(AppContext.BaseDirectory)!;

        var generated = DataFileBuilder.Build(RepoPaths.StringsFolder(repo));

        // The whole text is compared, so a difference in spacing or line ends fails as well as a
        // changed value.
        Assert.True(generated == File.ReadAllText(RepoPaths.DataFile(repo)),
            "data.json is not what tools/DataGen gives: run `dotnet run --project tools/DataGen` and commit the result.");
    }

    [Fact]
    public void TablesAreKeyedFromZeroWithoutGaps()
    {
        AssertKeysFromZero(data.stageDatase.Keys);
        AssertKeysFromZero(data.singleModeDatase.Keys);
        AssertKeysFromZero(data.rifleDatase.Keys);
        AssertKeysFromZero(data.scopeDatase.Keys);
        AssertKeysFromZero(data.bulletDatase.Keys);
        AssertKeysFromZero(data.armDatase.Keys);
        AssertKeysFromZero(data.helpItemDatase.Keys);
        AssertKeysFromZero(data.shopDatase.Keys);
        AssertKeysFromZero(data.packageDatase.Keys);
        // Levels are the exception: their keys start at 1, so the highest key equals the row
        // count.
        Assert.Equal(Enumerable.Range(1, data.levelDatase.Count), data.levelDatase.Keys.Order());
    }

    [Fact]
    public void ThereIsEnoughOfEverything()
    {
        Assert.Equal(300, data.stageDatase.Count);
        // The time-race view lists this many modes: every shipped one is reachable.
        Assert.Equal(LobbyTimeRaceViewContainer.MaxModeButtons, data.singleModeDatase.Count);
        Assert.NotNull(data.singleMiniDatase);
        // Item counts are ranges, so items can be added up to 32 of a kind without a change here.
        Assert.InRange(data.rifleDatase.Count, 10, 32);
        Assert.InRange(data.scopeDatase.Count, 6, 32);
        Assert.InRange(data.bulletDatase.Count, 6, 32);
        Assert.InRange(data.armDatase.Count, 5, 32);
        Assert.Equal(100, data.levelDatase.Count);
        foreach (var mode in new[] { GamePlayMode.Multi_1, GamePlayMode.Multi_2, GamePlayMode.Multi_3 })
            Assert.NotNull(data.GetMenuLimitedData(mode));
        // One visible pack of the gold type is enough; hidden packs do not count.
        Assert.Contains(data.shopDatase.Values, p => p.isShow && p.type == ShopData.ChargeType._Gold);
        Assert.True(data.timePerRewardVideo > 0 && data.interstitialAdGameCount > 0);
        Assert.True(data.noWindItemInit > 0 && data.zoomItemInit > 0);
    }

    [Fact]
    public void StagesRiseSmoothlyInBlocksOfTwentyAcrossTheThreeMaps()
    {
        // Null only for the first stage, which has nothing before it to be compared with.
        StageData? previous = null;
        foreach (var stage in data.stageDatase.Values.OrderBy(s => s.index))
        {
            // Integer division makes the blocks: stages 0 to 19 give 0, 20 to 39 give 1, 40 to 59
            // give 2, and stage 60 gives 3 % 3 = 0, the first map again.
            Assert.Equal(Maps[stage.index / 20 % 3], stage.mapSceneName);
            Assert.True(stage.score0 < stage.score1 && stage.score1 < stage.score2, "medal scores of stage " + stage.index);
            // Counts 12 points a bullet as the most a player can score: with 10 bullets the gold
            // medal may ask for 120 at most.
            Assert.True(stage.score2 <= 12 * stage.limitBullet, "gold medal of stage " + stage.index + " is out of reach");
            Assert.True(stage.rewardGold0 < stage.rewardGold1 && stage.rewardGold1 < stage.rewardGold2);
            Assert.True(stage.rewardExp >= 10);
            Assert.True(stage.distStart > 0 && stage.distStart < stage.distEnd);
            Assert.True(stage.windMin >= 0 && stage.windMin <= stage.windMax);
            // A limitTime of 0 is exempt; otherwise the limit grows with the bullets, so 10
            // bullets need at least 60.
            Assert.True(stage.limitTime == 0 || stage.limitTime >= 6 * stage.limitBullet, "time of stage " + stage.index);
            if (previous != null)
            {
                // From stage to stage equal values pass and only a drop fails, unlike the medal
                // scores and gold rewards within one stage, which must strictly rise.
                Assert.True(stage.distStart >= previous.distStart && stage.distEnd >= previous.distEnd);
                Assert.True(stage.windMax >= previous.windMax && stage.limitBullet >= previous.limitBullet);
                Assert.True(stage.rewardGold0 >= previous.rewardGold0 && stage.rewardExp >= previous.rewardExp);
                Assert.True(stage.score0 >= previous.score0 && stage.score2 >= previous.score2);
            }
            previous = stage;
        }
    }

    [Fact]
    public void EveryLevelTemplateNameIsOneTheMatchBuilds()
    {
        // The name stored in the data must equal the one the code builds from the index, so
        // renaming on one side alone breaks this.
        Assert.All(data.stageDatase.Values, s => Assert.Equal(LevelTemplateNames.Stage(s.index), s.stagePrefName));
        Assert.All(data.singleModeDatase.Values, m => Assert.True(LevelTemplateNames.IsTimeRace(m.stagePrefName), m.stagePrefName));
        Assert.Equal(LevelTemplateNames.MiniGame, data.singleMiniDatase!.stagePrefName);
        // The mini game is a single row outside the time-race table, so it is appended to have its
        // map checked too.
        Assert.All(data.singleModeDatase.Values.Append(data.singleMiniDatase), m => Assert.Contains(m.mapSceneName, Maps));
        var all = LevelTemplateNames.All(data);
        // Each time-race mode adds two names and each stage one; with 5 modes the total would be
        // 300 + 10 + 1 + 3 = 314.
        Assert.Equal(300 + 2 * data.singleModeDatase.Count + 1 + 3, all.Count);
    }

    [Fact]
    public void TimeRacesOpenAtRisingStagesOnTheMap()
    {
        var opens = data.singleModeDatase.Values.OrderBy(m => m.index).Select(m => m.limitStage).ToList();
        // The list is in index order, so equality with its sorted copy shows that it never falls.
        // The distinct count below then rules out ties: 5, 5, 9 passes here and fails there.
        Assert.Equal(opens.Order(), opens);
        Assert.Equal(opens.Count, opens.Distinct().Count());
        // The last entry is the highest, so this bound keeps them all within the existing stages:
        // with 300 stages, 299 at most.
        Assert.InRange(opens[^1], 1, data.stageDatase.Count - 1);
        Assert.All(data.singleModeDatase.Values, m => Assert.True(m.limitTime > 0 && m.limitBullet > 0));
    }

    [Fact]
    public void LevelsNeedMoreExperienceEachTimeAndKeepPaceWithTheStages()
    {
        var levels = data.levelDatase.Values.OrderBy(l => l.level).ToList();
        Assert.Equal(0, levels[0].exp);
        for (var i = 1; i < levels.Count; i++) Assert.True(levels[i].exp > levels[i - 1].exp);
        var allStages = data.stageDatase.Values.Sum(s => s.rewardExp);
        // The sum takes each stage's reward once. If it were 10000, the top level would have to
        // start between 8000 and 10000, so one pass through the stages is enough to reach it, with
        // little to spare.
        Assert.InRange(levels[^1].exp, allStages * 0.8, allStages);
    }

    [Fact]
    public void DefaultItemsAreFreeAndEveryOtherItemHasOnePrice()
    {
        // The four tables hold different row types; seen as ItemData they share one loop and the
        // same price rules.
        var kinds = new IEnumerable<ItemData>[]
        {
            data.rifleDatase.Values, data.scopeDatase.Values, data.bulletDatase.Values, data.armDatase.Values,
        };
        foreach (var kind in kinds)
        {
            foreach (var item in kind)
            {
                // The inequality of the two tests is an exclusive or: gold 100 with dia 0 passes,
                // while 0 with 0 or 100 with 100 fails. Item 0 may have no price, and with the
                // range check below its limitLevel must be exactly 1.
                if (item.index == 0) Assert.True(item.gold == 0 && item.dia == 0 && item.limitLevel <= 1);
                else Assert.True((item.gold > 0) != (item.dia > 0), item.name + " needs exactly one price");
                Assert.InRange(item.limitLevel, 1, data.levelDatase.Count);
            }
        }
        // Help items have no free default: row 0 needs one price like the others, and a count
        // above 0.
        Assert.All(data.helpItemDatase.Values, h => Assert.True((h.gold > 0) != (h.dia > 0) && h.count > 0));
        // Durability is either the NeverBreaks marker or a full 100; nothing between is accepted.
        Assert.All(data.rifleDatase.Values, r => Assert.True(r.durability == RifleData.NeverBreaks || r.durability == 100));
        Assert.All(data.bulletDatase.Values, b => Assert.True(b.count > 0 && b.decreaseWind < 1));
        // A scope's zoom stays at least 1 below the default zoom value.
        Assert.All(data.scopeDatase.Values, s => Assert.InRange(s.zoom, 0f, Common.defaultZoomValue - 1));
    }

    [Fact]
    public void HelpItemsNameTheirKind()
    {
        // prefName is parsed as an enum name, so a misspelt one shows up here. The sets ignore
        // order and repeats, but both kinds have to occur.
        var kinds = data.helpItemDatase.Values.Select(h => EnumUtil<HelpItemType>.Parse(h.prefName)).ToHashSet();
        Assert.Equal(new HashSet<HelpItemType> { HelpItemType.DiableWind, HelpItemType.Zoom }, kinds);
    }

    [Fact]
    public void EveryTextTheScreensAskForIsThere()
    {
        var keys = new List<string>();
        // These keys are made from the row indexes, so a new row needs its text as well: rifle 3
        // asks for RIFLE_3.
        keys.AddRange(data.rifleDatase.Keys.Select(i => "RIFLE_" + i));
        keys.AddRange(data.scopeDatase.Keys.Select(i => "SIGHTS_" + i));
        keys.AddRange(data.bulletDatase.Keys.Select(i => "BULLET_" + i));
        keys.AddRange(data.armDatase.Keys.Select(i => "GEAR_" + i));
        keys.AddRange(data.helpItemDatase.Keys.SelectMany(i => new[] { "HELP_" + i, "HELP_DESC_" + i }));
        keys.AddRange(data.singleModeDatase.Keys.Select(i => "UI_SingleMode_" + i));
        // Size is a member of the enum but no language, so it has no text.
        keys.AddRange(Enum.GetNames<LanguageType>().Where(n => n != "Size").Select(n => "UI_LanguageType_" + n));
        keys.AddRange(ScreenKeys);

        // Gathers the missing keys first, so one failed run lists them all.
        var missing = keys.Where(k => StringDatabase.GetString(k) == StringDatabase.NOT_FOUND_STRING).ToList();

        Assert.Empty(missing);
        Assert.All(data.menuLimitedDatase.Values, u => Assert.NotEqual(StringDatabase.NOT_FOUND_STRING, u.title));
        Assert.All(data.menuLimitedDatase.Values, u => Assert.NotEqual(StringDatabase.NOT_FOUND_STRING, u.message));
    }

    [Theory]
    [InlineData("UI_BuyItemDesc", 1)]
    [InlineData("UI_GetPoint", 1)]
    [InlineData("UI_GameContinueDesc", 1)]
    [InlineData("UI_StageContinueUseCashDesc", 1)]
    [InlineData("UI_MultiPlayLimitCoin", 1)]
    [InlineData("UI_MultiStartNeedPrice", 1)]
    [InlineData("UI_RifleRepairCompleteDiaNoticeDesc", 1)]
    [InlineData("UI_RifleRepairCompleteGoldNoticeDesc", 1)]
    [InlineData("UI_AdRewardSuccessDesc", 1)]
    [InlineData("UI_gameRewardSuccessDesc", 1)]
    [InlineData("UI_MultiBattleSet", 1)]
    [InlineData("UI_MultiBattleNowSet", 2)]
    [InlineData("UI_Use", 0)]
    public void FormattedTextsTakeTheirArguments(string key, int arguments)
    {
        var text = StringDatabase.GetString(key);
        // The arguments are marks such as #0 and #1 that can be found again in the result. Format
        // itself throws when a text names a slot past the last argument.
        var args = Enumerable.Range(0, arguments).Select(i => (object)("#" + i)).ToArray();

        var shown = string.Format(System.Globalization.CultureInfo.InvariantCulture, text, args);

        // Finds an argument the text leaves out: UI_MultiBattleNowSet must show both #0 and #1.
        for (var i = 0; i < arguments; i++) Assert.Contains("#" + i, shown);
        Assert.DoesNotContain("{" + arguments + "}", text);
    }

    // The keys the dialogs, notices and labels of the game look up by name.
    private static readonly string[] ScreenKeys =
    {
        "UI_DialogTitleMessage", "UI_DialogTitleExit", "UI_DialogBox_Confirm", "UI_DialogBox_Cancel",
        "SYSTEM_MSG_Error", "SYSTEM_MSG_UnableConnectNetwork", "SYSTEM_MSG_DisconnectedServer",
        "SYSTEM_MSG_DisconnectedRival", "SYSTEM_MSG_DisconnectedRivalBattleAgain", "SYSTEM_MSG_ConnectionClosed",
        "SYSTEM_MSG_BattleRoomOut", "UI_Use", "UI_Equipped", "UI_Free", "UI_BuyItemDesc", "UI_BuyItemCompleteDesc",
        "UI_BuyDialogSuccess", "UI_NotEnoughGoldDesc", "UI_NotEnoughCashDesc", "UI_MultiplayingItemCanNotBuyDesc",
        "UI_RifleRepairBuyDesc", "UI_RifleRepairBuyCompleteDesc", "UI_ChangeDefaltBulletNoticeDesc",
        "UI_RepairRifleNoticeDesc", "UI_RifleRepairCompleteDiaNoticeDesc", "UI_RifleRepairCompleteGoldNoticeDesc",
        "UI_WindCancelItemBuy", "UI_WindCancelItemBuyDesc", "UI_ZoomItemBuy", "UI_ZoomItemBuyDesc", "UI_GetPoint",
        "UI_GameContinueDesc", "UI_StageContinueUseCashTitle", "UI_StageContinueUseCashDesc", "UI_EndGameGoToLobby",
        "UI_MultiBattleSet", "UI_MultiBattleNowSet", "UI_MultiPlayLimitCoin", "UI_MultiStartNeedPrice", "UI_BGM",
        "UI_SFX", "UI_Vibrate", "UI_SettingOn", "UI_SettingOff", "UI_LanguageChangeMsg", "UI_GoogleLogin",
        "UI_CloudGameSaveTitle", "UI_CloudGameSaveDesc", "UI_CloudGameLoadTitle", "UI_CloudGameLoadDesc",
        "UI_gameReward", "UI_gameRewardDesc", "UI_gameRewardCheck", "UI_gameRewardSuccessTitle",
        "UI_gameRewardSuccessDesc", "UI_gameRewardFailTitle", "UI_gameRewardFailDesc", "UI_AdRewardSuccessTitle",
        "UI_AdRewardSuccessDesc", "UI_VideoAdFailTitle", "UI_VideoAdFailDesc", "UI_ApplicationQuitTitle",
        "UI_ApplicationQuitMsg", "UI_ReviewTitle", "UI_ReviewDesc",
    };

    /// <summary>
    /// Sorts before comparing, so row order does not matter. Keys 0, 1, 3 fail against 0, 1, 2,
    /// while an empty table passes.
    /// </summary>
    private static void AssertKeysFromZero(IEnumerable<int> keys)
    {
        var list = keys.ToList();
        Assert.Equal(Enumerable.Range(0, list.Count), list.Order());
    }
}
