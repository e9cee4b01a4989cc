namespace Longshot.Game.Versus;

/// <summary>
/// The state of a versus battle (whose turn, the turn and set counters, the running scores, the set results, the
/// shoot-off distances, the rival's country) and the versus packet model: a table of receive handlers by
/// <see cref="PacketHeader"/> and <see cref="SendPacket{T}"/>. The game has no transport and no room service:
/// nothing connects, so every send ends at its first test and no packet arrives; every versus match is played
/// against the AI rival or by two players on one device.
/// </summary>
public class NetworkManager : Behaviour
{
    private static NetworkManager? _instance;

    /// <summary>Receive handlers by kind; each takes the packet's JSON text. Filled by the first instance, kept for the process.</summary>
    public static readonly Dictionary<PacketHeader, Action<string>> packetEventHandlers = new();

    /// <summary>The largest finite single-precision value: a shoot-off shot without a distance (a miss or a time-out).</summary>
    public const float MissDistance = float.MaxValue;

    public bool isConnected;
    public bool isFirstPlayer;
    public bool isMatchStarted;
    public int myPlayerNo_GK;
    public int rivalPlayerNo_GK;
    public bool isFirstStartNumberSend_GK;
    public string? playerID;
    public string rivalPlayerID = string.Empty;

    /// <summary>The set being played: 0, 1, 2; 3 or more in the shoot-off.</summary>
    public int setTurn;

    /// <summary>Shots fired / 2: whole when the side that shot first is up, a half for the other side.</summary>
    public float turnCount;

    public bool isMyTurn;
    public int myScore;
    public int rivalScore;
    public bool isRivalLoadingComplete;
    public bool isSendCountryCode;
    public string rivalCountryCode = string.Empty;
    public bool isDeathMatch;
    public float mainPlayerDMDist = -1f;
    public float rivalPlayerDMDist = -1f;
    public bool isFindingMatch;

    // Single-handler slots: a component that wants one assigns its own handler over the previous one.
    public Action OnPlayDisconnected = static () => { };
    public Action OnDisconnected = static () => { };
    public Action OnConnectedRival = static () => { };
    public Action OnDisconnectedRival = static () => { };

    /// <summary>Each set's result: -1 not played, 0 the local player won, 1 the rival won, 2 a draw.</summary>
    public int[] turnWinInfo = { -1, -1, -1 };

    public bool isMyWin;

    /// <summary>Where a transport would take the text of a packet that leaves; none exists, so the text is dropped.</summary>
    internal Action<string>? outgoingText;

    // Set once this component has run its creation's InitializeNetwork.
    private bool isNetworkInitialized;

    public static NetworkManager Instance => PersistentSingleton.Get(ref _instance, nameof(NetworkManager), static n => n.InitializeOnce());

    // A component made while a scene is being built wakes only when that scene starts; one made through Instance
    // is initialised at once, so the battle its caller sets up next is not reset when it wakes.
    protected override void Awake()
    {
        if (!Alive(_instance)) _instance = this;
        InitializeOnce();
    }

    private void InitializeOnce()
    {
        if (isNetworkInitialized) return;
        isNetworkInitialized = true;
        InitializeNetwork();
    }

    public void InitializeNetwork()
    {
        rivalPlayerID = string.Empty;
        if (packetEventHandlers.Count > 0) return;
        for (var header = PacketHeader.StartPacket; header <= PacketHeader.FirstStartCheckNo; header++)
            packetEventHandlers[header] = static _ => { };
        // The table outlives this component: the loading signal goes to whichever instance is alive when it comes.
        packetEventHandlers[PacketHeader.LoadingComplete] = static text => Instance.OnRecvLoadingComplete(text);
        ResetBattleInfo();
    }

    public void SetEventRecvFunction(PacketHeader packetHeader, Action<string> handler) => packetEventHandlers[packetHeader] = handler;

    /// <summary>
    /// What a transport calls with a received packet's text: the handler stored under the kind its header names
    /// gets the whole text. A header that names no kind (a number, an unknown name) is ignored.
    /// </summary>
    public static void RecvPacket(string json)
    {
        if (PacketJson.ReadHeader(json) is not { } header)
        {
            Debug.LogError("A packet without a known header was ignored.");
            return;
        }
        if (packetEventHandlers.TryGetValue(header, out var handler)) handler(json);
    }

