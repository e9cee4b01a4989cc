/*
 * Checks what the lobby shows in its first frames and how it redraws from the player's profile.
 * Each test starts with RunToLobby, which steps the headless host until the lobby scene and its
 * controller are alive, and then reads the controller's fields and labels. The top bar tests write
 * to the shared profile and call UpdateUserInfo to bring the values into the labels. The last test
 * saves a profile, starts a new process on the same device store and loads the lobby scene
 * directly.
 */
using Longshot.Engine.Core;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;

namespace Longshot.Game.Tests.Lobby;

/// <summary>The lobby's first frames: what a new player sees, the top bar, and a lobby started without the intro.</summary>
public class LobbyFirstVisitTests : LobbyTest
{
    [Fact]
    public void ANewPlayerSeesTheMenuAndTheFreeCoins()
    {
        RunToLobby();

        Assert.Equal(0, Player.currentStageIndex);
        Assert.All(Lobby.menuButtons, b => Assert.True(Shown(b)));
        Assert.False(Shown(Lobby.currentViewTab));
        Assert.False(Shown(Lobby.breakButton));
        Assert.Equal(SelectedLobbyType.Size, Lobby.selectedLobbyType);

        Assert.True(Lobby.isPossibleShowRewardVideo);
        Assert.True(Shown(Lobby.freeCoinButton));
        Assert.False(Shown(Lobby.miniGameButton));
        Assert.False(Shown(Lobby.rewardVideoRemainTimeLabel));
        Assert.Equal(Text("UI_FreeCoins"), Find(MainLobbyController.FreeCoinDescLabelName).GetComponent<Longshot.Engine.UI.UILabel>()!.text);

        // The flag is set even here, where stage 0 is below RandomMenuFromStage and no view has
        // opened.
        Assert.True(Common.isRandomShowedMainMenu);
        Assert.Equal(GamePlayMode.Size, GameManager.Instance.gamePlayMode);
        // The fallback passed is true, so this holds only if the start-up really stored false.
        Assert.False(Prefs.GetBoolean(PrefsKeys.isFirstPlay, true));
        Assert.True(SoundManager.Instance.IsPlayBGM());
        Assert.Equal("bgm_lobby", SoundManager.Instance.bgmAudioSource!.clip!.name);
        Assert.Equal("Next up: Stage 1", Lobby.nextStageLabel!.text);
        Assert.Empty(Log.Errors);
    }

    /// <summary>
    /// Experience is a running total, and the bar shows the part inside the current level. At level
    /// 2 with 30 points, 30 - 20 = 10 of the 40 - 20 = 20 needed, which gives "10/20" and 0.5.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "0/20", 0f)]
    [InlineData(1, 15, "15/20", 0.75f)]
    [InlineData(2, 30, "10/20", 0.5f)]
    public void TheTopBarShowsLevelExperienceAndMoney(int level, int exp, string expText, float bar)
    {
        RunToLobby();
        var levels = GameDataBase.GetInstance().levelDatase;
        Assert.Equal(20, levels[2].exp);  // the shipped level table this row is written against
        Assert.Equal(40, levels[3].exp);
        Player.level = level;
        Player.expValue = exp;
        Player.gold = 1234567;
        Player.cash = 0;

        Lobby.UpdateUserInfo();

        Assert.Equal(level.ToString(System.Globalization.CultureInfo.InvariantCulture), Lobby.userLevelLabel!.text);
        Assert.Equal(expText, Lobby.userExpLabel!.text);
        Assert.Equal(bar, Lobby.userExpProgressLabel!.value, 3);
        Assert.Equal("1,234,567", Lobby.goldLabel!.text);
        Assert.Equal("0", Lobby.cashLabel!.text);
    }

    [Fact]
    public void AtTheTopLevelTheBarIsFullAndSaysMax()
    {
        RunToLobby();
        // The table's count serves as the highest level number, with no further threshold to
        // measure against, so the bar is expected to be exactly 1.
        Player.level = GameDataBase.GetInstance().levelDatase.Count;

        Lobby.UpdateUserInfo();

        Assert.Equal("MAX", Lobby.userExpLabel!.text);
        Assert.Equal(1f, Lobby.userExpProgressLabel!.value);
    }

    [Fact]
    public void ALobbyStartedWithoutTheIntroPlaysOnTheStoredProfile()
    {
        RunToLobby();
        // SetUserGold takes a change, not a total, so passing the difference leaves 4321.
        Player.SetUserGold(4321 - Player.gold, "test");
        Player.currentStageIndex = 7;
        Player.SaveData();

        NewProcess(startGame: false);
        GameDataBase.GetInstance().Initialize();   // a fresh process: no tables read
        SceneManager.LoadScene(IntroLoading.LobbySceneName);
        Host.Step(3);

        Assert.Equal(IntroLoading.LobbySceneName, Scene);
        Assert.NotEmpty(GameDataBase.GetInstance().stageDatase);
        Assert.Equal(4321, Player.gold);
        Assert.Equal(7, Player.currentStageIndex);
        Lobby.FreeByAd();
        var stored = new UserInfo();
        // LoadData puts the loaded profile in Common.mainUserInfo, which is why the assertions
        // below read that and not this object.
        stored.LoadData();
        Assert.Equal(4321 + MainLobbyController.FreeCoinsGold, Common.mainUserInfo!.gold);
        Assert.Equal(7, Common.mainUserInfo.currentStageIndex);
    }
}
