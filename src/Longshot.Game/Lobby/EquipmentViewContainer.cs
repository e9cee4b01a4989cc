namespace Longshot.Game.Lobby;

/// <summary>Stand-in for the equipment screen until it lands: opening it says it is not there yet.</summary>
public class EquipmentViewContainer : Behaviour
{
    public GameObject? abilityHelpInfoPopup;
    public GameObject? closeButton;

    /// <summary>Whom <see cref="OnClose"/> tells, and the handler's name (the match passes "OnCloseChangeItem").</summary>
    public GameObject? closeEventListener;
    public string closeEventListenerFuntion = string.Empty;

    public void OnSelectedMainTab(GameObject tab)
    {
        var lobby = MainLobbyController._instance;
        NotAvailableYet.Show(Alive(lobby) ? lobby!.gameObject : null, nameof(MainLobbyController.BreakMainUI));
    }

    public void OnCloseAbilityInfoPopup()
    {
        if (Alive(abilityHelpInfoPopup)) abilityHelpInfoPopup!.SetActive(false);
    }

    public void UpdateUserCoin()
    {
    }

    /// <summary>Back to the screen's first tab and list (the match opens it so).</summary>
    public void ResetMenu()
    {
    }

    /// <summary>Tells the listener (which may lack the handler) and removes the screen.</summary>
    public void OnClose()
    {
        if (Alive(closeEventListener) && !string.IsNullOrEmpty(closeEventListenerFuntion))
            closeEventListener!.SendMessage(closeEventListenerFuntion, null, SendMessageOptions.DontRequireReceiver);
        Destroy(gameObject);
    }
}
