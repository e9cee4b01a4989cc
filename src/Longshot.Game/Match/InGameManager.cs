using System.Collections;
using System.Globalization;

namespace Longshot.Game.Match;

/// <summary>
/// The one controller of a match, on the map scene's object "InGameManager". It loads the stage's level template
/// and sets up the shooters and the interface when the scene loads, runs the match as a chain of states (each
/// entered by its own routine, <see cref="SetGameState"/>), watches the time limit, the breath gauge and the back
/// key every frame, and reacts to the app being paused. The shot result, wind and items, result, exits, versus
/// turns and equipment notices live in the other files of this class.
/// </summary>
public partial class InGameManager : Behaviour
{
    // Fields of kind "scene" are bound by the map scene's builder; the rest is the match's own state.
    public UIRoot? uiRoot;
    public GameObject? magzineInfoUI;
    public UIButton? contButton;
    public UIButton? zoomButton;
    public UIButton? fireButton;
    public GameObject? inGameTimmerObject;
    public UILabel? remainTimeLabel;
    public GameObject? startGroup;
    public GameObject? stageSuccessResultGroup;
    public GameObject? stageFailResultGroup;
    public GameObject? rushResultGroup;
    public GameObject? levelupGroup;
    public GameObject? exitButton;
    public GameObject? loadingTopPanel;
    public UISprite? remainScopeTimeGameOutUI;
    public UISprite? remainScopeTimeGameZoomUI;
    public UISprite? warringAlertUI;
    public GameObject? windContainer;
    public Coroutine? stageControlLogicUpdate;
    public GameObject? comboGroups;
    public GameObject? loadingPanel;
    public GameObject? playerTurnGroup;
    public bool isRivalDisConnected;
    public GameObject? setWinnerGroup;
    public GameObject?[] player_WinEffectObject = new GameObject?[3];
    public GameObject? confettiEffect;
    public GameObject? multiTurnTimeOut;
    public GameObject? multiResultContainer;
    public bool isUsedContinue;
    public GameObject? readyLabel;
    public GameObject? goLabel;
    public string beforeStagePrefName = string.Empty;
    public StageInfoTopInfoContainer? stageInfoTop;
    public SingleModeTopInfoContainer? singleModeInfoTop;
    public MultiTurnBaseTopInfoContaier? multiTunbaseInfoTop;
    public StageControllerBase? stageController;
    public GameObject? uiPopupCenterPanel;
    public UIGrid? leftButtonsGrid;
    public GameObject? changeWeaponButton;
    public GameObject? disableWindUseItemButton;
    public GameObject? zoomUseItemButton;
    public GameObject? noWindItemEffect;
    public GameObject? zoomItemEffect;
    public GameObject? bulletController;
    public UILabel? zoomValueLabel;
    public UILabel? reloadSpeedValueLabel;
    public UILabel? bulletSpeedValueLabel;
    public UILabel? windMinValueLabel;
    public UILabel? windMaxValueLabel;
    public UILabel? decWindPowerLabel;
    public UILabel? attachWindLabel;
    public GameObject? debugButtonGroups;
    public UILabel? debugView;
    public GameObject? tutorial_1_EquipRifle_Desc;
    public GameObject? tutorial_2_Aim_Desc;
    public GameObject? tutorial_3_Shot_Desc;
    public InGameFlowState gameFlowState = InGameFlowState.Initilaize;
    public bool isInitialize;
    public bool isUsedZoomItemInTurn;
    public bool isUsedNoWindItemInTurn;
    public PlayerManager? mainPlayer;
    public PlayerManager? rivalPlayer;
    public PlayerManager? offlineBattlePlayer2;
    public Vector3 windVector = Vector3.Zero;
    public float windMaxValue;
    public float windMinValue;
    public GameObject? emoticonButton;
    public GameObject? emoticonGroups;
    public int apearBonusCount;
    public GameObject? bonusTargetObject;
    public UILabel? rifleRepairNoticeLabel;
    public UILabel? rifleRepairCompleteNoticeLabel;
    public UILabel? changeDefaltBulletNoticeLabel;
    public GameObject? bulletRemainCountGroup;
    public GameObject? rivalTurnAlertUI;
    public GameObject? UnlockNewItem;
    public GameObject? weaponRepairAlert;
    public UIWidget? topAnchor;
    public UIWidget? topLeftAnchor;
    public UIWidget? topRightAnchor;
    public bool isMultiPauseLeaveRoom;
    public bool isGamePlaying;
    public int rifleRepairDiaPrice;
    public int rifleRepairGoldPrice;
    public float emoticonTimer;
    public int emoticonWaitingTime;
    public int soundComboCount;
    public int stageContinueCount;
    public bool isChangeDefaltBullet;
    public bool isGameStart;
    public bool isGoMainLobby;
    public GameObject? exitDialogObject;
    public bool isHeartBeatSound;
    public bool isTimeTickSound;
    public Vector3 netRivalWind = Vector3.Zero;

