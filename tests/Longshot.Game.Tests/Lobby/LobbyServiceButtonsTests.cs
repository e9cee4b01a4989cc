using Longshot.Engine.Platform;
using Longshot.Game.Lobby;

namespace Longshot.Game.Tests.Lobby;

/// <summary>
/// The lobby's buttons into screens and services the game does not have yet: each says so in a plain notice,
/// and after its OK the lobby is as before. (When a screen lands, its row goes: the button then opens it.)
/// </summary>
public class LobbyServiceButtonsTests : LobbyTest
{
    [Theory]
    [InlineData("LeaderboardButton")]
    [InlineData("AchievementButton")]
    public void AButtonIntoAScreenStillToComeSaysItIsNotAvailableYet(string button)
    {
        RunToLobby();

        Click(button);

        var notice = OnlyDialog();
        Assert.Equal(Text(NotAvailableYet.TextKey), notice.contextLabel!.text);
        Click(notice.dialogButtons!.transform.Find(PopupDialogController.ConfirmButtonName)!.gameObject);
        Assert.Empty(Dialogs());
        Assert.All(Lobby.menuButtons, b => Assert.True(Shown(b)));
        Assert.False(Shown(Lobby.currentViewTab));
        Assert.False(Shown(Lobby.loadingTopPanel));
        Assert.Empty(Log.Errors);

        Click(button);   // and the button answers the same way again
        Assert.Single(Dialogs());
    }

    [Fact]
    public void TheCloudSaveAsksFirstThenSaysItIsNotAvailableYet()
    {
        RunToLobby();

        Click("CloudButton");
        var ask = OnlyDialog();
        Assert.Equal(Text("UI_CloudGameSaveTitle"), ask.titleLabel!.text);
        Click(ask.dialogButtons!.transform.Find(PopupDialogController.ConfirmButtonName)!.gameObject);

        Assert.Equal(Text(NotAvailableYet.TextKey), OnlyDialog().contextLabel!.text);
        Assert.False(Shown(Lobby.loadingTopPanel));
    }

    [Theory]
    [InlineData("LeaderboardButton")]
    [InlineData("AchievementButton")]
    [InlineData("CloudButton")]
    public void WithoutANetworkTheSocialButtonsSaySo(string button)
    {
        RunToLobby();
        Reachability.NetworkReachable = false;
        try
        {
            Click(button);
        }
        finally
        {
            Reachability.NetworkReachable = true;
        }

        var message = OnlyDialog();
        Assert.Equal(Text("UI_DialogTitleMessage"), message.titleLabel!.text);
        Assert.Equal(Text("SYSTEM_MSG_UnableConnectNetwork"), message.contextLabel!.text);
        Assert.Null(message.eventListnerObject);
    }
}
