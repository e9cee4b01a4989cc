using Longshot.Engine.Core;
using Longshot.Game.Services;
using Longshot.Game.Tests.Lobby;

namespace Longshot.Game.Tests.Services;

/// <summary>The login stand-in and the analytics stand-in.</summary>
public class LoginAndAnalyticsTests : LobbyTest
{
    [Fact]
    public void ALoginCheckWithoutAHandlerHidesTheCoverAndCallsNothing()
    {
        RunToLobby();
        Lobby.loadingTopPanel!.SetActive(true);
        var login = LoginManager.Instance;

        // The empty handler name is the case here. The cover was switched on just above, so
        // finding it hidden proves this call did it.
        login.LoginCheck(Lobby.loadingTopPanel, Lobby.gameObject, "", true);

        Assert.False(Shown(Lobby.loadingTopPanel));
        Assert.Empty(Dialogs());
        Assert.Null(login.eventListenerObject);
        Assert.False(login.flag);
    }

    [Fact]
    public void ALoginCheckCallsTheListenersHandlerWithTheManager()
    {
        RunToLobby();
        var listener = new GameObject("Listener").AddComponent<LoginListener>();

        LoginManager.Instance.LoginCheck(null, listener.gameObject, nameof(LoginListener.Done), false);

        Assert.Same(LoginManager.Instance, listener.from);
        Assert.Equal("", LoginManager.Instance.listenerFuncName);
    }

    [Theory]
    [InlineData(null, null, "ExtraSdk : Retention : Single_Stage : Start")]
    [InlineData("Win", null, "ExtraSdk : Retention : Multi_1 : End : Win")]
    [InlineData(null, 1234567890123L, "ExtraSdk : Retention : Multi_1 : End : 1234567890123")]
    [InlineData("Win", -5L, "ExtraSdk : Retention : Multi_1 : End : Win : -5")]
    public void ARetentionLineNamesItsFieldsInOrder(string? label, long? value, string line)
    {
        // A row holds no category or action, so both are read back from the expected line. A null
        // label or value leaves out its separator too: in the third row the number follows End
        // directly.
        var (category, action) = line.Contains("Start", StringComparison.Ordinal) ? ("Single_Stage", "Start") : ("Multi_1", "End");
        Assert.Equal(line, ExtraSDKManager.RetentionLine(category, action, label, value));
    }

    private sealed class LoginListener : Behaviour
    {
        public LoginManager? from;

        public void Done(LoginManager manager) => from = manager;
    }
}