    /// <summary>The stake this versus match took from the player's gold at its start.</summary>
    [NonSerialized] internal int versusStakePaid;
    public float lasSendMoveAimTime;
    public GameObject?[] AllStart = new GameObject?[3];

    public const string StageLevelDataFolder = "Prefabs/StageLevelData/";
    public const string BonusCoinTargetPath = "/ParachuteBoxCoinTarget";
    public const string BonusCashTargetPath = "/ParachuteBoxCashTarget";
    public const string MeterSignName = "MeterSign";
    public const string MeterSignAltName = "MeterSign (1)";
    public const string EndWallName = "End Wall";
    public const string NotFoundStageLevelData = "Not found stage level data.";

    /// <summary>Seconds the match rests after a bullet arrived before the next turn.</summary>
    public const float ReachedBulletWait = 2f;

    public const float StartBannerWait = 1.4f;
    public const float ReadyLabelWait = 1.7f;

    /// <summary>Colour of a distance sign that lies within the stage's target range.</summary>
    public static readonly Color SignInRangeColor = Color.red;
    public static readonly Color SignInRangeEmission = new Color32(36, 0, 0, 255);

    internal static readonly Color GaugeCalm = Color.FromHex("00FFF4");
    internal static readonly Color GaugeWarning = new Color32(255, 175, 0, 255);
    internal static readonly Color GaugeDanger = Color.red;
    internal static readonly Color TimeWarningEffect = new Color32(255, 0, 0, 20);
    internal static readonly Color TimeCalmEffect = new Color32(0, 255, 244, 20);

    // Counts the entries of Initilaize, End and Network_End: a state routine that resumes after one of them was
    // entered belongs to an older play and no longer acts (control, buttons and turns stay as the newer one left them).
    private int stateEpoch;

    // Set-up found the stage and its level template; without them the match never starts.
    private bool isStageReady;
    private bool startReached;
    private bool matchBegun;

    /// <summary>Frames the match's first pictures are drawn under the loading cover, which hides their first-time work.</summary>
    public const int CoveredFirstFrames = 3;

    /// <summary>Frames between the map's build and the level's copy: the map is drawn once on its own, then the
    /// level's template is made, then copied.</summary>
    public const int FramesBeforeLevel = 3;

    /// <summary>True while the stage of this play has ended (<see cref="InGameFlowState.End"/> or
    /// <see cref="InGameFlowState.Network_End"/> is the current state).</summary>
    public bool IsStageEnded => gameFlowState is InGameFlowState.End or InGameFlowState.Network_End;

    private static GamePlayMode Mode => GameManager.Instance.gamePlayMode;

    public static bool IsVersusTableMode(GamePlayMode mode) => mode is >= GamePlayMode.Multi_1 and <= GamePlayMode.Multi_5;

    public static bool IsVersusMode(GamePlayMode mode) => IsVersusTableMode(mode) || mode == GamePlayMode.OfflineBattle;

    public static bool IsSingleMode(GamePlayMode mode) =>
        mode is GamePlayMode.Single_Stage or GamePlayMode.Single_Mode or GamePlayMode.Single_Mini;

    /// <summary>A versus table played against the AI rival.</summary>
    public static bool IsAIVersus(GamePlayMode mode) =>
        IsVersusTableMode(mode) && !NetworkManager.Instance.isConnected && MultiAIManager.Instance.isMultiAIStart;

    // ---------------------------------------------------------------- creation and set-up

    protected override void Awake()
    {
        isGameStart = false;
        StartCoroutine(SetupRoutine());
    }

