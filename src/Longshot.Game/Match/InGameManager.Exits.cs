using System.Collections;
using System.Globalization;

namespace Longshot.Game.Match;

// Ways out of a match and back into it: the lobby (from a result panel, the exit dialog or the back key), the
// continue of a failed stage (for gold, or free), the retry and the next stage.
public partial class InGameManager
{
    public const string LobbySceneName = "1_Lobby";
    public const float InterstitialPause = 0.1f;

    // -------------------------------------------------------------- to the lobby

    /// <summary>Leaves the match for the lobby; in a versus match the room is left first.</summary>
    public void OnResultConfirm()
    {
        var mode = Mode;
        if (IsVersusTableMode(mode))
        {
            MultiAIManager.Instance.isMultiAIStart = false;
            NetworkManager.Instance.LeaveRoom();
        }
        else if (mode == GamePlayMode.OfflineBattle)
        {
            NetworkManager.Instance.ResetBattleInfo();
        }
        OnMoveLobby();
    }

    public void OnResultConfirmSingleMode() => OnMoveLobby();

    public void OnMoveLobby()
    {
        isGoMainLobby = true;
        SetShown(loadingTopPanel, true);
        var mode = Mode;
        if ((mode == GamePlayMode.Single_Stage || IsVersusTableMode(mode)) && !IsInterstitialDue())
        {
            StartCoroutine(MoveLobby());
            return;
        }
        SetAudioListener(false);
        StartCoroutine(OnShowInterstitial());
    }

    /// <summary>Enough plays since the last full-screen ad, and the player is past the first stages or was asked for a review.</summary>
    private static bool IsInterstitialDue()
    {
        bool played = GameManager.Instance.showedInterstitialAdCount >= GameDataBase.GetInstance().interstitialAdGameCount;
        bool settled = Prefs.GetInt(PrefsKeys.ReviewPopupShowCount, 0) > 0 || (Common.mainUserInfo?.currentStageIndex ?? 0) >= 5;
        return played && settled;
    }

    public IEnumerator OnShowInterstitial()
    {
        yield return new WaitForSeconds(InterstitialPause);
        StartCoroutine(MoveLobby());
    }

    /// <summary>Loads the lobby in the background and lets it replace the match once it is ready.</summary>
    public IEnumerator MoveLobby()
    {
        var load = SceneManager.LoadSceneAsync(LobbySceneName);
        load.allowSceneActivation = false;
        while (!load.isDone)
        {
            if (load.progress >= 0.9f) load.allowSceneActivation = true;
            yield return null;
        }
    }

    public void GoMoveLobby() => StartCoroutine(MoveLobby());

    // -------------------------------------------------------------- exit dialog

    /// <summary>Asks whether to leave; the match stands still (time scale 0, targets frozen) while it asks.</summary>
    public void OnExitButton()
    {
        if (Alive(exitDialogObject) || !isGamePlaying || isGoMainLobby) return;
        SetControl(mainPlayer, false);
        SetControl(rivalPlayer, false);
        exitDialogObject = PopupDialogController.Create(StringDatabase.GetString("UI_DialogTitleExit"),
            StringDatabase.GetString("UI_EndGameGoToLobby"), PopupType.MB_OKCancle, gameObject,
            nameof(OnExitButtonConfirm), nameof(OnExitButtonCancel), "", false);
        multiTunbaseInfoTop?.PauseTimmer();
        Time.timeScale = 0f;
        if (Alive(stageController)) stageController!.AllStopMoveTarget(true);
        ShowInterstitialAd();
    }

    /// <summary>Back to the match: time runs again and the side whose turn it is may shoot, if it could before.</summary>
    public void OnExitButtonCancel() => CloseExitDialog(true);

    public void OnExitButtonConfirm()
    {
        CloseExitDialog(false);
        OnResultConfirm();
    }

    private void CloseExitDialog(bool backToMatch)
    {
        Time.timeScale = 1f;
        exitDialogObject = null;
        if (!backToMatch) return;
        // While a bullet is on its way the targets stay frozen and nobody gets the rifle: the next turn does both.
        bool shotOnItsWay = gameFlowState is InGameFlowState.FlyBullet or InGameFlowState.ReachedBullet
            or InGameFlowState.Network_TurnTimeOut;
        if (!shotOnItsWay && Alive(stageController)) stageController!.AllStopMoveTarget(false);
        if (GiveControlToTurn() && IsVersusTableMode(Mode)) multiTunbaseInfoTop?.StartTimmer();
    }

