namespace Longshot.Game.Lobby;

/// <summary>Stand-in for the time-race view until it lands: opening it says it is not there yet.</summary>
public class LobbyTimeRaceViewContainer : Behaviour
{
    protected override void OnEnable()
    {
        var lobby = MainLobbyController._instance;
        if (Alive(lobby)) NotAvailableYet.Show(lobby!.gameObject, nameof(MainLobbyController.BreakMainUI));
    }
}
