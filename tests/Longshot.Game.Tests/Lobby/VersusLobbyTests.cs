/*
 * Plays the versus view through the real lobby: OpenVersus runs to the lobby and presses the Multi
 * tile, then tests set the player's level and gold and call OnStartMultiPlay with a table's button
 * object. What follows is read from the dialogs, the wait room, and the GameManager,
 * NetworkManager and MultiAIManager singletons. Table numbers are zero-based, while the view's own
 * label fields count from one. Time passes only through Host, so the wait for the rival is stepped
 * exactly.
 */
using Longshot.Engine.Core;
using Longshot.Engine.Platform;
using Longshot.Engine.UI;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;
using Longshot.Game.Versus;

namespace Longshot.Game.Tests.Lobby;

/// <summary>The versus view of the lobby: its tables, the gates before a match, the wait room and the AI rival.</summary>
public class VersusLobbyTests : LobbyTest
{
    private LobbyMultiViewContainer View => Lobby.multiViewContainer!;

    private void OpenVersus()
    {
        RunToLobby();
        Click(nameof(SelectedLobbyType.Multi));
        Host.Step(3);
        Assert.True(Shown(View));
    }

    private GameObject Table(int n) => View.multiTypeButtons[n]!;

    /// <summary>
    /// Gives null when the path, the label or its text is missing, so a wrong path fails the
    /// comparison instead of throwing.
    /// </summary>
    private static string? LabelText(GameObject root, string path) => root.transform.Find(path)?.GetComponent<UILabel>()?.text;

    private int Level(int table) => LobbyMultiViewContainer.LockLevel(table);

    /// <summary>
    /// The fees follow from the prize: the entry is half of it, and the last column is the share
    /// kept from it, as in 2% of 10,000 = 200.
    /// </summary>
    [Theory]
    [InlineData(0, "1,000", "500", "0% OF PRIZE")]
    [InlineData(1, "10,000", "5,000", "2% OF PRIZE")]
    [InlineData(4, "5,000,000", "2,500,000", "5% OF PRIZE")]
    public void EachTableShowsItsPrizeEntryFeeAndTableFee(int table, string prize, string entry, string rental)
    {
        OpenVersus();
        Assert.Equal(prize, LabelText(Table(table), "PrizeLabel"));
        Assert.Equal(entry, LabelText(Table(table), "OverseasGroup/EntryFeeLabel"));
        Assert.Equal(rental, LabelText(Table(table), "OverseasGroup/RentalFeeLabel"));
    }

    [Fact]
    public void TheMenuBarLightsTheVersusTileUnderTheVersusViewAndTheStageTileOnTheHome()
    {
        Color Face(SelectedLobbyType type) => Lobby.mainLobbyButtons[(int)type].GetComponent<UISprite>()!.color;
        RunToLobby();
        // The lit and unlit colours are sampled on the home view, where Stage is selected, so the
        // test does not depend on particular colour values.
        Color lit = Face(SelectedLobbyType.Stage), unlit = Face(SelectedLobbyType.Multi);
        Assert.NotEqual(lit, unlit);

        Click(nameof(SelectedLobbyType.Multi));
        Host.Step(3);
        Assert.Equal(lit, Face(SelectedLobbyType.Multi));
        Assert.Equal(unlit, Face(SelectedLobbyType.Stage));

        Lobby.BreakMainUI();
        Assert.Equal(lit, Face(SelectedLobbyType.Stage));
        Assert.Equal(unlit, Face(SelectedLobbyType.Multi));
    }

    [Fact]
    public void ALevelBelowTheThirdTablesLockLocksTheLastThreeTablesAndTheirPressDoesNothing()
    {
        OpenVersus();
        // Makes sure that one level below the lock is still at least level 1.
        Assert.True(Level(2) > 1);
        Player.level = Level(2) - 1;
        Player.gold = 10_000_000;
        // Switching the view off and on makes it show the lock labels for the level just set.
        View.gameObject.SetActive(false);
        View.gameObject.SetActive(true);
        Assert.True(Shown(View.multi_3_LimitedLabel) && Shown(View.multi_4_LimitedLabel) && Shown(View.multi_5_LimitedLabel));
        // The fifth table shows the third table's lock level, so one level opens or locks the last
        // three together.
        Assert.Equal("LV." + Level(2), View.multi_5_LimitedLabel!.text);

        // These are the third, fourth and fifth tables. The gold set above is ample, which leaves
        // the level as the reason the press does nothing.
        foreach (var table in new[] { 2, 3, 4 }) View.OnStartMultiPlay(Table(table));
        Host.Step(2);
        Assert.Empty(Dialogs());
        Assert.False(Shown(View.waitRoomContainer));
    }

