/*
 * Tests the lobby's back key as a chain: a dialog goes first, then the open layers one per press,
 * and the quit question comes when none is left. OpenEverything builds the full stack and returns
 * it in the expected closing order, which the main test walks through. The other tests cover the
 * loading covers that block the key and the two answers to the quit question. Changing the closing
 * order in the lobby means changing the list at the end of OpenEverything too.
 */
using Longshot.Engine.Core;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;
using Longshot.Game.Services;

namespace Longshot.Game.Tests.Lobby;

/// <summary>The lobby's back key: what it closes, in which order, when it is ignored, and the quit.</summary>
public class LobbyBackKeyTests : LobbyTest
{
    private readonly List<string> closed = new();

    [Fact]
    public void EachPressClosesTheFrontmostThingInTheLobbysOrderThenAsksToQuit()
    {
        RunToLobby();
        var layers = OpenEverything();

        // A dialog lies in front of all the layers, so the first press must close it and leave
        // each layer open.
        PopupDialogController.Create("t", "message", PopupType.MB_OK, null, "OnConfirm", "OnCancel");
        Host.Step();
        BackKey();
        Assert.Empty(Dialogs());

        Assert.All(layers, l => Assert.True(l.IsOpen(), l.Name + " should be open"));
        // Before each press, the layers ahead of i are closed and the rest are open. The press
        // must close layer i alone, so both that layer and the later ones are checked.
        for (var i = 0; i < layers.Count; i++)
        {
            Host.Step(2);   // past the sound's repeat guard
            // Counting the sound before the press lets the test demand exactly one more start, so
            // a silent or doubled sound fails.
            var backs = Audio.Started.Count(c => c == "sys_back_button");
            BackKey();
            Assert.False(layers[i].IsOpen(), layers[i].Name + " should have closed");
            foreach (var later in layers.Skip(i + 1)) Assert.True(later.IsOpen(), later.Name + " should still be open");
            Assert.Equal(backs + 1, Audio.Started.Count(c => c == "sys_back_button"));
            Assert.Empty(Dialogs());
        }

        BackKey();
        var quit = OnlyDialog();
        Assert.Equal(Text("UI_ApplicationQuitTitle"), quit.titleLabel!.text);
        Assert.Equal(Text("UI_ApplicationQuitMsg"), quit.contextLabel!.text);
        Assert.Equal(PopupType.MB_OKCancle, quit.popupType);
        Assert.True(quit.dialogButtons!.transform.Find(PopupDialogController.MoreGameButtonName)!.gameObject.activeSelf);
        // The answer is delivered by method name to the lobby object, so the dialog must hold both
        // the right listener and the right name. Renaming the method is covered by nameof here.
        Assert.Same(Lobby.gameObject, quit.eventListnerObject);
        Assert.Equal(nameof(MainLobbyController.OnConfirmApplicationQuit), quit.confirmEventFuncName);
        Assert.Equal(string.Empty, quit.cancelEventFuncName);
    }

    [Fact]
    public void WhileALoadingCoverIsShownTheBackKeyDoesNothing()
    {
        RunToLobby();
        Lobby.SetLoading();
        BackKey();
        Assert.Empty(Dialogs());

        // SetLoading works as a toggle: this second call takes the lobby's own cover away, leaving
        // the shop's cover as the one thing that blocks the key.
        Lobby.SetLoading();
        var shopCover = new GameObject("ShopLoading");
        shopCover.AddComponent<LoadingTopPanel>();
        BackKey();
        Assert.Empty(Dialogs());

        // Once the cover is inactive the same press opens the quit question, which shows that the
        // earlier presses were blocked and not merely without effect.
        shopCover.SetActive(false);
        BackKey();
        Assert.Single(Dialogs());
    }

