/*
 * Checks the versus NetworkManager by setting its public fields directly and reading back what it
 * keeps, sends or dispatches. The constructor clears the shared state and then points the
 * manager's outgoingText at a list, so a packet that would leave the game lands in that list as
 * JSON. Receiving is tested the other way round, by giving raw JSON to the static RecvPacket.
 * MidBattle and Snapshot work as a pair: one fills a battle with recognisable values, the other
 * flattens it to text for a before and after compare. The manager, the AI flag and the random
 * source outlive a test, which is why both the constructor and Dispose reset some of them.
 */
using Longshot.Engine.Core;
using Longshot.Engine.Platform;
using Longshot.Game.Foundation;
using Longshot.Game.Versus;

namespace Longshot.Game.Tests.Versus;

/// <summary>The versus battle state: its resets, the handler table, and sends that never leave without a connection.</summary>
public class NetworkManagerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host already exists when the
    /// constructor first touches Net. Tests step it to let destroyed objects and loaded scenes take
    /// effect.
    /// </summary>
    private readonly GameHost host = new();
    private readonly List<string> sent = new();

    public NetworkManagerTests()
    {
        // The reset comes first, so that the hook on the next line goes onto the manager this test
        // will use.
        Common.ResetProcessState();
        Net.outgoingText = sent.Add;
    }

    public void Dispose()
    {
        // The AI flag and the random generator are static, so a value left here would reach
        // whichever test runs next.
        MultiAIManager.Instance.isMultiAIStart = false;
        Rng.InitState(1);
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Looked up again on every use. After a Destroy it can give a different manager, while a local
    /// variable still holds the old one.
    /// </summary>
    private static NetworkManager Net => NetworkManager.Instance;

    /// <summary>A battle in the middle of its second set, with a rival profile.</summary>
    private static void MidBattle(NetworkManager net)
    {
        // The values differ from the reset ones: a set of 1 against 0, a distance of 3.5 against
        // -1, a first slot of 0 against -1. A field that a reset skips is therefore noticed.
        // isConnected is left for each caller to choose.
        net.isFirstPlayer = true;
        net.isMatchStarted = true;
        net.setTurn = 1;
        net.turnCount = 2.5f;
        net.isMyTurn = true;
        net.myScore = 10;
        net.rivalScore = 9;
        net.rivalCountryCode = "US";
        net.isDeathMatch = true;
        net.mainPlayerDMDist = 3.5f;
        net.rivalPlayerDMDist = NetworkManager.MissDistance;
        net.turnWinInfo = new[] { 0, -1, -1 };
        net.isMyWin = true;
        net.rivalPlayerID = "rival";
        Common.rivalUserInfo = new UserInfo();
    }

    /// <summary>
    /// The result is a string, so two snapshots compare by content. turnWinInfo is joined by
    /// element because an array would otherwise print only its type name, and rivalUserInfo counts
    /// only as null or not null. A field missing from this list can change without the compare
    /// noticing it.
    /// </summary>
    private static object Snapshot(NetworkManager n) => string.Join("|",
        n.isConnected, n.isFirstPlayer, n.isMatchStarted, n.setTurn, n.turnCount, n.isMyTurn, n.myScore, n.rivalScore,
        n.rivalCountryCode, n.isDeathMatch, n.mainPlayerDMDist, n.rivalPlayerDMDist, string.Join(",", n.turnWinInfo), n.isMyWin,
        n.isFindingMatch, n.isSendCountryCode, n.myPlayerNo_GK, Common.rivalUserInfo is null);

    [Fact]
    public void ANewManagerHasAnEmptyBattleAndAHandlerForEveryKind()
    {
        var net = Net;

        Assert.Equal("NetworkManager", net.gameObject.name);
        Assert.False(net.isConnected || net.isFirstPlayer || net.isMyTurn || net.isDeathMatch || net.isFindingMatch);
        Assert.Equal((-1f, -1f), (net.mainPlayerDMDist, net.rivalPlayerDMDist));
        Assert.Equal(new[] { -1, -1, -1 }, net.turnWinInfo);
        // playerID starts as null while the other two start as empty strings, and the tuple
        // compare keeps the two apart.
        Assert.Equal((string.Empty, (string?)null, string.Empty), (net.rivalPlayerID, net.playerID, net.rivalCountryCode));
        // The sorted keys must be exactly 0 to 11, so both a kind without a handler and an extra
        // entry fail here.
        Assert.Equal(Enumerable.Range(0, 12).Select(i => (PacketHeader)i), NetworkManager.packetEventHandlers.Keys.OrderBy(k => k));
    }

    /// <summary>
    /// The first two cases have no connection, with the search open and closed. The third is
    /// connected with an open search, so only the AI match can hold the packets back.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, true)]
    public void WithoutAConnectionOrAgainstTheAINothingLeavesAndNothingChanges(bool connected, bool aiMatch, bool finding)
    {
        var net = Net;
        MidBattle(net);
        net.isConnected = connected;
        net.isFindingMatch = finding;
        MultiAIManager.Instance.isMultiAIStart = aiMatch;
        // Taken after the flags of the case are set, since isConnected and isFindingMatch are part
        // of the snapshot.
        var before = Snapshot(net);

        net.SendPacket(new Packet_TurnTimeOut { header = nameof(PacketHeader.TurnTimeOut) });
        net.SendLoadingCompelte();
        net.SendFirstStartCheckNumber();

        Assert.Empty(sent);
        // The first-player number may be drawn even though its packet is held back, so it is put
        // back to 0 before the compare.
        net.myPlayerNo_GK = 0;
        net.isFirstStartNumberSend_GK = false;
        Assert.Equal(before, Snapshot(net));
    }

    /// <summary>
    /// Sending while connected but with isFindingMatch false ends the battle: the packet is
    /// dropped, the connection flag falls, the set goes from 1 back to 0 and the rival's profile is
    /// cleared.
    /// </summary>
    [Fact]
    public void ConnectedWithoutAnOpenSearchTheRoomIsLeftInsteadOfSending()
    {
        var net = Net;
        MidBattle(net);
        net.isConnected = true;
        net.isFindingMatch = false;

        net.SendPacket(new Packet_EquipWeapon { header = nameof(PacketHeader.EquipWeapon) });

        Assert.Empty(sent);
        Assert.False(net.isConnected);
        Assert.Equal(0, net.setTurn);
        Assert.Null(Common.rivalUserInfo);
    }

    [Fact]
    public void ConnectedWithAnOpenSearchThePacketLeavesAsItsJson()
    {
        var net = Net;
        net.isConnected = true;
        // isFindingMatch is not set by hand here. ConnectRoom has to open the search as well as
        // set the play mode, or the sends below would leave the room instead.
        net.ConnectRoom(GamePlayMode.Multi_2);

        net.SendLoadingCompelte();
        net.SendPacket(new Packet_EmoticonChat { header = nameof(PacketHeader.EmoticonChat), emoticonIndex = 3 });

        Assert.Equal(GamePlayMode.Multi_2, GameManager.Instance.gamePlayMode);
        Assert.Equal(new[] { "{\"header\":\"LoadingComplete\"}", "{\"emoticonIndex\":3,\"header\":\"EmoticonChat\"}" }, sent);
    }

    [Fact]
    public void AResetLeavesTheSearchTheIdentityAndTheEventsAlone()
    {
        var net = Net;
        MidBattle(net);
        net.isFindingMatch = true;
        net.playerID = "me";
        int raised = 0;
        net.OnDisconnectedRival = () => raised++;

        // ResetBattleInfo clears the battle but keeps what must survive from one battle to the
        // next. LeaveRoom, further down, also closes the search.
        net.ResetBattleInfo();

        Assert.True(net.isFindingMatch);
        Assert.Equal("me", net.playerID);
        Assert.Null(Common.rivalUserInfo);
        Assert.Equal((0, 0f, 0, 0, false, false), (net.setTurn, net.turnCount, net.myScore, net.rivalScore, net.isMyTurn, net.isDeathMatch));
        Assert.Equal((-1f, -1f, string.Empty, string.Empty), (net.mainPlayerDMDist, net.rivalPlayerDMDist, net.rivalCountryCode, net.rivalPlayerID));
        Assert.Equal(new[] { -1, -1, -1 }, net.turnWinInfo);
        // Calling the event after the reset proves the subscription survived: the counter goes
        // from 0 to 1.
        net.OnDisconnectedRival();
        Assert.Equal(1, raised);

        net.LeaveRoom();
        Assert.False(net.isFindingMatch);
    }

    [Fact]
    public void ASecondManagerKeepsTheHandlerTableAndTheBattle()
    {
        var first = Net;
        string? received = null;
        // This replaces an entry in the static table, which the second manager must not rebuild
        // when it is added.
        first.SetEventRecvFunction(PacketHeader.MoveAim, text => received = text);
        EngineObject.Destroy(first.gameObject);
        host.Step();

        var second = new GameObject("Again").AddComponent<NetworkManager>();
        MidBattle(second);
        // Called on a battle already under way, it empties rivalPlayerID but keeps set 1 and the
        // distance of 3.5.
        second.InitializeNetwork();

        Assert.Equal(string.Empty, second.rivalPlayerID);
        Assert.Equal(1, second.setTurn);
        Assert.Equal(3.5f, second.mainPlayerDMDist);
        NetworkManager.RecvPacket("{\"rotX\":\"1\",\"header\":\"MoveAim\"}");
        Assert.Equal("{\"rotX\":\"1\",\"header\":\"MoveAim\"}", received);
    }

    [Fact]
    public void ABattleSetUpWhileASceneIsBuiltIsNotResetWhenTheSceneStarts()
    {
        // The manager is first made inside the builder, as a development scene does.
        EngineObject.Destroy(Net.gameObject);
        // The step completes the destroy, so that Instance makes a new manager inside the builder
        // rather than returning the old one.
        host.Step();
        NetworkManager.ResetProcessState();
        SceneManager.Register("VersusSetUpScene", () =>
        {
            var net = NetworkManager.Instance;
            net.isFirstPlayer = true;
            net.turnWinInfo = new[] { 0, -1, -1 };
        });

        SceneManager.LoadScene("VersusSetUpScene");
        host.Step(3);

        Assert.True(Net.isFirstPlayer);
        Assert.Equal(new[] { 0, -1, -1 }, Net.turnWinInfo);
        Assert.Equal(12, NetworkManager.packetEventHandlers.Count);
    }

    [Fact]
    public void AReceivedPacketGoesToTheHandlerItsHeaderNames()
    {
        var got = new List<string>();
        // Touching Net makes the manager, so the table is filled before one of its entries is
        // replaced.
        _ = Net;
        NetworkManager.packetEventHandlers[PacketHeader.ShootBullet] = got.Add;

        // Only the first text reaches the list, and it arrives unchanged. A numeric header and an
        // unknown name match no handler, and TurnTimeOut goes to its own entry.
        NetworkManager.RecvPacket("{\"hitX\":\"0\",\"header\":\"ShootBullet\"}");
        NetworkManager.RecvPacket("{\"header\":7}");
        NetworkManager.RecvPacket("{\"header\":\"Shoot\"}");
        NetworkManager.RecvPacket("{\"header\":\"TurnTimeOut\"}");

        Assert.Equal(new[] { "{\"hitX\":\"0\",\"header\":\"ShootBullet\"}" }, got);
    }

    /// <summary>
    /// Uses the manager's own LoadingComplete handler, which needs a connection and no AI match
    /// before it sets the flag.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void TheLoadingSignalCountsOnlyFromAConnectedRival(bool connected, bool aiMatch, bool counted)
    {
        var net = Net;
        net.isConnected = connected;
        MultiAIManager.Instance.isMultiAIStart = aiMatch;

        NetworkManager.RecvPacket("{\"header\":\"LoadingComplete\"}");

        Assert.Equal(counted, net.isRivalLoadingComplete);
    }

    [Fact]
    public void TheCountryCodeIsSentOnceABattle()
    {
        var net = Net;
        Common.mainUserInfo = new UserInfo { countryCode = "KR" };
        net.isConnected = true;
        net.isFindingMatch = true;

        net.SendFirstCountryCode();
        net.SendFirstCountryCode();
        // The country code shares the FirstStartCheckNo header with the first-player number;
        // checkNo stays 0 because no number has been drawn.
        Assert.Equal(new[] { "{\"checkNo\":0,\"countryCode\":\"KR\",\"header\":\"FirstStartCheckNo\"}" }, sent);

        // The reset allows one more send. The connection is set again, but the search is not,
        // because a reset keeps it.
        net.ResetBattleInfo();
        net.isConnected = true;
        net.SendFirstCountryCode();
        Assert.Equal(2, sent.Count);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 999)]
    public void TheFirstPlayerNumberIsOneTo999(bool highest, int expected)
    {
        var net = Net;
        Common.mainUserInfo = new UserInfo { countryCode = "US" };
        net.isConnected = true;
        net.isFindingMatch = true;
        // With the lowest draw the number is 1 and with the highest 999, so the draw must ask for
        // 1 up to but not including 1000.
        Rng.Source = new EdgeRandom(highest);

        net.SendFirstStartCheckNumber();

        Assert.Equal(expected, net.myPlayerNo_GK);
        Assert.True(net.isFirstStartNumberSend_GK);
        Assert.Equal("{\"checkNo\":" + expected + ",\"countryCode\":\"US\",\"header\":\"FirstStartCheckNo\"}", Assert.Single(sent));
    }

    /// <summary>Always the lowest or the highest value a draw allows.</summary>
    private sealed class EdgeRandom(bool highest) : IRandomSource
    {
        /// <summary>
        /// The upper bound is exclusive, as the interface's parameter name says: a draw from 1 to
        /// 1000 gives 1 or 999.
        /// </summary>
        public int NextInt(int minInclusive, int maxExclusive) => highest ? maxExclusive - 1 : minInclusive;

        public float NextUnit() => highest ? 1f : 0f;
    }
}