    /// <summary>
    /// The ceiling itself is refused: with 30,000 gold the first table turns the player away, with
    /// 29,999 it opens the wait room.
    /// </summary>
    [Theory]
    [InlineData(0, 30_000, "30,000")]
    [InlineData(1, 300_000, "300,000")]
    public void TheFirstTwoTablesRefuseAPlayerAtTheirGoldCeiling(int table, int gold, string shown)
    {
        OpenVersus();
        // A high level keeps the level lock out of the way, so gold alone decides.
        Player.level = 99;
        Player.gold = gold;
        View.OnStartMultiPlay(Table(table));
        Host.Step(2);
        Assert.Contains(shown, OnlyDialog().contextLabel!.text, StringComparison.Ordinal);
        Assert.False(Shown(View.waitRoomContainer));
        Assert.Equal(gold, Player.gold);

        OnlyDialog().OnConfirm();
        Host.Step(2);
        Player.gold = gold - 1;
        View.OnStartMultiPlay(Table(table));
        Host.Step(2);
        Assert.True(Shown(View.waitRoomContainer));
    }

    [Fact]
    public void WithoutAConnectionTheTableSaysSoAndTheStakeNotAffordableOffersTheGoldShop()
    {
        OpenVersus();
        Player.level = 99;
        Reachability.NetworkReachable = false;
        try
        {
            View.OnStartMultiPlay(Table(1));
            Host.Step(2);
            Assert.Equal(Text("SYSTEM_MSG_UnableConnectNetwork"), OnlyDialog().contextLabel!.text);
        }
        finally
        {
            // Reachability is static state, so it is put back even when an assertion fails;
            // otherwise later tests would run without a network.
            Reachability.NetworkReachable = true;
        }
        OnlyDialog().OnConfirm();
        Host.Step(2);

        // One gold short of the second table's 5,000 entry fee, the closest amount that must still
        // be refused.
        Player.gold = 4_999;
        View.OnStartMultiPlay(Table(1));
        Host.Step(2);
        Assert.Contains("5,000", OnlyDialog().contextLabel!.text, StringComparison.Ordinal);
        Assert.False(Shown(View.waitRoomContainer));
        Assert.Equal(4_999, Player.gold);
    }

    [Fact]
    public void TheStakeAndTheWinCountTheGearsBonuses()
    {
        OpenVersus();
        Player.level = 99;
        Player.gold = 100_000;
        var gear = GameDataBase.GetInstance().GetArmData(3)!;
        Player.currentArmIndex = 3;
        View.OnStartMultiPlay(Table(1));
        var game = GameManager.Instance;
        // The gear's loseBonus lowers the stake. A bonus of 0.1, for instance, would give 5,000 -
        // 500 = 4,500.
        Assert.Equal(5_000 - (int)MathF.Round(5_000 * gear.loseBonus), game.multiStartNeedPrice);
        // The 200 is the table's 2% fee on the 10,000 prize, and winBonus is counted on the full
        // prize, not on what is left after the fee. A bonus of 0.1 would give 9,800 + 1,000 =
        // 10,800.
        Assert.Equal(10_000 - 200 + (int)MathF.Round(10_000 * gear.winBonus), game.multiWinPrice);
        // With zero bonuses the two sums above would pass without the gear having any effect.
        Assert.True(gear.loseBonus > 0f && gear.winBonus > 0f);
    }

    [Fact]
    public void TheWaitRoomMeetsTheAIRivalAfterItsWaitAndTheLobbyStartsTheMatch()
    {
        OpenVersus();
        Player.level = 99;
        Player.gold = 20_000;
        View.OnStartMultiPlay(Table(0));
        Host.Step(2);
        Assert.True(Shown(View.waitRoomContainer));
        Assert.True(Shown(View.leaveRoomButton));
        Assert.True(Shown(View.player2_RollingSprite));
        Assert.Equal(GamePlayMode.Multi_1, GameManager.Instance.gamePlayMode);
        Assert.Contains(LobbyMultiViewContainer.FindRivalSound, Audio.Started);

        float wait = MultiAIManager.Instance.multiAIWaitingTime;
        // Stops about half a second before the rival is due; the next step of 0.6 s crosses the
        // moment, so the match is pinned to the waiting time from both sides.
        Host.StepSeconds(wait - 0.5f);
        Assert.False(View.isMatched);
        Assert.False(MultiAIManager.Instance.isMultiAIStart);
        Host.StepSeconds(0.6f);
        Assert.True(View.isMatched);
        Assert.True(MultiAIManager.Instance.isMultiAIStart);
        Assert.False(Shown(View.leaveRoomButton));
        Assert.True(Shown(View.coinEffect));
        // The AI rival is played locally: the player goes first and has the turn, while no network
        // connection exists.
        Assert.True(Net.isMyTurn && Net.isFirstPlayer && !Net.isConnected);
        Assert.False(string.IsNullOrEmpty(View.player2_NameLabel!.text));

        // The prize label counts up, so its final text is read only once the count's full time has
        // passed.
        Host.StepSeconds(LobbyMultiViewContainer.PrizeCountSeconds + 0.1f);
        Assert.Equal("1,000", View.prizeLabel!.text);
        Assert.True(Host.StepUntil(() => Scene == "InDoorStadiumMap", 35 * 5), "the match did not start after the count-up");
    }

