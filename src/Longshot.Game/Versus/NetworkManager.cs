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
    public int myScore;
    public int rivalScore;
    public float mainPlayerDMDist = -1f;
    public float rivalPlayerDMDist = -1f;
    public int[] turnWinInfo = { -1, -1, -1 };
    public bool isMyWin;

    public Action? onDisconnectedRival;
    public Action? onDisconnected;

    public static NetworkManager Instance => PersistentSingleton.Get(ref _instance, nameof(NetworkManager));

    public void SendLoadingCompelte()
    {
    }

    public void LeaveRoom()
    {
    }

    public void ResetBattleInfo()
    {
    }
}