    [Fact]
    public void ConfirmingTheQuitWritesTheProfileAndLeaves()
    {
        RunToLobby();
        // The new amount is in memory only, so it can reach the store only if the quit saves the
        // profile.
        Player.gold = 777;   // changed without a save
        BackKey();

        Click(OnlyDialog().dialogButtons!.transform.Find(PopupDialogController.ConfirmButtonName)!.gameObject);

        Assert.True(Host.IsQuitting);
        // Loading replaces the values in memory with the stored ones, so 777 after this call comes
        // from the store.
        new UserInfo().LoadData();
        Assert.Equal(777, Player.gold);
    }

    [Fact]
    public void CancellingTheQuitStaysInTheLobby()
    {
        RunToLobby();
        BackKey();

        // The first press opened the question; this one closes it as a cancel and must not count
        // as a confirmation.
        BackKey();

        Assert.Empty(Dialogs());
        Assert.False(Host.IsQuitting);
    }

    /// <summary>Opens every layer the back key knows, and lists them in the order it closes them.</summary>
    private List<(string Name, Func<bool> IsOpen)> OpenEverything()
    {
        // The more-games window is created here and placed under the lobby's centre anchor,
        // whereas the other layers belong to containers the lobby already holds.
        var moreGames = new GameObject("MoreGameContainer");
        moreGames.transform.SetParent(Find(MainLobbyController.CenterAnchorName).transform, false);
        moreGames.AddComponent<MoreGameContainer>();

        Lobby.crossPromotionBannerPanel!.gameObject.SetActive(true);

        var settings = Lobby.settingContainer!;
        settings.gameObject.SetActive(true);
        var gdpr = settings.gdprController!;
        // Plain child objects serve as the consent panels. They are active from creation, so they
        // count as open until the back key hides them.
        gdpr.settingGDPRCheckObject = Layer(settings.gameObject, "SettingGDPRCheck");
        gdpr.settingGDPRAppCloseObject = Layer(settings.gameObject, "SettingGDPRAppClose");

        Lobby.chargeShopContainer!.gameObject.SetActive(true);

        var stageMap = Lobby.lobbyViewContainer!;
        stageMap.gameObject.SetActive(true);
        stageMap.stageInfoPopup = Layer(stageMap.gameObject, "StageInfoPopup");

        var equipment = Lobby.equipmentViewContainer!;
        equipment.gameObject.SetActive(true);

        var versus = Lobby.multiViewContainer!;
        versus.gameObject.SetActive(true);
        versus.leaveRoomButton = Layer(versus.gameObject, "LeaveRoomButton");
        // The views need a step after being activated to raise their notices. Those are cancelled
        // before the test begins, or the first presses would go to them instead of to the layers.
        Host.Step();
        foreach (var notice in Dialogs()) notice.OnCancel();   // the stand-in views say they are not there yet
        Host.Step();
        equipment.OnOpenAbilityInfoPopup();

        // Each entry asks for the state when it is called, so one list serves before and after
        // each press. The more-games window is looked up anew because its closing is recognised by
        // no longer being found. A new layer has to be inserted at its place in the closing order.
        return new List<(string, Func<bool>)>
        {
            ("the more-games window", () => EngineObject.FindObjectOfType<MoreGameContainer>() is not null),
            ("the cross-promotion banner", () => Shown(Lobby.crossPromotionBannerPanel)),
            ("the consent quit confirmation", () => Shown(gdpr.settingGDPRAppCloseObject)),
            ("the settings' consent panel", () => Shown(gdpr.settingGDPRCheckObject)),
            ("the settings", () => Shown(settings)),
            ("the charge shop", () => Shown(Lobby.chargeShopContainer)),
            ("the stage popup", () => Shown(stageMap.stageInfoPopup)),
            ("the ability help", () => Shown(equipment.abilityHelpInfoPopup)),
            ("the versus wait room", () => Shown(versus.leaveRoomButton)),
        };
    }

    private static GameObject Layer(GameObject parent, string name)
    {
        // Passing false keeps the object's local placement under the parent instead of its world
        // position. Being a child, it is also hidden when its parent is.
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        return go;
    }
}