    /// <summary>A shot may be lined up: the opening is over, the stage is on, no bullet is on its way, nothing is open over the match.</summary>
    private bool ShooterMayAct() =>
        isGamePlaying && isGameStart && !IsStageEnded && !isGoMainLobby
        && gameFlowState is InGameFlowState.Start or InGameFlowState.Wait or InGameFlowState.Network_Wait
        && PopupDialogController.GetTopDialog() is null
        && FindObjectOfType<EquipmentViewContainer>() is null;

    /// <summary>
    /// Gives the rifle to the shooter whose turn it is (the main player in the single modes; in the offline battle
    /// the second player on the rival's turn; nobody on the rival's turn of a versus table) when a shot may be lined
    /// up. True when a shooter got it.
    /// </summary>
    private bool GiveControlToTurn()
    {
        if (!ShooterMayAct()) return false;
        var mode = Mode;
        var network = NetworkManager.Instance;
        PlayerManager? shooter = mainPlayer;
        if (IsVersusMode(mode) && !network.isMyTurn) shooter = mode == GamePlayMode.OfflineBattle ? rivalPlayer : null;
        if (shooter is null) return false;
        SetControl(shooter, true);
        return true;
    }

    // -------------------------------------------------------------- continue

    /// <summary>The gold continue of the fail panel: asks to pay, or says why it cannot.</summary>
    public void OnStageContinueUseCash()
    {
        int price = ContinuePrice();
        if (!CanPay(price)) return;
        var text = string.Format(CultureInfo.InvariantCulture, StringDatabase.GetString("UI_StageContinueUseCashDesc"),
            Common.stageContinueCashValue[ContinuePriceIndex()]);
        PopupDialogController.Create(StringDatabase.GetString("UI_StageContinueUseCashTitle"), text, PopupType.MB_OKCancle,
            gameObject, nameof(StageContinueUseCashStartSave), "", "", false);
    }

