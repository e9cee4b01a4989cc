namespace Longshot.Game.Lobby;

public partial class MainLobbyController
{
    /// <summary>The gold and cash buttons of the top bar: the charge shop on the tab the button is named after.</summary>
    public void OnChargeButton(GameObject button)
    {
        if (!Alive(button) || !EnumUtil<ShopData.ChargeType>.TryParse(button.name, out var type)) return;
        chargeShopContainer?.SetShopData(type, gameObject, nameof(UpdateUserInfo), false);
    }

    /// <summary>Shows the loading cover when hidden, hides it when shown.</summary>
    public void SetLoading()
    {
        if (Alive(loadingTopPanel)) loadingTopPanel!.SetActive(!loadingTopPanel.activeSelf);
    }

    public void CloseInterstitial() => SetShown(loadingTopPanel, false);

    public void OnClickSetting()
    {
        settingContainer?.Initialize(loadingTopPanel);
        MirethSdk.Instance?.ShowInterstitial();
    }

    /// <summary>
    /// The more-games button of the quit dialog and the settings: the pop-up of our other games, or, once each
    /// game on it was visited, the page of all of them.
    /// </summary>
    public void OnClickMoreGame()
    {
        if (MoreGames.Instance is { } games && !games.ShowLocalAd()) games.ShowMoreGamePage();
    }

    public void OnShowLeaderboard() => StartSocialMenu(nameof(StartShowLeaderboard));

    public void OnShowAchievement() => StartSocialMenu(nameof(StartShowAchievement));

    private void StartSocialMenu(string handler)
    {
        if (NetworkUnreachable()) return;
        moveSocialMenu = handler;
        LoginManager.Instance.LoginCheck(loadingTopPanel, gameObject, nameof(StartSocialCloudSave), false);
    }

    /// <summary>
    /// After the login, the social service's work. The game has no social service, so the work ends at once and
    /// says so (the loading cover is never left up with nothing to take it down).
    /// </summary>
    public void StartSocialCloudSave() => EndSocialCloudSave(StringDatabase.GetString(NotAvailableYet.TextKey));

    public void EndSocialCloudSave(string text)
    {
        SetShown(loadingTopPanel, false);
        PopupDialogController.Create(StringDatabase.GetString("UI_DialogTitleMessage"), text, PopupType.MB_OK,
            gameObject, moveSocialMenu, nameof(OnCancel));
    }

    public void StartShowLeaderboard() => settingContainer?.GoogleLoginButtonUpdate();

    public void StartShowAchievement() => settingContainer?.GoogleLoginButtonUpdate();

    public void OnCancel()
    {
    }

    public void OnGameCloudSave()
    {
        if (NetworkUnreachable()) return;
        PopupDialogController.Create(StringDatabase.GetString("UI_CloudGameSaveTitle"),
            StringDatabase.GetString("UI_CloudGameSaveDesc"), PopupType.MB_OKCancle, gameObject, nameof(StartGameCloudSave), "");
    }

    /// <summary>
    /// The cloud save, once confirmed. The game has no cloud store, so it ends at once with a notice (the loading
    /// cover is never left up with nothing to take it down).
    /// </summary>
    public void StartGameCloudSave() => NotAvailableYet.Show();

    /// <summary>True, after telling the player, when the network cannot be reached.</summary>
    private static bool NetworkUnreachable()
    {
        if (Reachability.internetReachability != NetworkReachability.NotReachable) return false;
        PopupDialogController.Create(StringDatabase.GetString("UI_DialogTitleMessage"),
            StringDatabase.GetString("SYSTEM_MSG_UnableConnectNetwork"), PopupType.MB_OK, null, "OnConfirm", "OnCancel");
        return true;
    }

    /// <summary>Shows the cross-promotion banner when a picture was fetched and it was not shown yet.</summary>
    public void CrossPromotionBanner()
    {
        var manager = GameManager.Instance;
        var show = manager.crossPromotionBannerImage is not null && !manager.crossPromotionBannerShowed
            && !string.IsNullOrEmpty(manager.crossPromotionBannerImage_url);
        SetShown(crossPromotionBannerPanel, show);
        if (show && crossPromotionBannerTexture is not null) crossPromotionBannerTexture.mainTexture = manager.crossPromotionBannerImage;
    }

    public void OnClickCrossPromotionBanner()
    {
        UrlOpener.Open(GameManager.Instance.crossPromotionBannerLink_url);
        OnClickCrossPromotionBannerClose();
    }

    public void OnClickCrossPromotionBannerClose()
    {
        SetShown(crossPromotionBannerPanel, false);
        ForgetCrossPromotionBanner();
    }

    private static void ForgetCrossPromotionBanner()
    {
        var manager = GameManager.Instance;
        manager.crossPromotionBannerShowed = true;
        manager.crossPromotionBannerImage = null;
        manager.crossPromotionBannerImage_url = string.Empty;
        manager.crossPromotionBannerLink_url = string.Empty;
    }

    /// <summary>On a first visit, the remote more-games window once its list is in; otherwise the banner.</summary>
    public void CheckFirstShowMoreGame()
    {
        var manager = GameManager.Instance;
        if (Prefs.GetBoolean(PrefsKeys.isFirstPlay, true))
        {
            manager.isFirstShowMoreGame = true;
            OnClickCrossPromotionBannerClose();
            return;
        }
        var moreGames = MoreGameManager.Instance;
        if (moreGames.moreGamePackages.Count == 0 || manager.isFirstShowMoreGame)
        {
            manager.isFirstShowMoreGame = true;
            CrossPromotionBanner();
            return;
        }
        ForgetCrossPromotionBanner();
        if (!moreGames.isDownloadComplete) return;
        manager.isFirstShowMoreGame = true;
        if (Common.ResourceLoad(MoreGameContainerPath) is not GameObject template)
        {
            Debug.LogError("Not found resource. : " + MoreGameContainerPath);
            return;
        }
        var anchor = transform.Find(CenterAnchorName) ?? transform;
        var window = Instantiate(template, anchor);
        window.transform.localPosition = Vector3.Zero;
        window.transform.localScale = Vector3.One;
        window.GetComponent<MoreGameContainer>()?.SetMoreGame(gameObject, nameof(OnCloseMoreGame));
    }

    public void OnCloseMoreGame() => GameManager.Instance.isFirstShowMoreGame = true;
}