    private IEnumerator SetupRoutine()
    {
        isGoMainLobby = false;
        isChangeDefaltBullet = false;
        isMultiPauseLeaveRoom = false;
        var mode = Mode;
        InstallVersusHandlers();
        SetShown(emoticonButton, IsVersusTableMode(mode));
        SetShown(emoticonGroups, false);

        // The map scene is always reached with a stage chosen; without one there is nothing to play.
        var stage = Common.nowStageData;
        if (stage is null)
        {
            Debug.LogError(NotFoundStageLevelData);
            yield break;
        }

        SetShown(stageInfoTop, false);
        SetShown(singleModeInfoTop, false);
        SetShown(multiTunbaseInfoTop, false);
        if (multiTunbaseInfoTop is not null)
        {
            multiTunbaseInfoTop.eventListener = gameObject;
            multiTunbaseInfoTop.eventListenerFunction = nameof(OnMultiTurnTimeOut);
        }
        HideAll(inGameTimmerObject, changeWeaponButton, disableWindUseItemButton, zoomUseItemButton, bulletRemainCountGroup,
            rifleRepairNoticeLabel?.gameObject, rifleRepairCompleteNoticeLabel?.gameObject, weaponRepairAlert, comboGroups,
            exitButton, stageSuccessResultGroup, stageFailResultGroup, rushResultGroup, startGroup, windContainer,
            remainScopeTimeGameZoomUI?.gameObject, warringAlertUI?.gameObject, levelupGroup);

        // The map was built in this frame and is first drawn in the next; the level comes in the frames after, and
        // the cover stays up over all of them and over the level's first frames drawn, so that the load never shows
        // half made and its work is spread over frames in which the cover keeps moving.
        SetShown(loadingTopPanel, true);
        yield return null;
        yield return null;
        // The level's template is made here once (then kept), and copied in the next frame.
        Common.ResourceLoad(StageLevelDataFolder + stage.stagePrefName);
        yield return null;
        var controller = LoadStageLevel(stage);
        if (controller is null)
        {
            SetShown(loadingTopPanel, false);
            yield break;
        }
        if (Alive(stageController)) Destroy(stageController!.gameObject);
        stageController = controller;
        isStageReady = true;

        if (PlayerManager.IsTutorial)
            SetShown(controller.transform.Find(PlayerManager.TutorialPointSphereName)?.gameObject, false);

        if (mainPlayer is not null)
        {
            if (Common.mainUserInfo is not null) mainPlayer.userInfo = Common.mainUserInfo;
            mainPlayer.Initilaize();
        }
        if (IsVersusMode(mode))
        {
            if (mode == GamePlayMode.OfflineBattle) rivalPlayer = offlineBattlePlayer2;
            if (rivalPlayer is not null)
            {
                rivalPlayer.userInfo = Common.rivalUserInfo;
                rivalPlayer.Initilaize();
            }
            if (NetworkManager.Instance.isFirstPlayer) SetShown(mainPlayer, true);
            else SetShown(rivalPlayer, true);
        }
        else
        {
            SetShown(mainPlayer, true);
            SetShown(rivalPlayer, false);
        }

        multiTunbaseInfoTop?.ResetTimmer(NetworkManager.Instance.isFirstPlayer);
        HideAll(tutorial_1_EquipRifle_Desc, tutorial_2_Aim_Desc, tutorial_3_Shot_Desc);
        var shotSound = Common.mainUserInfo?.GetEquipRifleData().shotSoundName;
        if (!string.IsNullOrEmpty(shotSound))
        {
            SoundManager.Instance.PreloadSFX(shotSound);
            Debug.Log("Preload shot sound : " + shotSound);
        }

        rifleRepairDiaPrice = 0;
        rifleRepairGoldPrice = 0;
        emoticonTimer = 0f;
        emoticonWaitingTime = 5;
        if (startReached) BeginMatch();
        for (int i = 0; i < CoveredFirstFrames; i++) yield return null;
        SetShown(loadingTopPanel, false);
    }

    /// <summary>
    /// Loads and instances the level template of <paramref name="stage"/> and hands its controller the stage;
    /// null (and the error line) when the template or its controller is missing. The caller decides what the new
    /// controller replaces.
    /// </summary>
    public StageControllerBase? LoadStageLevel(StageData stage)
    {
        if (Common.ResourceLoad(StageLevelDataFolder + stage.stagePrefName) is not GameObject template)
        {
            Debug.LogError(NotFoundStageLevelData);
            return null;
        }
        var level = Instantiate(template);
        level.name = template.name;
        var controller = level.GetComponent<StageControllerBase>();
        if (controller is null)
        {
            Debug.LogError(NotFoundStageLevelData);
            Destroy(level);
            return null;
        }
        controller.stageData = stage;
        return controller;
    }

    protected override void Start()
    {
        // The level loads a frame after the map: the match begins once it is in.
        startReached = true;
        if (isStageReady) BeginMatch();
    }

    private void BeginMatch()
    {
        if (matchBegun) return;
        matchBegun = true;
        if (fireButton is not null) UIEventListener.Get(fireButton.gameObject).onPress += OnContiShoot;
        StartCoroutine(SetGameState(InGameFlowState.Initilaize));
    }

    // ---------------------------------------------------------------- the state machine