    public void ResetBattleInfo()
    {
        isConnected = false;
        isFirstPlayer = false;
        isMatchStarted = false;
        myPlayerNo_GK = 0;
        rivalPlayerNo_GK = 0;
        isFirstStartNumberSend_GK = false;
        rivalPlayerID = string.Empty;
        setTurn = 0;
        turnCount = 0f;
        isMyTurn = false;
        myScore = 0;
        rivalScore = 0;
        isRivalLoadingComplete = false;
        isSendCountryCode = false;
        rivalCountryCode = string.Empty;
        isDeathMatch = false;
        mainPlayerDMDist = -1f;
        rivalPlayerDMDist = -1f;
        turnWinInfo = new[] { -1, -1, -1 };
        isMyWin = false;
        Common.rivalUserInfo = null;
    }

    public void ResetScore()
    {
        myScore = 0;
        rivalScore = 0;
    }

    public void LeaveRoom()
    {
        ResetBattleInfo();
        isFindingMatch = false;
    }

    /// <summary>Opens a search for a rival on <paramref name="gamePlayMode"/>; no request leaves the device.</summary>
    public void ConnectRoom(GamePlayMode gamePlayMode)
    {
        GameManager.Instance.gamePlayMode = gamePlayMode;
        isFindingMatch = true;
    }

    public bool IsReadyStartGame() => false;

    public bool IsJoinedRoom() => false;

    // ---- entry points for a room service; nothing calls them ----

    public void OnActionPeersConnected(string[] participantsIds)
    {
    }

    public void OnActionPeersDisconnected(string[] disParticipantsIds)
    {
    }

    public void OnActionRoomAutomatching() => Debug.Log(nameof(OnActionRoomAutomatching));

    public void OnActionRoomConnecting() => Debug.Log(nameof(OnActionRoomConnecting));

    public void OnPlayerDisconnected()
    {
        isConnected = false;
        OnPlayDisconnected();
    }

    // ---- sending ----

    /// <summary>
    /// Sends a packet to the remote rival: nothing without a connection or in a match against the AI rival; with a
    /// connection but no open search the room is left instead. Never fails.
    /// </summary>
    public void SendPacket<T>(T packet) where T : JsonPacketBase
    {
        if (!isConnected || MultiAIManager.Instance.isMultiAIStart) return;
        if (!isFindingMatch)
        {
            LeaveRoom();
            return;
        }
        var text = PacketJson.ToJson(packet);
        outgoingText?.Invoke(text);
    }

    public void SendLoadingCompelte()
    {
        if (!isConnected || MultiAIManager.Instance.isMultiAIStart) return;
        SendPacket(new Packet_LoadingCompelte { header = nameof(PacketHeader.LoadingComplete) });
    }

    public void OnRecvLoadingComplete(string recvPacketStr)
    {
        if (isConnected && !MultiAIManager.Instance.isMultiAIStart) isRivalLoadingComplete = true;
    }

    /// <summary>Sends the local player's country code, once a battle.</summary>
    public void SendFirstCountryCode()
    {
        if (isSendCountryCode) return;
        isSendCountryCode = true;
        SendPacket(new FirstStartCheck_Packet { header = nameof(PacketHeader.FirstStartCheckNo), checkNo = 0, countryCode = MyCountryCode() });
    }

    /// <summary>Draws this side's number for the first-player decision (1 to 999) and sends it.</summary>
    public void SendFirstStartCheckNumber()
    {
        myPlayerNo_GK = Rng.Range(1, 1000);
        SendPacket(new FirstStartCheck_Packet { header = nameof(PacketHeader.FirstStartCheckNo), checkNo = myPlayerNo_GK, countryCode = MyCountryCode() });
        isFirstStartNumberSend_GK = true;
    }

    private static string MyCountryCode() => Common.mainUserInfo?.countryCode ?? string.Empty;

    /// <summary>Back to a process that has just started: no instance and an empty handler table (tests run many in one).</summary>
    internal static void ResetProcessState()
    {
        packetEventHandlers.Clear();
        _instance = null;
    }
}
