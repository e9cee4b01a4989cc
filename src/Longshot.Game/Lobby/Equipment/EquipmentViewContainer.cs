namespace Longshot.Game.Lobby;

/// <summary>
/// The equipment screen: rifles, bullets, scopes and gear to browse, buy, equip and repair, and the help item
/// packs to buy. The lobby keeps one as a view; a match makes one from its template per use and destroys it on
/// close. It changes only the player's profile; gold and cash top-ups open the charge shop.
/// </summary>
public partial class EquipmentViewContainer : Behaviour
{
    public MainMenuTab currentMainTab = MainMenuTab.Rifle;
    public SubMenuTab currentSubTab = SubMenuTab.Standard;
    public GameObject? nowSelectedItem;
    public GameObject? nowModelInView;

    /// <summary>Whom <see cref="OnClose"/> tells, and the handler's name (the match passes "OnCloseChangeItem").</summary>
    public GameObject? closeEventListener;
    public string closeEventListenerFuntion = string.Empty;

    /// <summary>Price of the selected item; only one of the two is non-zero.</summary>
    public int buyItemGold;
    public int buyItemCash;

    public BuyType rifleRepairBuyType = BuyType.Size;

    /// <summary>Repair price of the selected rifle; -1 when the rifle never wears.</summary>
    public int rifleRepairPrice;

    public RifleData? repairRifleData;
    public int subTabShowFirstItemCount;
    public GameObject? subTabShowFirstItemObject;

    /// <summary>The charge shop's tab a shortfall opens.</summary>
    public ShopData.ChargeType chargeTargetName = ShopData.ChargeType._Gold;

    /// <summary>A purchase has just refreshed the selection (so the re-selection offers no purchase).</summary>
    public bool isBuyItem;

    /// <summary>The list in display order, for the arrow buttons.</summary>
    public List<GameObject> itemList = new();

    public int itemListIndex;

    // ---- bound in the scene ----
    public GameObject[] mainButtons = Array.Empty<GameObject>();
    public GameObject[] subButtons = Array.Empty<GameObject>();
    public UIScrollView? itemIconScrollView;
    public UILabel? itemBigName;
    public UILabel? bulletRemainCountLabel;
    public UILabel? helpItemDescLabel;
    public UILabel? HelpItemRemainCountLabel;
    public UIButton? rifleUseButton;
    public UIButton? rifleBuyButton;
    public UIButton? defaultUseButton;
    public UIButton? defaultBuyButton;
    public UIButton? autoRepairButton;
    public UIButton? repairButton;
    public UIButton? helpItemBuyButton;
    public UIGrid? abilityGrid;
    public UIGrid? itemIconGrid;
    public UIGrid? helpItemGrid;
    public GameObject? abilityPowerMark;
    public GameObject? abilityReloadSpeedMark;
    public GameObject? abilitySubWindMark;
    public GameObject? abilityZoomInMark;
    public GameObject? abilityWinBonusMark;
    public GameObject? abilityLoseBonusMark;
    public GameObject? abilityBG;
    public GameObject? autoRepairCheckBoxUp;
    public GameObject? abilityHelpInfoPopup;
    public Transform? rifleViewModelPoint;
    public Transform? bulletViewModelPoint;
    public Transform? scopeViewModelPoint;
    public Transform? gearViewModelPoint;
    public GameObject? mainItemGroup;
    public GameObject? helpItemGroup;
    public Transform? centerPopupAttachUI;
    public GameObject? closeButton;
    public UILabel? userCashLabel;
    public UILabel? userGoldLabel;

    /// <summary>The frame on the screen the selected item's model is drawn into.</summary>
    public UIWidget? modelViewFrame;

    public const string ItemIconContainerPath = ResourcePath.UIPrefabsPath + "/ItemIconContainer";
    public const string HelpItemContainerPath = ResourcePath.UIPrefabsPath + "/HelpItemContainer";
    public const string ChargeShopContainerPath = ResourcePath.UIPrefabsPath + "/ChargeShopContainer";
    public const string GoldIconSprite = "jinbi";
    public const string CashIconSprite = "zuanshi";

    private static readonly Vector3 ChargeShopScale = new(0.935f, 0.935f, 1f);

    private ItemPreviewStage? preview;

    protected override void Awake()
    {
        Visibility.Set(closeButton, false);
        preview = ItemPreviewStage.Create(this);
    }

    protected override void Start() => Visibility.Set(abilityHelpInfoPopup, false);

    protected override void OnEnable()
    {
        Visibility.Set(abilityHelpInfoPopup, false);
        currentMainTab = MainMenuTab.Rifle;
        currentSubTab = SubMenuTab.Standard;
        MarkTab(mainButtons, (int)currentMainTab, withUnselected: true);
        MarkTab(subButtons, (int)currentSubTab, withUnselected: false);
        Visibility.Set(mainItemGroup, true);
        Visibility.Set(helpItemGroup, false);
        Visibility.Set(abilityBG, false);
        isBuyItem = false;
        preview?.SetShown(true);
    }

    protected override void OnDisable() => preview?.SetShown(false);

    protected override void OnDestroy() => preview?.Remove();

    protected override void LateUpdate() => preview?.Follow(modelViewFrame, PreviewCovered());