    /// <summary>
    /// A routine that enters <paramref name="state"/>: it writes <see cref="gameFlowState"/> at once, then runs the
    /// state's entry work and waits one more frame. Start it on this component.
    /// </summary>
    public IEnumerator SetGameState(InGameFlowState state)
    {
        if (state < InGameFlowState.Initilaize || state >= InGameFlowState.Size) yield break;
        // A stage ends once. A second End (a time-out and a no-target end in one frame, a forced end after the
        // result) changes nothing, so it never counts as a new play that would stop the result already on its way.
        if (state == InGameFlowState.End)
        {
            if (!isGamePlaying) yield break;
            isGamePlaying = false;
        }
        gameFlowState = state;
        if (state is InGameFlowState.Initilaize or InGameFlowState.End or InGameFlowState.Network_End) stateEpoch++;
        int epoch = stateEpoch;
        var entry = state switch
        {
            InGameFlowState.Initilaize => InitilaizeEntry(),
            InGameFlowState.Start => StartEntry(epoch),
            InGameFlowState.Wait => WaitEntry(),
            InGameFlowState.Network_Wait => NetworkWaitStateEntry(epoch),
            InGameFlowState.Network_TurnTimeOut => TurnTimeOutEntry(epoch),
            InGameFlowState.FlyBullet => FlyBulletEntry(),
            InGameFlowState.ReachedBullet => ReachedBulletEntry(epoch),
            InGameFlowState.End => EndStateEntry(),
            InGameFlowState.Network_End => NetworkEndStateEntry(),
            _ => null,
        };
        if (entry is not null) yield return entry;
        yield return null;
    }

    private void EnterState(InGameFlowState state) => StartCoroutine(SetGameState(state));

    /// <summary>Whether a routine begun in <paramref name="epoch"/> still belongs to the running play.</summary>
    private bool IsCurrentPlay(int epoch) => epoch == stateEpoch;

    private IEnumerator InitilaizeEntry()
    {
        isGoMainLobby = false;
        isGameStart = false;
        soundComboCount = 0;
        stageContinueCount = 0;
        isGamePlaying = true;

        var user = Common.mainUserInfo;
        bool repaired = false;
        if (user is { isAutoRepair: true })
        {
            var rifle = user.GetEquipRifleData();
            int durability = RifleDurability(user);
            rifleRepairDiaPrice = rifle.GetRepairPriceDia(durability);
            rifleRepairGoldPrice = rifle.GetRepairPriceGold(durability);
            repaired = user.autoRifleRepair();
        }

        CheckWeaponRepairAlert();
        GameManager.Instance.showedInterstitialAdCount++;

        HideAll(comboGroups, exitButton, inGameTimmerObject);
        SetEnabled(zoomButton, false);
        SetEnabled(fireButton, false);
        SetEnabled(contButton, false);
        stageController?.Initialize();

        ShowTopBar();

        UIHelper.ResetForwardTweener(magzineInfoUI, true);
        SetControl(mainPlayer, false);
        if (remainTimeLabel is not null && stageController is not null)
            remainTimeLabel.text = FormatTime(stageController.remainTime);
        var stage = Common.nowStageData;
        windMaxValue = stage?.windMax ?? 0f;
        windMinValue = stage?.windMin ?? 0f;

        EnterState(InGameFlowState.Start);
        IntializeDebugInfo();

        if (repaired) StartCoroutine(RifleRepairCompleteNotice());
        else if (user is not null && RifleDurability(user) == 0 && user.GetEquipRifleData().durability != RifleData.NeverBreaks)
            StartCoroutine(RifleRepairNotice());

        ResetItemButtonsInfo();
        MarkSignsInRange();
        ExtraSDKManager.Instance.Retention(GameManager.Instance.gamePlayMode.ToString(), "Start");
        yield break;
    }

    private static int RifleDurability(UserInfo user) =>
        user.currentRiffleIndex >= 0 && user.currentRiffleIndex < user.riffleDurability.Length
            ? user.riffleDurability[user.currentRiffleIndex]
            : UserInfo.NotOwned;

    private void ShowTopBar()
    {
        var stage = Common.nowStageData;
        var user = Common.mainUserInfo;
        switch (Mode)
        {
            case GamePlayMode.Single_Stage:
                if (stageInfoTop is null) break;
                stageInfoTop.Initialize(string.Format(CultureInfo.InvariantCulture, StringDatabase.GetString("UI_GetPoint"), stage?.score0 ?? 0), stage?.limitBullet ?? 0);
                SetShown(stageInfoTop, true);
                break;
            case GamePlayMode.Single_Mode:
                if (singleModeInfoTop is null) break;
                int index = Common.singleModeData?.index ?? 0;
                int best = user is not null && index >= 0 && index < user.singleModeBestScore.Length ? user.singleModeBestScore[index] : 0;
                singleModeInfoTop.Initialize(best);
                SetShown(singleModeInfoTop, true);
                break;
            case GamePlayMode.Single_Mini:
                if (singleModeInfoTop is null) break;
                singleModeInfoTop.InitializeMini(stage?.limitBullet ?? 0);
                SetShown(singleModeInfoTop, true);
                break;
            case GamePlayMode.OfflineBattle:
                multiTunbaseInfoTop?.Initialize();
                InitializeVersusCards();
                SetShown(multiTunbaseInfoTop, true);
                break;
            default:
                if (!IsVersusTableMode(Mode)) break;
                multiTunbaseInfoTop?.Initialize();
                InitializeVersusCards();
                SetShown(multiTunbaseInfoTop, true);
                var manager = GameManager.Instance;
                versusStakePaid = 0;
                if (manager.multiStartNeedPrice > 0)
                {
                    versusStakePaid = manager.multiStartNeedPrice;
                    user?.SetUserGold(-manager.multiStartNeedPrice, Mode.ToString());
                    StartMultiResultCloudSave(false);
                    manager.multiStartNeedPrice = 0;
                }
                break;
        }
    }