    [Fact]
    public void LeavingTheWaitRoomStopsTheSearchAndTheAIIsNeverMet()
    {
        OpenVersus();
        Player.level = 99;
        Player.gold = 20_000;
        View.OnStartMultiPlay(Table(0));
        Host.Step(2);
        BackKey();
        Assert.False(Shown(View.waitRoomContainer));
        // Size stands for no mode chosen once the room is left.
        Assert.Equal(GamePlayMode.Size, GameManager.Instance.gamePlayMode);
        // Steps past the moment the rival would have come, which shows that the search was
        // cancelled and not merely hidden.
        Host.StepSeconds(MultiAIManager.Instance.multiAIWaitingTime + 1f);
        Assert.False(View.isMatched);
        Assert.False(MultiAIManager.Instance.isMultiAIStart);
    }

    [Theory]
    [InlineData(GamePlayMode.Multi_1, 2, 0)]
    [InlineData(GamePlayMode.Multi_3, 4, 4)]
    public void TheAIRivalsEquipmentStaysInItsTablesRangeWithGearZero(GamePlayMode mode, int maxBullet, int maxOther)
    {
        OpenVersus();
        var seen = new HashSet<int>();
        for (int i = 0; i < 60; i++)
        {
            GameManager.Instance.gamePlayMode = mode;
            // The first table's button is used in both cases, so the wider range seen for Multi_3
            // comes from gamePlayMode.
            View.selectedMultiModeObject = Table(0);
            View.AIPlay();
            var rival = Common.rivalUserInfo!;
            Assert.InRange(rival.currentBulletIndex, 0, maxBullet);
            Assert.InRange(rival.currentRiffleIndex, 0, maxOther);
            Assert.InRange(rival.currentScopeIndex, 0, maxOther);
            Assert.Equal(0, rival.currentArmIndex);
            Assert.Contains(rival.countryCode, MultiAIManager.Instance.aiPlayerCountryCodes);
            Assert.Equal(rival.countryCode, Net.rivalCountryCode);
            seen.Add(rival.currentBulletIndex);
        }
        // The bounds alone would also hold for a constant index. Sixty draws make it very likely
        // that each bullet index turns up, so Multi_1 must show 3 different ones and Multi_3 must
        // show 5.
        Assert.Equal(maxBullet + 1, seen.Count);
    }

    [Fact]
    public void TheOfflineBattleResetsTheBattleAndTakesNoFee()
    {
        OpenVersus();
        // Leaves traces of an earlier battle and a pending stake, so the checks below can only
        // pass if OnOfflineBattle clears them.
        Net.isDeathMatch = true;
        Net.myScore = 17;
        Net.mainPlayerDMDist = 2f;
        GameManager.Instance.multiStartNeedPrice = 500;
        int gold = Player.gold;
        View.OnOfflineBattle();
        Assert.False(Net.isDeathMatch);
        Assert.Equal(0, Net.myScore);
        Assert.Equal(-1f, Net.mainPlayerDMDist);
        // Both sides share one user info object here, so a change to the rival's info is a change
        // to the player's.
        Assert.Same(Common.mainUserInfo, Common.rivalUserInfo);
        Assert.Equal(0, GameManager.Instance.multiStartNeedPrice);
        Assert.True(Host.StepUntil(() => Scene == "OutDoorStadiumMap", 35 * 5));
        // Gold is compared after the match scene has loaded, so a fee taken on the way in would
        // show.
        Assert.Equal(gold, Player.gold);
    }

    private static NetworkManager Net => NetworkManager.Instance;
}
