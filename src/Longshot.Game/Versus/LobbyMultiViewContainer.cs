namespace Longshot.Game.Versus;

/// <summary>
/// Stand-in for the versus view until it lands: opening it says it is not there yet, and the notice's OK closes
/// the view again so that the versus button works the next time.
/// </summary>
public class LobbyMultiViewContainer : Behaviour
{
    public GameObject? leaveRoomButton;

    protected override void OnEnable() => NotAvailableYet.Show(gameObject, nameof(OnNoticeClosed));

    public void OnNoticeClosed()
    {
        gameObject.SetActive(false);
        if (Alive(MainLobbyController._instance)) MainLobbyController._instance!.selectedLobbyType = SelectedLobbyType.Size;
    }

    public void OnLeaveRoom()
    {
        if (Alive(leaveRoomButton)) leaveRoomButton!.SetActive(false);
    }
}
