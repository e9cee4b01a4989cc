using System.Collections;

namespace Longshot.Game.Match;

// Members of the match driver whose work belongs to the versus HUD and result code. Empty until those land; each
// owner moves its members into a file of its own.
public partial class InGameManager
{
    // ---- Versus HUD and result ----

    // The packet receivers (registered at set-up for a remote rival) come with the rival's replay.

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
