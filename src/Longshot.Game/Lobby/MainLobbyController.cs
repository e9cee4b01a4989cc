namespace Longshot.Game.Lobby;

/// <summary>
/// Stand-in until the main lobby lands: the popup dialog's more-games button only needs to know whether a
/// lobby exists and to tell it.
/// </summary>
public class MainLobbyController : Behaviour
{
    public static MainLobbyController? _instance;

    public void OnClickMoreGame()
    {
    }
}