    /// <summary>The player agreed to pay: the stage goes on, and the gold is taken once it has.</summary>
    public void StageContinueUseCashStartSave()
    {
        int price = ContinuePrice();
        if (!CanPay(price)) return;
        int index = Common.nowStageData?.index ?? 0;
        ContinueStage(price, "StageContinue_" + index.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The free continue: at once.</summary>
    public void OnStageContinueUseAD() => ContinueStage();

    /// <summary>Gold of the next continue of this play: 300, then 500, then 700 for every further one.</summary>
    public int ContinuePrice() => Common.stageContinueCashValue[ContinuePriceIndex()] * 100;

    private int ContinuePriceIndex() => Math.Clamp(stageContinueCount, 0, Common.stageContinueCashValue.Length - 1);

    // Without the gold the continue is refused with a notice (the balance would stop at 0 and make it free).
    private bool CanPay(int price)
    {
        int gold = Common.mainUserInfo?.gold ?? 0;
        if (gold >= price) return true;
        var text = string.Format(CultureInfo.InvariantCulture, StringDatabase.GetString("UI_StageContinueNotEnoughGoldDesc"),
            FMUtil.FormatComma(price), FMUtil.FormatComma(gold));
        PopupDialogController.Create(StringDatabase.GetString("UI_DialogTitleMessage"), text, PopupType.MB_OK, null, "", "", "", false);
        return false;
    }

    /// <summary>Continues the failed stage for free.</summary>
    public void ContinueStage() => ContinueStage(0, string.Empty);

    /// <summary>
    /// A fresh copy of the stage's targets with the score and step carried over, two bullets, the clock full again,
    /// and the turn waiting. <paramref name="goldPrice"/> is taken only once the level is in place; a missing level
    /// changes nothing.
    /// </summary>
    private void ContinueStage(int goldPrice, string goldLabel)
    {
        var stage = Common.nowStageData;
        if (stage is null) return;
        var controller = LoadStageLevel(stage);
        if (controller is null) return;

        if (goldPrice > 0) Common.mainUserInfo?.SetUserGold(-goldPrice, goldLabel);
        if (stageContinueCount < Common.stageContinueCashValue.Length - 1) stageContinueCount++;
        isGamePlaying = true;
        GameManager.Instance.showedInterstitialAdCount++;

        if (Alive(stageController))
        {
            controller.currentScore = stageController!.currentScore;
            controller.currentStep = stageController.currentStep;
            Destroy(stageController.gameObject);
        }
        stageController = controller;
        RestartStageLogic();

        isUsedContinue = true;
        controller.isTimeOut = false;
        controller.stageEndState = StageEndState.NotYet;
        controller.stageData = stage;
        if (stage.limitTime > 0) controller.remainTime = stage.limitTime;

        var gun = mainPlayer?.equipGunController;
        if (gun is not null)
        {
            gun.remainBulletCount = Common.stageContinueAddBullet;
            gun.ShowRemainOnMagazine();
        }
        if (stageInfoTop?.remainBulletLabel is { } bullets)
            bullets.text = Common.stageContinueAddBullet.ToString(CultureInfo.InvariantCulture);

        SetShown(stageFailResultGroup, false);
        EnterState(InGameFlowState.Wait);
        if (gameFlowState != InGameFlowState.End) ApplyExitButtonRule();
    }

    // -------------------------------------------------------------- retry and next stage

    public void OnRestart()
    {
        SetShown(loadingTopPanel, true);
        SetAudioListener(false);
        Restart();
    }

    /// <summary>Plays the stage again from the start in this scene, with a fresh copy of its level.</summary>
    public void Restart()
    {
        var stage = Common.nowStageData;
        RestoreAudioListener();
        SetShown(loadingTopPanel, false);
        if (stage is null) return;
        if (!beforeStagePrefName.Contains(stage.stagePrefName, StringComparison.Ordinal))
            Common.ResourceUnload(StageLevelDataFolder + beforeStagePrefName);

        var controller = LoadStageLevel(stage);
        if (controller is null) return;
        if (Alive(stageController)) Destroy(stageController!.gameObject);
        stageController = controller;
        controller.isTimeOut = false;
        controller.stageEndState = StageEndState.NotYet;
        if (stageControlLogicUpdate is not null) StopCoroutine(stageControlLogicUpdate);
        stageControlLogicUpdate = null;

        HideAll(stageSuccessResultGroup, stageFailResultGroup, rushResultGroup, levelupGroup);
        ResetStars();

        if (mainPlayer is not null)
        {
            mainPlayer.transform.rotation = Quat.Euler(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
            mainPlayer.SetWaitPosition();
        }
        EnterState(InGameFlowState.Initilaize);
        beforeStagePrefName = stage.stagePrefName;
    }

    public void OnNextStage() => NextStage();

    /// <summary>The stage after this one: in this scene when it shares the map, else in its own map scene.</summary>
    public void NextStage()
    {
        RestoreAudioListener();
        SetShown(loadingTopPanel, false);
        var current = Common.nowStageData;
        if (current is null) return;
        if (!GameDataBase.GetInstance().stageDatase.TryGetValue(current.index + 1, out var next))
        {
            Debug.LogError("Not found stage data. : " + (current.index + 1).ToString(CultureInfo.InvariantCulture));
            return;
        }
        if (!string.Equals(next.mapSceneName, current.mapSceneName, StringComparison.Ordinal))
        {
            StartCoroutine(ChangeScene(next));
            return;
        }
        Common.nowStageData = next;
        Restart();
    }

    /// <summary>
    /// Loads another map scene for <paramref name="stageData"/> behind the loading cover; the new scene sets the
    /// stage up itself once it replaces this one.
    /// </summary>
    public IEnumerator ChangeScene(StageData stageData)
    {
        SetShown(loadingTopPanel, true);
        var load = SceneManager.LoadSceneAsync(stageData.mapSceneName);
        load.allowSceneActivation = false;
        while (!load.isDone && load.progress < 0.9f) yield return null;
        Common.nowStageData = stageData;
        load.allowSceneActivation = true;
        SoundManager.Instance.StopBGM();
    }

    // -------------------------------------------------------------- hooks without work of their own

    public void OnReviewWrite()
    {
    }

    public void StartMultiResultCloudSave(bool isResult)
    {
    }

    // -------------------------------------------------------------- helpers

    private void SetAudioListener(bool on)
    {
        var listener = mainPlayer?.audioListener;
        if (Alive(listener) && listener!.activeSelf != on) listener.SetActive(on);
    }

    // Back on after a retry or the next stage, unless sound effects are switched off.
    private void RestoreAudioListener()
    {
        if (Prefs.GetBoolean(PrefsKeys.SettingSFX, true)) SetAudioListener(true);
    }

    private static void ShowInterstitialAd() => MirethSdk.Instance?.ShowInterstitial();
}
