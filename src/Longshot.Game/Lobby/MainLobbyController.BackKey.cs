namespace Longshot.Game.Lobby;

public partial class MainLobbyController
{
    /// <summary>
    /// The back key: first to a full-screen ad or a page of our other games over the lobby; ignored while a loading cover is up; otherwise the first of: an open dialog, the more-games
    /// window, the banner, the settings' consent panels, the settings, the charge shop, the stage popup, the
    /// equipment's ability help, the versus wait room; and when none is open, the quit confirmation.
    /// </summary>
    public void OnBackKey()
    {
        if (ServiceBackKey.Handle()) return;
        if (IsShown(loadingTopPanel) || LoadingTopPanel.AnyShown()) return;
        if (PopupDialogController.HandleBackKey()) return;

        var step = BackStep();
        SoundManager.Instance.PlaySFX("sys_back_button", 0f, false);
        step();
    }

    /// <summary>What the back key closes now (a dialog aside), in the lobby's order.</summary>
    private Action BackStep()
    {
        if (FindObjectOfType<MoreGameContainer>() is { } moreGames) return moreGames.OnClose;
        if (IsShown(crossPromotionBannerPanel)) return OnClickCrossPromotionBannerClose;

        var gdpr = settingContainer?.gdprController;
        if (gdpr is not null && IsShown(gdpr.settingGDPRAppCloseObject?.gameObject)) return gdpr.OnClickCloseAppQuit;
        if (gdpr is not null && IsShown(gdpr.settingGDPRCheckObject?.gameObject)) return gdpr.OnCloseSettingGDPRCheckObject;
        if (settingContainer is not null && IsShown(settingContainer)) return settingContainer.OnClickCloseSetting;

        if (chargeShopContainer is not null && IsShown(chargeShopContainer)) return chargeShopContainer.OnClose;
        if (lobbyViewContainer is not null && IsShown(lobbyViewContainer.stageInfoPopup?.gameObject))
            return lobbyViewContainer.OnCloseStagePopup;
        if (FindObjectOfType<EquipmentViewContainer>() is { } equipment && IsShown(equipment.abilityHelpInfoPopup?.gameObject))
            return equipment.OnCloseAbilityInfoPopup;
        if (multiViewContainer is not null && IsShown(multiViewContainer.leaveRoomButton?.gameObject))
            return multiViewContainer.OnLeaveRoom;
        return AskToQuit;
    }

    private void AskToQuit() =>
        PopupDialogController.Create(StringDatabase.GetString("UI_ApplicationQuitTitle"),
            StringDatabase.GetString("UI_ApplicationQuitMsg"), PopupType.MB_OKCancle, gameObject,
            nameof(OnConfirmApplicationQuit), "", "", true);

    /// <summary>
    /// The quit confirmation's OK: releases the analytics stand-in, writes the profile and every preference to
    /// the disk, then leaves the game.
    /// </summary>
    public void OnConfirmApplicationQuit()
    {
        ExtraSDKManager.Instance.Release();
        Common.mainUserInfo?.SaveData();
        PlayerPrefs.Save();
        Application.Quit();
    }
}
