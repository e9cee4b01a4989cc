namespace Longshot.Game.Lobby;

/// <summary>Stand-in for the equipment screen until it lands: opening it says it is not there yet.</summary>
public class EquipmentViewContainer : Behaviour
{
    public GameObject? abilityHelpInfoPopup;

    public void OnSelectedMainTab(GameObject tab)
    {
        var lobby = MainLobbyController._instance;
        NotAvailableYet.Show(Alive(lobby) ? lobby!.gameObject : null, nameof(MainLobbyController.BreakMainUI));
    }

    public void OnCloseAbilityInfoPopup()
    {
        if (Alive(abilityHelpInfoPopup)) abilityHelpInfoPopup!.SetActive(false);
    }
}