    // The model is drawn over the interface, so it steps aside for whatever opens over the screen.
    private bool PreviewCovered()
    {
        if (Visibility.Is(abilityHelpInfoPopup) || PopupDialogController.GetTopDialog() is not null || LoadingTopPanel.AnyShown()) return true;
        foreach (var shop in FindObjectsOfType<ChargeShopContainer>())
            if (shop.IsOpen) return true;
        if (FindObjectOfType<MoreGameContainer>() is not null) return true;
        if (ServiceOverlays.Covering()) return true;
        var lobby = MainLobbyController._instance;
        if (Alive(lobby))
            return Visibility.Is(lobby!.loadingTopPanel) || Visibility.Is(lobby.settingContainer?.gameObject);
        var match = Common.InGmaeManager;
        return match is not null && (Visibility.Is(match.loadingPanel) || Visibility.Is(match.loadingTopPanel));
    }

    /// <summary>The main tab buttons: the tab named by the object's name.</summary>
    public void OnSelectedMainTab(GameObject tab)
    {
        if (!Alive(tab) || !EnumUtil<MainMenuTab>.TryParse(tab.name, out var chosen) || chosen == MainMenuTab.Size) return;
        itemListIndex = 0;
        currentMainTab = chosen;
        MarkTab(mainButtons, (int)chosen, withUnselected: true);
        if (chosen == MainMenuTab.HelpItem)
        {
            Visibility.Set(mainItemGroup, false);
            Visibility.Set(helpItemGroup, true);
            OnSelectedHelpItemMainTab();
            return;
        }
        Visibility.Set(mainItemGroup, true);
        Visibility.Set(helpItemGroup, false);
        SelectSubTab(SubMenuTab.Standard);
    }

    /// <summary>The sub tab buttons: the filter named by the object's name.</summary>
    public void OnSelectedSubTab(GameObject tab)
    {
        if (!Alive(tab) || !EnumUtil<SubMenuTab>.TryParse(tab.name, out var chosen) || chosen == SubMenuTab.Size) return;
        SelectSubTab(chosen);
    }

    private void SelectSubTab(SubMenuTab tab)
    {
        currentSubTab = tab;
        MarkTab(subButtons, (int)tab, withUnselected: false);
        ResetMenu();
    }

    // Every button's "SelectedBG" hidden (and "UnSelectedBG" shown), then the chosen one's the reverse.
    private static void MarkTab(GameObject[] buttons, int chosen, bool withUnselected)
    {
        for (var i = 0; i < buttons.Length; i++)
        {
            if (!Alive(buttons[i])) continue;
            var selected = i == chosen;
            Visibility.Set(buttons[i].transform.Find("SelectedBG")?.gameObject, selected);
            if (withUnselected) Visibility.Set(buttons[i].transform.Find("UnSelectedBG")?.gameObject, !selected);
        }
    }

    /// <summary>The arrow buttons: one step along the list from the last arrow position.</summary>
    public void LeftButton() => StepList(-1);

    public void RightButton() => StepList(1);

    private void StepList(int step)
    {
        if (itemList.Count == 0) return;
        itemListIndex = Math.Clamp(itemListIndex + step, 0, itemList.Count - 1);
        OnSelectedItem(itemList[itemListIndex]);
    }

    /// <summary>In a match: the player's cash and gold on the screen's own labels (the lobby has its top bar).</summary>
    public void UpdateUserCoin()
    {
        if (!Visibility.Is(closeButton) || Common.mainUserInfo is not { } user) return;
        if (userCashLabel is not null) userCashLabel.text = FMUtil.FormatComma(user.cash);
        if (userGoldLabel is not null) userGoldLabel.text = FMUtil.FormatComma(user.gold);
    }

    public void OnOpenAbilityInfoPopup()
    {
        UIHelper.ResetForwardTweener(abilityHelpInfoPopup, true);
        Visibility.Set(abilityHelpInfoPopup, true);
    }

    public void OnCloseAbilityInfoPopup() => Visibility.Set(abilityHelpInfoPopup, false);

    /// <summary>Tells the listener (which may lack the handler) and removes the screen.</summary>
    public void OnClose()
    {
        if (Alive(closeEventListener) && !string.IsNullOrEmpty(closeEventListenerFuntion))
            closeEventListener!.SendMessage(closeEventListenerFuntion, null, SendMessageOptions.DontRequireReceiver);
        Destroy(gameObject);
    }

    /// <summary>The loading cover: the lobby's, or the match's own panel.</summary>
    public void SetLoding()
    {
        if (Alive(MainLobbyController._instance))
        {
            MainLobbyController._instance!.SetLoading();
            return;
        }
        var panel = Common.InGmaeManager?.loadingPanel;
        if (Alive(panel)) panel!.SetActive(!panel.activeSelf);
    }

    public void EndCloudSave(string text)
    {
        SetLoding();
        PopupDialogController.Create(StringDatabase.GetString("UI_DialogTitleMessage"),
            StringDatabase.GetString("UI_BuyItemCompleteDesc") + " \n" + text, PopupType.MB_OK, null, "", "");
    }


    private static UserInfo? User => Common.mainUserInfo;
}
