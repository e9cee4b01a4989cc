using System.Collections;

namespace Longshot.Game.Match;

// Members of the match driver whose work belongs to the shot result, wind and items, result, exits, versus and
// equipment code. Empty until those land; each owner moves its members into a file of its own.
public partial class InGameManager
{
    // ---- Shot result and scoring ----

    public void ReachedBullet(int addScore, GameObject? bulletController, int addScoreBonus)
    {
    }

    public void AddScore(int addScore)
    {
    }

    public int GetRewardGold(MedalType beforeMedal, MedalType nowMedal) => 0;

    public void RefrashComboCount(int comboCount, bool isReset)
    {
    }

    public void DisComboCount()
    {
    }

    // ---- Wind and help items ----

    public void OnChangeWind(Vector3 makeWind)
    {
    }

    public Vector2 CreateWindVector(float min, float max) => Vector2.Zero;

    public float GetAngleFromVector(Vector2 windVector) => 0f;

    public void OnUseNoWindItem()
    {
    }

    public void OnUseZoomItem()
    {
    }

    public void StageObjectResetPosition()
    {
    }

    public void OnViewBuyHelpItem()
    {
    }

    public void OnViewBuyHelpItemCancel()
    {
    }

    public void ResetItemButtonsInfo()
    {
    }

    // ---- Stage result (the bodies of the End and Network_End entries) ----

    private IEnumerator EndStateEntry()
    {
        yield break;
    }

    private IEnumerator NetworkEndStateEntry()
    {
        yield break;
    }

    // ---- Match exits ----

    public void OnResultConfirm()
    {
    }

    public void OnResultConfirmSingleMode()
    {
    }

    public void OnMoveLobby()
    {
    }

    public void OnStageContinueUseCash()
    {
    }

    public void OnStageContinueUseAD()
    {
    }

    public void OnExitButton()
    {
    }

    public void OnExitButtonCancel()
    {
    }

    public void OnExitButtonConfirm()
    {
    }

    public void OnRestart()
    {
    }

    public void OnNextStage()
    {
    }

    public void GoMoveLobby()
    {
    }

    public void StageContinueUseCashStartSave()
    {
    }

    public void OnReviewWrite()
    {
    }

    public void StartMultiResultCloudSave(bool isResult)
    {
    }

    public void ContinueStage()
    {
    }

    public void Restart()
    {
    }

    public void NextStage()
    {
    }

    public IEnumerator ChangeScene(StageData stageData)
    {
        yield break;
    }

    public IEnumerator OnShowInterstitial()
    {
        yield break;
    }

    public IEnumerator MoveLobby()
    {
        yield break;
    }

    // ---- Versus set flow and turns ----

    /// <summary>Set-up: the rival-left and connection-closed callbacks, and in a versus table against a remote rival the packet handlers.</summary>
    private void InstallVersusHandlers()
    {
    }

    private IEnumerator NetworkWaitStateEntry()
    {
        yield break;
    }

    public void OnDisconnectedRival()
    {
    }

    public void OnDisconnected()
    {
    }

    public void OnMultiTurnTimeOut()
    {
    }

    public void OnForceEndProcess()
    {
    }

    public void SendEquipWeapon()
    {
    }

    public void SendEquipWeaponCancel()
    {
    }

    public void SendMoveAim(Vector3 eulerAngles)
    {
    }

    public void SendChangeWeapon()
    {
    }

    /// <summary>Whether the versus result screen shows its close button (the back key confirms the result then).</summary>
    private bool IsVersusResultCloseShown() => false;

    // ---- Screens over the match that take the back key first: popup dialog, charge shop, equipment screen ----

    /// <summary>Hands the back key to an open popup dialog; true when one took it.</summary>
    private bool BackKeyToPopup() => false;

    /// <summary>Closes an open shop or equipment screen (or its help popup); true when one was open.</summary>
    private bool BackKeyToScreens() => false;

    // ---- In-match equipment, bullets and notices ----

    public void OnContiShoot(GameObject sender, bool state)
    {
    }

    public void OnShoot()
    {
    }

    public void OnZoomScope()
    {
    }

    public void OnChangeItemButton()
    {
    }

    public void CheckWeaponRepairAlert()
    {
    }

    public void RefreshBulletRemainCount()
    {
    }

    public IEnumerator RifleRepairNotice()
    {
        yield break;
    }

    public IEnumerator RifleRepairCompleteNotice()
    {
        yield break;
    }

    public IEnumerator ChangeDefaltBulletNotice()
    {
        yield break;
    }

    public void IntializeDebugInfo()
    {
    }

    public void SetHeartHeatSound(bool isOn)
    {
    }

    public void SetTimeTickSound(bool isOn)
    {
    }
}