    /// <summary>Paints red the distance signs that lie within the stage's target range.</summary>
    private void MarkSignsInRange()
    {
        var stage = Common.nowStageData;
        var signs = MeterSignGroup();
        if (stage is null || signs is null) return;
        for (int i = 0; i < signs.childCount; i++)
        {
            var sign = signs.GetChild(i);
            if (sign.name.Contains(EndWallName, StringComparison.Ordinal)) continue;
            if (!int.TryParse(sign.name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int metres)) continue;
            if (metres < stage.distStart || metres > stage.distEnd) continue;
            var material = sign.GetComponent<MeshRenderer>()?.material;
            if (material is null) continue;
            material.SetColor(Material.ColorProperty, SignInRangeColor);
            material.SetColor(Material.EmissionProperty, SignInRangeEmission);
        }
    }

    /// <summary>The group of distance signs under the stage controller ("MeterSign", else "MeterSign (1)").</summary>
    public Transform? MeterSignGroup()
    {
        if (!Alive(stageController)) return null;
        var root = stageController!.transform;
        return root.Find(MeterSignName) ?? root.Find(MeterSignAltName);
    }

    private IEnumerator StartEntry(int epoch)
    {
        rivalPlayer?.SetWaitPosition();
        mainPlayer?.SetWaitPosition();
        var mode = Mode;
        var stage = Common.nowStageData;
        int bullets = stage?.limitBullet ?? 0;
        SoundManager.Instance.PlaySFX("std_ingame_stagestart", 0f, false);

        if (mode == GamePlayMode.Single_Stage)
        {
            mainPlayer?.ResetPlayer(bullets);
            UIHelper.ResetForwardTweener(startGroup, true);
            SetShown(startGroup, true);
            var number = startGroup?.GetComponentInChildren<UILabel>(true);
            if (number is not null && stage is not null) number.text = (stage.index + 1).ToString(CultureInfo.InvariantCulture);
            if (mainPlayer is not null) yield return StartCoroutine(mainPlayer.StartDirection());
            OnChangeWind(Vector3.Zero);
            yield return new WaitForSeconds(StartBannerWait);
            if (!IsCurrentPlay(epoch)) yield break;

            if (Common.mainUserInfo?.currentStageIndex == 0) SetShown(tutorial_1_EquipRifle_Desc, true);
            if (stageController is not null) StartCoroutine(stageController.ReadyGame());
            GiveControl();
            RestartStageLogic();
            SetShown(startGroup, true);
            ApplyExitButtonRule();
            SetShown(inGameTimmerObject, (stage?.limitTime ?? 0) > 0);
            if (Common.mainUserInfo?.currentStageIndex == 0)
                HideAll(exitButton, changeWeaponButton, disableWindUseItemButton, zoomUseItemButton);
            apearBonusCount = 0;
            isGameStart = true;
        }
        else if (mode is GamePlayMode.Single_Mode or GamePlayMode.Single_Mini)
        {
            mainPlayer?.ResetPlayer(bullets);
            if (mainPlayer is not null) StartCoroutine(mainPlayer.StartDirection());
            SetShown(readyLabel, true);
            UIHelper.ResetForwardTweener(readyLabel, true);
            yield return new WaitForSeconds(ReadyLabelWait);
            if (!IsCurrentPlay(epoch)) yield break;

            SetShown(goLabel, true);
            UIHelper.ResetForwardTweener(goLabel, true);
            goLabel?.GetComponent<AudoDelayDeactive>()?.Reset();
            GiveControl();
            OnChangeWind(Vector3.Zero);
            if (stageController is not null) StartCoroutine(stageController.ReadyGame());
            RestartStageLogic();
            ApplyExitButtonRule();
            SetShown(inGameTimmerObject, (stage?.limitTime ?? 0) > 0);
            apearBonusCount = 0;
            isGameStart = true;
        }
        else if (IsVersusMode(mode))
        {
            mainPlayer?.ResetPlayer(bullets);
            rivalPlayer?.ResetPlayer(bullets);
            if (stageController is not null) StartCoroutine(stageController.ReadyGame());
            RestartStageLogic();
            var network = NetworkManager.Instance;
            network.isMyTurn = network.isFirstPlayer;
            isInitialize = true;
            network.SendLoadingCompelte();
            if (mode == GamePlayMode.OfflineBattle) SetShown(exitButton, true);
            if (IsAIVersus(mode) || mode == GamePlayMode.OfflineBattle)
            {
                // The lobby marks the rival as loaded for these; the first turn is announced here, once.
                network.isRivalLoadingComplete = false;
                EnterState(InGameFlowState.Network_Wait);
            }
            apearBonusCount = 0;
            isGameStart = true;
        }
    }

