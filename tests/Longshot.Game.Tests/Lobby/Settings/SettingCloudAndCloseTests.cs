/*
 * Checks the two cloud buttons and the ways the settings panel is left. A cloud press leads to a
 * question and then a message, or straight to a network message when there is no connection. The
 * back key tests open something on top of the panel and follow which layer each press closes.
 */
using Longshot.Engine.Platform;
using Longshot.Game.Lobby;

namespace Longshot.Game.Tests.Lobby.Settings;

/// <summary>The cloud save and load questions, and how the panel closes.</summary>
public class SettingCloudAndCloseTests : SettingsTest
{
    [Theory]
    [InlineData("CloudSaveButton", "UI_CloudGameSaveTitle", "UI_CloudGameSaveDesc")]
    [InlineData("CloudLoadButton", "UI_CloudGameLoadTitle", "UI_CloudGameLoadDesc")]
    public void TheCloudAsksFirstThenSaysItIsNotAvailableWithoutLeavingTheCover(string button, string title, string text)
    {
        OpenSettings();
        var cash = Player.cash;

        Press(button);
        var ask = OnlyDialog();
        Assert.Equal((Text(title), Text(text)), (ask.titleLabel!.text, ask.contextLabel!.text));
        Confirm(ask);

        // OnlyDialog expects a single open dialog, so the question must be gone by the time the
        // message appears.
        Assert.Equal(Text(NotAvailableYet.TextKey), OnlyDialog().contextLabel!.text);
        // The loading cover would block the lobby if it stayed up after an action that does
        // nothing, so it has to be hidden again.
        Assert.False(Shown(Lobby.loadingTopPanel));
        Assert.Equal(cash, Player.cash);
    }

    [Theory]
    [InlineData("CloudSaveButton")]
    [InlineData("CloudLoadButton")]
    public void WithoutANetworkTheCloudSaysSo(string button)
    {
        OpenSettings();
        Reachability.NetworkReachable = false;
        try
        {
            Press(button);
        }
        finally
        {
            // The flag is static, so it is restored even if the press throws; otherwise later
            // tests would run without a network.
            Reachability.NetworkReachable = true;
        }

        var message = OnlyDialog();
        Assert.Equal(Text("SYSTEM_MSG_UnableConnectNetwork"), message.contextLabel!.text);
        // No listener means that confirming the message cannot start the cloud action.
        Assert.Null(message.eventListnerObject);
    }

    [Fact]
    public void TheBackKeyClosesThePanelWithItsLanguageListAndTheLobbyIsAsBefore()
    {
        OpenSettings();
        Press("LanguageButton");

        BackKey();

        // One press closes the panel and the list together, and the list's buttons are cleared
        // with them.
        Assert.False(Shown(Settings));
        Assert.Empty(Settings.languageTypeContainers);
        Assert.Null(Settings.loadingObject);
        Assert.Empty(Dialogs());
        BackKey();   // nothing left to close: the quit question
        Assert.Equal(Text("UI_ApplicationQuitTitle"), OnlyDialog().titleLabel!.text);
    }

    [Fact]
    public void TheConsentButtonOpensTheConsentPanelAndTheBackKeyClosesItBeforeTheSettings()
    {
        OpenSettings();
        var gdpr = Settings.gdprController!;
        Assert.True(Shown(Settings.consentButton));

        Press("ConsentButton");
        Assert.True(Shown(gdpr.settingGDPRCheckObject));

        // The consent panel lies on top, so the first press closes only that, and the settings
        // need a second one.
        BackKey();
        Assert.False(Shown(gdpr.settingGDPRCheckObject));
        Assert.True(Shown(Settings));
        BackKey();
        Assert.False(Shown(Settings));
    }
}
