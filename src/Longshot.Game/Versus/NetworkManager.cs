namespace Longshot.Game.Versus;

/// <summary>The versus connection. Stand-in until the versus mode lands: never connected.</summary>
public class NetworkManager : Behaviour
{
    private static NetworkManager? _instance;

    public bool isConnected;
    public bool isMyTurn = true;
    public bool isFirstPlayer = true;
    public bool isRivalLoadingComplete;
    public float turnCount;
    public bool isDeathMatch;

    public Action? onDisconnectedRival;
    public Action? onDisconnected;

    public static NetworkManager Instance => PersistentSingleton.Get(ref _instance, nameof(NetworkManager));

    public void SendLoadingCompelte()
    {
    }

    public void LeaveRoom()
    {
    }
}