    private void GiveControl()
    {
        SetControl(mainPlayer, true);
        SetEnabled(contButton, true);
        SetEnabled(fireButton, true);
    }

    // The leave button shows when no remote rival is connected, and not in a match against the AI rival nor in
    // the tutorial, which keeps it hidden all through.
    internal void ApplyExitButtonRule()
    {
        if (PlayerManager.IsTutorial)
        {
            SetShown(exitButton, false);
            return;
        }
        if (!NetworkManager.Instance.isConnected) SetShown(exitButton, true);
        if (MultiAIManager.Instance.isMultiAIStart) SetShown(exitButton, false);
    }

    /// <summary>Stops the running stage logic, if any, and starts the controller's per-frame routine afresh.</summary>
    public void RestartStageLogic()
    {
        if (stageControlLogicUpdate is not null) StopCoroutine(stageControlLogicUpdate);
        stageControlLogicUpdate = null;
        if (Alive(stageController)) stageControlLogicUpdate = StartCoroutine(stageController!.LogicUpdate());
    }

    private IEnumerator WaitEntry()
    {
        StageObjectResetPosition();
        if (Alive(stageController) && stageController!.gameObject.activeInHierarchy && stageController.CheckEndGame(false))
        {
            EnterState(InGameFlowState.End);
        }
        else if (mainPlayer is not null)
        {
            mainPlayer.transform.localRotation = Quaternion.Identity;
            mainPlayer.transform.Rotate(new Vector3(Rng.Range(-2f, 2f), Rng.Range(-2f, 2f), 0f));
            OnChangeWind(Vector3.Zero);
            // With the buttons: after a continue they are still off from the end of the stage.
            GiveControl();
        }

        mainPlayer?.SetWaitPosition();
        // The wait pose brings the equipment and item buttons back; after the end of the stage they stay hidden.
        if (IsStageEnded) HideAll(changeWeaponButton, disableWindUseItemButton, zoomUseItemButton);
        stageController?.AllStopMoveTarget(false);
        if (Alive(bulletController)) Destroy(bulletController);
        bulletController = null;

        if (!IsStageEnded) TrySpawnBonusTarget();
        yield break;
    }

    /// <summary>
    /// Between shots, at most three times a stage and never two at once: a 6 % chance of a bonus box (a cash box
    /// one time in five) somewhere in front of the end wall.
    /// </summary>
    public void TrySpawnBonusTarget()
    {
        if (Alive(bonusTargetObject) || apearBonusCount > 2 || !Alive(stageController)) return;
        if (!(Rng.Range(0f, 100f) < Common.apearBonusTargetPer)) return;
        float r2 = Rng.Range(0f, 100f);
        var position = new Vector3(Rng.Range(-3f, 3f), 0f, Rng.Range(20f, 30f));
        var root = stageController!.transform;
        var wall = root.Find(MeterSignName + "/" + EndWallName) ?? root.Find(MeterSignAltName + "/" + EndWallName);
        if (wall is not null)
        {
            float limit = wall.position.Z - wall.localScale.Z / 2f;
            if (position.Z > limit) position.Z = limit - 1f;
        }
        string path = ResourcePath.TargetPrefab + (r2 >= Common.apearCashTargetPer ? BonusCoinTargetPath : BonusCashTargetPath);
        if (Common.ResourceLoad(path) is not GameObject template) return;
        bonusTargetObject = Instantiate(template, position, Quaternion.Identity, root);
        apearBonusCount++;
    }

    private IEnumerator TurnTimeOutEntry(int epoch)
    {
        HideAll(warringAlertUI?.gameObject, remainScopeTimeGameZoomUI?.gameObject);
        var network = NetworkManager.Instance;
        if (network.isDeathMatch) multiTunbaseInfoTop?.SetShootOffValue(network.isMyTurn, float.MaxValue);
        AddScore(0);
        UIHelper.ResetForwardTweener(multiTurnTimeOut, true);
        SetShown(multiTurnTimeOut, true);
        yield return StartCoroutine(SetGameState(InGameFlowState.ReachedBullet));
        if (!IsCurrentPlay(epoch)) yield break;
        SetShown(multiTurnTimeOut, false);
    }

