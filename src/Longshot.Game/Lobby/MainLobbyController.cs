namespace Longshot.Game.Lobby;

/// <summary>
/// The lobby scene "1_Lobby", between matches: the top bar with the player's level, experience and money, the
/// free coins and their cool-down, the four main-menu views, the way into the shops, settings and social
/// buttons, the back key and the quit confirmation. Every match starts here: each mode's entry fills a
/// <see cref="StageData"/> and loads the map scene it names. Coming back from a match, the lobby opens the view
/// of the mode just played, the one a redirect asks for, or its plain menu.
/// </summary>
public partial class MainLobbyController : Behaviour
{
    /// <summary>The controller of the loaded lobby scene; null outside the lobby.</summary>
    public static MainLobbyController? _instance;

    public GameObject? loadingTopPanel;

    /// <summary>The main-menu buttons, indexed by <see cref="SelectedLobbyType"/>.</summary>
    public GameObject[] mainLobbyButtons = new GameObject[(int)SelectedLobbyType.Size];

    /// <summary>
    /// Lights the menu tile of the named view and puts out the others (the screen's builder sets it). The menu bar
    /// stays up under the versus view, so its tile shows where the player is; on the home the stage tile is lit.
    /// </summary>
    public Action<SelectedLobbyType>? lightMenuTile;

    public GameObject? currentViewTab;
    public GameObject? miniGameButton;
    public LobbyStageViewContainer? lobbyViewContainer;
    public LobbyTimeRaceViewContainer? timeRaceViewContainer;
    public LobbyMultiViewContainer? multiViewContainer;
    public EquipmentViewContainer? equipmentViewContainer;
    public SettingContainer? settingContainer;
    public ChargeShopContainer? chargeShopContainer;
    public SelectedLobbyType selectedLobbyType = SelectedLobbyType.Size;
    public UIPanel? crossPromotionBannerPanel;
    public UITexture? crossPromotionBannerTexture;

    /// <summary>Makes the next menu selection run even when it repeats the current one.</summary>
    public bool stageListReset;

    public UILabel? userLevelLabel;
    public UILabel? userExpLabel;
    public UILabel? goldLabel;
    public UILabel? cashLabel;
    public UILabel? rewardVideoRemainTimeLabel;
    public UIProgressBar? userExpProgressLabel;

    /// <summary>The free-coins button; its child "FreeCoinDescLabel" is its label.</summary>
    public GameObject? freeCoinButton;

    /// <summary>The free coins can be taken now (no cool-down running).</summary>
    public bool isPossibleShowRewardVideo;

    public bool isRewardAdsSuccess;
    public int rewardVideoPrice;
    public UIRoot? uiRoot;
    public GameObject? iPhoneXPanel;

    /// <summary>The handler to run once a social login has finished.</summary>
    public string moveSocialMenu = string.Empty;

    /// <summary>The main-menu buttons, shown and hidden together.</summary>
    public GameObject[] menuButtons = Array.Empty<GameObject>();

    /// <summary>Closes the open view and brings the menu back.</summary>
    public GameObject? breakButton;

    /// <summary>The title beside the break button, naming the open view.</summary>
    public UILabel? viewTitleLabel;

    /// <summary>The line under the title on the plain menu: the next stage to play.</summary>
    public UILabel? nextStageLabel;

    public const string SceneName = IntroLoading.LobbySceneName;
    public const string FreeCoinDescLabelName = "FreeCoinDescLabel";
    public const string MoreGameContainerPath = "Prefabs/UI/MoreGameContainer";
    public const string CenterAnchorName = "CenterAnchor";

    protected override void Awake()
    {
        _instance = this;
        SetShown(breakButton, false);

        // Started on its own (no intro before it): read the tables and the stored profile, so the first money
        // change saves over nothing the player had.
        if (GameDataBase.GetInstance().stageDatase.Count == 0) LoadWithoutIntro();

        selectedLobbyType = SelectedLobbyType.Size;
        SetShown(lobbyViewContainer, false);
        SetShown(timeRaceViewContainer, false);
        SetShown(multiViewContainer, false);
        SetShown(equipmentViewContainer, false);
        SetShown(settingContainer, false);

        isRewardAdsSuccess = false;
        rewardVideoPrice = 0;
        if (freeCoinButton?.transform.Find(FreeCoinDescLabelName)?.GetComponent<UILabel>() is { } freeLabel)
            freeLabel.text = StringDatabase.GetString("UI_FreeCoins");

        // The interface root fits the screen's height; nothing in the lobby needs the notch panel.
        SetShown(iPhoneXPanel, false);
    }

    private static void LoadWithoutIntro()
    {
        Prefs.Initialize();
        try
        {
            GameDataBase.GetInstance().LoadData();
        }
        catch (Exception e)
        {
            Debug.LogError("The lobby could not read the game's data: " + e.Message);
            return;
        }
        var profile = new UserInfo();
        Common.mainUserInfo = profile;
        profile.LoadData();
    }

    protected override void Start()
    {
        Common.GetCountryCode();
        MultiAIManager.Instance.isMultiAIStart = false;

        var sound = SoundManager.Instance;
        if (!sound.IsPlayBGM()) sound.PlayBGM(BGMSound.bgm_lobby);

        var redirect = MoveOpenMenuManager.Instance;
        if (redirect.moveMainLobbyMenu == MainLobbyMenu.Size
            && Common.mainUserInfo is { currentStageIndex: >= RandomMenuFromStage }
            && !Common.isRandomShowedMainMenu)
        {
            redirect.moveMainLobbyMenu = DrawRandomMenu(Rng.Range(1, 100));
        }
        Common.isRandomShowedMainMenu = true;

        OpenFirstView(GameManager.Instance.gamePlayMode, redirect.moveMainLobbyMenu);

        redirect.moveMainLobbyMenu = MainLobbyMenu.Size;
        UpdateUserInfo();
        SetShown(crossPromotionBannerPanel, false);

        if (Common.mainUserInfo is { } user && user.GetShowRewardVideoTime() == DateTime.MaxValue)
        {
            isPossibleShowRewardVideo = true;
            SetShown(rewardVideoRemainTimeLabel, false);
            SetShown(freeCoinButton, true);
            SetShown(miniGameButton, false);
        }
        else
        {
            isPossibleShowRewardVideo = false;
            UpdateFreeCoinsCountdown();
        }

        GameManager.Instance.gamePlayMode = GamePlayMode.Size;
        if (Prefs.GetBoolean(PrefsKeys.isFirstPlay, true)) Prefs.SetBoolean(PrefsKeys.isFirstPlay, false);
    }

    protected override void FixedUpdate()
    {
        if (!isPossibleShowRewardVideo) UpdateFreeCoinsCountdown();
    }

    protected override void Update()
    {
        if (Input.backKeyDown) OnBackKey();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }

    internal static void SetShown(Component? c, bool shown) => SetShown(c?.gameObject, shown);

    internal static void SetShown(GameObject? go, bool shown) => Visibility.Set(go, shown);

    internal static bool IsShown(Component? c) => IsShown(c?.gameObject);

    internal static bool IsShown(GameObject? go) => Visibility.Is(go);
}
