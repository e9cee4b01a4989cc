using System.Collections;

namespace Longshot.Game.Match;

// The screens over the match that take the back key before the match does.
public partial class InGameManager
{
    /// <summary>Whether the versus result screen shows its close button (the back key confirms the result then).</summary>
    private bool IsVersusResultCloseShown()
    {
        var result = Alive(multiResultContainer) ? multiResultContainer!.GetComponentInChildren<MultiResultController>(true) : null;
        return result is not null && IsShown(multiResultContainer) && IsShown(result.CloseButton);
    }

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
