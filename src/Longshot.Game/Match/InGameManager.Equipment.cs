using System.Collections;
using System.Globalization;

namespace Longshot.Game.Match;

// The player's equipment in view during a match: changing it through the equipment screen, the worn-out rifle
// alert, the special bullets left, the three timed notices, and the hidden tuning panel.
public partial class InGameManager
{
    public const string EquipmentScreenCloseHandler = nameof(OnCloseChangeItem);
    public const float NoticeSeconds = 5f;

    public const float ZoomStep = 0.2f;
    public const float ReloadSpeedStep = 0.05f;
    public const float BulletSpeedStep = 0.5f;
    public const float WindReductionStep = 0.01f;
    public const float WindRangeStep = 0.1f;
    public const float WindFactorStep = 0.001f;

    private static readonly Vector3 EquipmentScreenScale = new(0.935f, 0.935f, 1f);

    // ---------------------------------------------------------------- the equipment screen over the match

    /// <summary>The equipment button: the screen opens; the shooter whose turn it is and the stage clock wait.</summary>
    public void OnChangeItemButton()
    {
        if (!ItemButtonsUsable) return;
        var shooter = TurnShooter();
        if (OpenEquipmentScreen(nameof(OnCloseChangeItem), resetMenu: true) is null) return;
        screenTookControl = shooter is not null && shooter.isPlayerControl;
        SetControl(shooter, false);
        if (Alive(stageController)) stageController!.isRemainTimeStop = true;
    }

    /// <summary>
    /// The screen opened by the equipment button closed: the shooters take up the equipment now in the profile,
    /// the clock runs again, and the rifle goes back to whoever's turn it is (once the screen is gone).
    /// </summary>
    public void OnCloseChangeItem()
    {
        if (Mode == GamePlayMode.OfflineBattle) rivalPlayer?.ResetPlayerItem();
        mainPlayer?.ResetPlayerItem();
        if (Alive(stageController)) stageController!.isRemainTimeStop = false;
        ResetItemButtonsInfo();
        if (NetworkManager.Instance.isConnected) SendChangeWeapon();
        CheckWeaponRepairAlert();
        StartCoroutine(GiveControlOnceTheScreenIsGone());
    }

    // The screen tells its listener before it goes; control waits for the next frame, when it is gone, and comes
    // back only to a shooter that had it when the screen opened (not in a turn's announcement, nor after the end).
    private IEnumerator GiveControlOnceTheScreenIsGone()
    {
        yield return null;
        if (!screenTookControl) yield break;
        screenTookControl = false;
        GiveControlToTurn();
    }

    // Whether the screen opened by the equipment button took the rifle from the shooter whose turn it is.
    [NonSerialized] private bool screenTookControl;

    /// <summary>
    /// The equipment and help-item buttons act only while a shot can be lined up on the player's own turn: after
    /// the opening, in Start, Wait or Network_Wait, the stage still on (both sides are the player's in the
    /// offline battle).
    /// </summary>
    internal bool ItemButtonsUsable =>
        isGameStart && isGamePlaying && !IsStageEnded && !isGoMainLobby
        && gameFlowState is InGameFlowState.Start or InGameFlowState.Wait or InGameFlowState.Network_Wait
        && (!IsVersusTableMode(Mode) || NetworkManager.Instance.isMyTurn);

    /// <summary>The new-item button of the clear panel opens the screen on the new item.</summary>
    public void OnUnLockNewItemMoveMenu() => OnNewItemOpenButton();

    public void OnNewItemOpenButton() => OpenEquipmentScreen(nameof(OnCloseNewItemOpenButton), resetMenu: true);

    public void OnCloseNewItemOpenButton()
    {
        mainPlayer?.ResetPlayerItem();
        ResetItemButtonsInfo();
        CheckWeaponRepairAlert();
    }