    private IEnumerator FlyBulletEntry()
    {
        SetTimeTickSound(false);
        SetHeartHeatSound(false);
        SetShown(exitButton, false);
        var mode = Mode;
        if (IsVersusTableMode(mode)) multiTunbaseInfoTop?.PauseTimmer();
        if (IsVersusMode(mode))
        {
            SetControl(mainPlayer, false);
            SetControl(rivalPlayer, false);
        }
        HideAll(remainScopeTimeGameZoomUI?.gameObject, warringAlertUI?.gameObject);
        UIHelper.ResetForwardTweener(magzineInfoUI, true);
        string bullets = (mainPlayer?.equipGunController?.remainBulletCount ?? 0).ToString(CultureInfo.InvariantCulture);
        if (stageInfoTop?.remainBulletLabel is { } stageBullets) stageBullets.text = bullets;
        if (mode == GamePlayMode.Single_Mini && singleModeInfoTop?.remainBulletLabel is { } miniBullets) miniBullets.text = bullets;
        SetControl(mainPlayer, false);
        stageController?.AllStopMoveTarget(true);
        yield break;
    }

    private IEnumerator ReachedBulletEntry(int epoch)
    {
        yield return new WaitForSeconds(ReachedBulletWait);
        if (!IsCurrentPlay(epoch)) yield break;
        var mode = Mode;
        if (IsVersusMode(mode))
        {
            var network = NetworkManager.Instance;
            network.isMyTurn = !network.isMyTurn;
            network.turnCount += 0.5f;
            if (IsAIVersus(mode) || mode == GamePlayMode.OfflineBattle || network.isMyTurn)
                EnterState(InGameFlowState.Network_Wait);
        }
        else
        {
            EnterState(InGameFlowState.Wait);
            if (gameFlowState != InGameFlowState.End) ApplyExitButtonRule();
        }
        if (isChangeDefaltBullet)
        {
            StartCoroutine(ChangeDefaltBulletNotice());
            isChangeDefaltBullet = false;
        }
    }

    // ---------------------------------------------------------------- every frame

    protected override void Update()
    {
        if (!isStageReady) return;
        if (Input.backKeyDown) OnBackKey();

        var network = NetworkManager.Instance;
        if (network.isRivalLoadingComplete && isInitialize)
        {
            if (network.isMyTurn) EnterState(InGameFlowState.Network_Wait);
            network.isRivalLoadingComplete = false;
        }
        var mode = Mode;
        if (IsVersusTableMode(mode) && !network.isMyTurn) return;

        UpdateBreathGauge(mode, network);
        UpdateTimeDisplay();
        if (network.isConnected && !network.isMyTurn) HideAll(disableWindUseItemButton, zoomUseItemButton);
        leftButtonsGrid?.Reposition();

        if (IsSingleMode(mode) && Alive(stageController) && stageController!.isCheckNoTarget && !StageHasEnded
            && (mainPlayer?.equipGunController?.remainBulletCount ?? 0) > 0 && stageController.CheckEndGame(false))
            EnterState(InGameFlowState.End);
    }

    /// <summary>The stage is over: its controller has graded it, or the match has entered its result.</summary>
    private bool StageHasEnded =>
        IsStageEnded || !Alive(stageController) || stageController!.stageEndState != StageEndState.NotYet;

    private void OnBackKey()
    {
        if (ServiceBackKey.Handle()) return;
        if (IsShown(loadingTopPanel) || IsShown(loadingPanel)) return;
        if (BackKeyToPopup()) return;
        if (BackKeyToScreens())
        {
            PlayBackSound();
            return;
        }
        var mode = Mode;
        if (IsVersusTableMode(mode))
        {
            if (!IsVersusResultCloseShown()) return;
            PlayBackSound();
            OnResultConfirm();
            return;
        }
        if (isGoMainLobby) return;
        if (ResultButtonsShown())
        {
            PlayBackSound();
            OnExitButtonCancel();
            OnResultConfirm();
        }
        else if (!Alive(exitDialogObject) && isGamePlaying)
        {
            PlayBackSound();
            OnExitButton();
        }
    }

    private static void PlayBackSound() => SoundManager.Instance.PlaySFX("sys_back_button", 0f, false);

    private bool ResultButtonsShown()
    {
        foreach (var panel in new[] { stageSuccessResultGroup, stageFailResultGroup, rushResultGroup })
            if (Alive(panel) && IsShown(panel!.transform.Find("Buttons")?.gameObject)) return true;
        return false;
    }

