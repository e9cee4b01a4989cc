using System.Collections;

namespace Longshot.Game.Match;

// Members of the match driver whose work belongs to the versus and equipment code. Empty until those land; each
// owner moves its members into a file of its own.
public partial class InGameManager
{
    // ---- Versus set flow and turns ----

    /// <summary>Set-up: the rival-left and connection-closed callbacks, and in a versus table against a remote rival the packet handlers.</summary>
    private void InstallVersusHandlers()
    {
        var network = NetworkManager.Instance;
        network.OnDisconnectedRival = OnDisconnectedRival;
        network.OnDisconnected = OnDisconnected;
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

    /// <summary>An animation's end of the stage: graded at once, then the end (entered once however often this comes).</summary>
    public void OnForceEndProcess()
    {
        if (Alive(stageController)) stageController!.CheckEndGame(true);
        EnterState(InGameFlowState.End);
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

    public void SendShootBullet(Vector3 shootRotation, Vector3 lastHitPosition)
    {
    }

    public IEnumerator SetAIEmotion(int score)
    {
        yield break;
    }

    /// <summary>Whether the versus result screen shows its close button (the back key confirms the result then).</summary>
    private bool IsVersusResultCloseShown() => false;

    // ---- Screens over the match that take the back key first: popup dialog, charge shop, equipment screen ----

    /// <summary>Hands the back key to an open popup dialog; true when one took it.</summary>
    private static bool BackKeyToPopup() => PopupDialogController.HandleBackKey();

    /// <summary>
    /// Closes what is open over the match, the first of: the charge shop, the equipment screen's ability help,
    /// the equipment screen. True when one was open.
    /// </summary>
    private bool BackKeyToScreens()
    {
        foreach (var shop in FindObjectsOfType<ChargeShopContainer>())
        {
            if (!shop.IsOpen) continue;
            shop.OnClose();
            return true;
        }
        var screen = FindObjectOfType<EquipmentViewContainer>();
        if (screen is null) return false;
        if (IsShown(screen.abilityHelpInfoPopup)) screen.OnCloseAbilityInfoPopup();
        else screen.OnClose();
        return true;
    }
}