    /// <summary>
    /// The equipment screen over the match, telling <paramref name="closeHandler"/> when it closes, on its first
    /// menu or on <paramref name="tab"/>; null (and the error line) without its template.
    /// </summary>
    private EquipmentViewContainer? OpenEquipmentScreen(string closeHandler, bool resetMenu, string? tab = null)
    {
        if (Common.ResourceLoad(EquipmentViewContainerPath, FileType.template) is not GameObject template)
        {
            Debug.LogError("Not found resource. : " + EquipmentViewContainerPath);
            return null;
        }
        var go = Instantiate(template, Alive(uiPopupCenterPanel) ? uiPopupCenterPanel!.transform : null);
        go.transform.localScale = EquipmentScreenScale;
        go.transform.localPosition = Vector3.Zero;
        var screen = go.GetComponent<EquipmentViewContainer>();
        if (screen is null)
        {
            Debug.LogError("Not found EquipmentViewContainer. : " + EquipmentViewContainerPath);
            Destroy(go);
            return null;
        }
        SetShown(screen.closeButton, true);
        if (resetMenu) screen.ResetMenu();
        if (tab is not null)
        {
            var tabButton = new GameObject(tab);
            screen.OnSelectedMainTab(tabButton);
            Destroy(tabButton);
        }
        screen.UpdateUserCoin();
        screen.closeEventListener = gameObject;
        screen.closeEventListenerFuntion = closeHandler;
        return screen;
    }

    // The shooter whose turn it is: the second player on the rival's turn of an offline battle, else the main one.
    private PlayerManager? TurnShooter() =>
        Mode == GamePlayMode.OfflineBattle && !NetworkManager.Instance.isMyTurn ? rivalPlayer : mainPlayer;

    // ---------------------------------------------------------------- rifle wear and special bullets

    /// <summary>Shows the worn-out alert for a rifle that wears and has no durability left; hides it otherwise.</summary>
    public void CheckWeaponRepairAlert()
    {
        var user = Common.mainUserInfo;
        if (user is null || !Alive(weaponRepairAlert)) return;
        var rifle = GameDataBase.GetInstance().GetRifleData(user.currentRiffleIndex);
        int wears = rifle?.durability ?? 0;
        int left = RifleDurability(user);
        if (weaponRepairAlert!.activeSelf && (wears <= 0 || left > 0)) weaponRepairAlert.SetActive(false);
        else if (!weaponRepairAlert.activeSelf && wears > 0 && left <= 0) weaponRepairAlert.SetActive(true);
    }

    /// <summary>The equipped special bullet and how many are left; hidden for the default bullet or none left.</summary>
    public void RefreshBulletRemainCount()
    {
        var user = Common.mainUserInfo;
        if (user is null || !Alive(bulletRemainCountGroup)) return;
        int index = user.currentBulletIndex;
        int count = index >= 0 && index < user.bulletCount.Length ? user.bulletCount[index] : 0;
        if (index < 1 || count < 1)
        {
            SetShown(bulletRemainCountGroup, false);
            return;
        }
        SetShown(bulletRemainCountGroup, true);
        var group = bulletRemainCountGroup!.transform;
        if (group.Find("BulletRemainCountLabel")?.GetComponent<UILabel>() is { } countLabel) countLabel.text = NumberDisplay.Format(count, "x#");
        var record = GameDataBase.GetInstance().GetBulletData(index);
        if (group.Find("BulletSprite")?.GetComponent<UISprite>() is { } sprite && record is not null) sprite.spriteName = record.prefName;
        if (group.Find("BulletNameLabel")?.GetComponent<UILabel>() is { } nameLabel)
            nameLabel.text = StringDatabase.GetString("BULLET_" + index.ToString(CultureInfo.InvariantCulture));
    }

    // ---------------------------------------------------------------- timed notices

    public IEnumerator RifleRepairNotice() => Notice(rifleRepairNoticeLabel, StringDatabase.GetString("UI_RepairRifleNoticeDesc"));

    /// <summary>What the automatic repair at the start of the match cost (cash first); empty when it was free.</summary>
    public IEnumerator RifleRepairCompleteNotice()
    {
        string text = string.Empty;
        if (rifleRepairDiaPrice > 0)
            text = FormatNotice("UI_RifleRepairCompleteDiaNoticeDesc", rifleRepairDiaPrice);
        else if (rifleRepairGoldPrice > 0)
            text = FormatNotice("UI_RifleRepairCompleteGoldNoticeDesc", rifleRepairGoldPrice);
        rifleRepairDiaPrice = 0;
        rifleRepairGoldPrice = 0;
        return Notice(rifleRepairCompleteNoticeLabel, text);
    }

    public IEnumerator ChangeDefaltBulletNotice() =>
        Notice(changeDefaltBulletNoticeLabel, StringDatabase.GetString("UI_ChangeDefaltBulletNoticeDesc"));

    private static string FormatNotice(string key, int price) =>
        StringDatabase.GetString(key).Replace("{0}", FMUtil.FormatComma(price), StringComparison.Ordinal);