    private void UpdateBreathGauge(GamePlayMode mode, NetworkManager network)
    {
        var gauge = remainScopeTimeGameZoomUI;
        if (gauge is null) return;
        if (Common.mainUserInfo?.currentStageIndex == 0 && mode is not (GamePlayMode.Single_Mini or GamePlayMode.OfflineBattle))
        {
            SetShown(gauge, false);
            return;
        }
        var shooter = mode == GamePlayMode.OfflineBattle && !network.isMyTurn ? rivalPlayer : mainPlayer;
        if (shooter is null) return;
        float ratio = shooter.zoomTime > 0f ? shooter.remainZoomTime / shooter.zoomTime : 0f;
        gauge.fillAmount = ratio;
        var gaugeTween = gauge.GetComponent<TweenAlpha>();
        var warningTween = warringAlertUI?.GetComponent<TweenAlpha>();
        if (ratio > 0.5f)
        {
            gauge.color = GaugeCalm;
            if (gaugeTween is not null) gaugeTween.enabled = false;
            if (warningTween is not null) warningTween.enabled = false;
        }
        else if (gaugeTween is null || !gaugeTween.enabled)
        {
            gauge.color = GaugeWarning;
            if (warringAlertUI is not null) warringAlertUI.color = GaugeWarning;
            UIHelper.ResetForwardTweener(gauge.gameObject, false);
            UIHelper.ResetForwardTweener(warringAlertUI?.gameObject, false);
            SetShown(warringAlertUI, true);
            if (!StageHasEnded) SetHeartHeatSound(true);
        }
        else if (ratio < 0.3f)
        {
            gauge.color = GaugeDanger;
            if (warringAlertUI is not null) warringAlertUI.color = GaugeDanger;
        }
    }

    private void UpdateTimeDisplay()
    {
        if (!Alive(stageController)) return;
        var controller = stageController!;
        if (remainTimeLabel is not null)
        {
            bool warning = controller.remainTime < controller.waringRemainTime;
            if (warning && controller.remainTime > 0f && !StageHasEnded) SetTimeTickSound(true);
            remainTimeLabel.color = warning ? Color.red : Color.white;
            remainTimeLabel.effectColor = warning ? TimeWarningEffect : TimeCalmEffect;
        }
        if (controller.remainTime > 0f)
        {
            if (remainTimeLabel is not null) remainTimeLabel.text = FormatTime(controller.remainTime);
            return;
        }
        if (remainTimeLabel is not null) remainTimeLabel.text = FormatTime(0f);
        if (gameFlowState == InGameFlowState.End || StageHasEnded || !controller.isTimeOut) return;
        if (!(Common.nowStageData?.isRushMode ?? false)) controller.CheckEndGame(true);
        EnterState(InGameFlowState.End);
    }

    /// <summary>Seconds as the time display shows them: "00.00".</summary>
    public static string FormatTime(float seconds) => NumberDisplay.Format(seconds, "00.00");

    protected override void FixedUpdate()
    {
        if (!IsShown(emoticonGroups)) return;
        emoticonTimer += Time.deltaTime;
        if (emoticonTimer <= emoticonWaitingTime) return;
        SetShown(emoticonGroups, false);
        emoticonTimer = 0f;
    }

    // ---------------------------------------------------------------- pause and destruction

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused || !isStageReady) return;
        var mode = Mode;
        if (IsVersusTableMode(mode))
        {
            // Against the AI rival nothing can be lost by a pause: the match simply goes on.
            if (IsAIVersus(mode)) return;
            if (isMultiPauseLeaveRoom) return;
            isMultiPauseLeaveRoom = true;
            NetworkManager.Instance.LeaveRoom();
            if (!IsShown(multiResultContainer)) OnDisconnected();
        }
        else if (IsSingleMode(mode))
        {
            // While a bullet is on its way, in the rest after it, and once the stage is over, the match stays as
            // it is: the wait pose would switch the bullet's camera off and bring the buttons back.
            if (gameFlowState is InGameFlowState.FlyBullet or InGameFlowState.ReachedBullet || IsStageEnded || !isGamePlaying)
                return;
            OnExitButton();
            SetShown(remainScopeTimeGameZoomUI, false);
            mainPlayer?.SetWaitPosition();
        }
    }

    protected override void OnDestroy()
    {
        var user = Common.mainUserInfo;
        if (user is not null)
        {
            var data = GameDataBase.GetInstance();
            Common.ResourceUnload(ResourcePath.RiflePath + "/" + user.GetEquipRifleData().prefName);
            Common.ResourceUnload(ResourcePath.ScopePath + "/" + user.GetEquipScopeData().prefName);
            if (data.GetArmData(user.currentArmIndex) is { } arm) Common.ResourceUnload(ResourcePath.ArmPath + "/" + arm.prefName);
            Common.ResourceUnload(ResourcePath.BulletPath + "/" + user.GetEquipBulletDate().prefName);
        }
        if (Alive(stageController)) Destroy(stageController!.gameObject);
    }

    // ---------------------------------------------------------------- small helpers

    private static void SetControl(PlayerManager? player, bool on)
    {
        if (player is not null) player.isPlayerControl = on;
    }

    private static void SetEnabled(UIButton? button, bool on)
    {
        if (button is not null) button.isEnabled = on;
    }

    internal static void SetShown(GameObject? go, bool shown) => Visibility.Set(go, shown);

    internal static void SetShown(Component? component, bool shown) => Visibility.Set(component, shown);

    internal static bool IsShown(GameObject? go) => Visibility.Is(go);

    internal static void HideAll(params GameObject?[] objects)
    {
        foreach (var go in objects) SetShown(go, false);
    }
}