    // A notice shows for 5 s; shown again meanwhile, it restarts its tweens and hides once more later.
    private IEnumerator Notice(UILabel? label, string text)
    {
        if (!Alive(label)) yield break;
        label!.text = text;
        UIHelper.ResetForwardTweener(label.gameObject, true);
        SetShown(label, true);
        yield return new WaitForSeconds(NoticeSeconds);
        SetShown(label, false);
    }

    // ---------------------------------------------------------------- tuning panel (development)

    public void OnDebugButton()
    {
        if (Alive(debugButtonGroups)) debugButtonGroups!.SetActive(!debugButtonGroups.activeSelf);
    }

    /// <summary>Writes the tuning panel's seven values as they stand.</summary>
    public void IntializeDebugInfo()
    {
        var user = mainPlayer?.userInfo ?? Common.mainUserInfo;
        if (user is not null)
        {
            SetText(zoomValueLabel, ZoomText(user.GetEquipScopeData().zoom));
            SetText(reloadSpeedValueLabel, NumberDisplay.Format(user.GetAddReloadSpeed(), "0%"));
            SetText(bulletSpeedValueLabel, NumberDisplay.Format(user.GetAddBulletSpeed(), "0%"));
            SetText(decWindPowerLabel, NumberDisplay.Format(user.GetDecreaseWindPower(), "0%"));
        }
        SetText(windMinValueLabel, NumberDisplay.Format(windMinValue, "0.0"));
        SetText(windMaxValueLabel, NumberDisplay.Format(windMaxValue, "0.0"));
        SetText(attachWindLabel, NumberDisplay.Format(Common.windPowerAdjustValue, "0.000"));
    }

    public void OnChangeZoom(GameObject button)
    {
        var user = mainPlayer?.userInfo ?? Common.mainUserInfo;
        if (user is null) return;
        var scope = user.GetEquipScopeData();
        scope.zoom += Step(button, ZoomStep);
        var sight = mainPlayer?.equipGunController?.sightCamera;
        if (sight is not null) sight.fieldOfView = Common.defaultZoomValue - scope.zoom;
        SetText(zoomValueLabel, ZoomText(scope.zoom));
    }

    public void OnReloadSpeedZoom(GameObject button)
    {
        var user = mainPlayer?.userInfo ?? Common.mainUserInfo;
        if (user is null) return;
        user.GetEquipRifleData().reloadSpeed += Step(button, ReloadSpeedStep);
        SetText(reloadSpeedValueLabel, NumberDisplay.Format(user.GetAddReloadSpeed(), "0%"));
    }

    public void OnBulletFlySpeedZoom(GameObject button)
    {
        var user = mainPlayer?.userInfo ?? Common.mainUserInfo;
        if (user is null) return;
        user.GetEquipRifleData().power += Step(button, BulletSpeedStep);
        SetText(bulletSpeedValueLabel, NumberDisplay.Format(user.GetAddBulletSpeed(), "0%"));
    }

    public void OnDecWindPower(GameObject button)
    {
        var user = mainPlayer?.userInfo ?? Common.mainUserInfo;
        if (user is null) return;
        user.GetEquipBulletDate().decreaseWind += Step(button, WindReductionStep);
        SetText(decWindPowerLabel, NumberDisplay.Format(user.GetDecreaseWindPower(), "0%"));
    }

    public void OnWindMin(GameObject button)
    {
        windMinValue += Step(button, WindRangeStep);
        SetText(windMinValueLabel, NumberDisplay.Format(windMinValue, "0.0"));
    }

    public void OnWindMax(GameObject button)
    {
        windMaxValue += Step(button, WindRangeStep);
        SetText(windMaxValueLabel, NumberDisplay.Format(windMaxValue, "0.0"));
    }

    public void OnAttachWind(GameObject button)
    {
        Common.windPowerAdjustValue += Step(button, WindFactorStep);
        SetText(attachWindLabel, NumberDisplay.Format(Common.windPowerAdjustValue, "0.000"));
    }

    /// <summary>The scope's reach as the panel shows it: the base range times (1 + zoom), "#.##m".</summary>
    public static string ZoomText(float zoom) => NumberDisplay.Format(Common.defaultZoomUIMeter * (1f + zoom), "#.##m");

    // A button whose name holds "+" raises the value; any other lowers it.
    private static float Step(GameObject? button, float step) =>
        button is not null && button.name.Contains('+', StringComparison.Ordinal) ? step : -step;

    private static void SetText(UILabel? label, string text)
    {
        if (Alive(label)) label!.text = text;
    }
}
