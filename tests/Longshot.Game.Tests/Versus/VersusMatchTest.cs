using System.Text.Json;
using Longshot.Engine.Assets;
using Longshot.Engine.Core;
using Longshot.Engine.Platform;
using Longshot.Engine.Timing;
using Longshot.Game.Content;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;
using Longshot.Game.Match;
using Longshot.Game.Tests.Foundation;
using Longshot.Game.Versus;
using Longshot.TestSupport;
using System.Numerics;

namespace Longshot.Game.Tests.Versus;

/// <summary>
/// A versus match on the shipped map and versus level, set up the way the versus lobby hands it over (against the
/// AI rival, or the offline battle), run on the real loop. Shots are handed to the match as a bullet's end would
/// hand them, on the side whose turn it is, as soon as that side has the rifle.
/// </summary>
public abstract class VersusMatchTest : FreshPrefs
{
    protected readonly LogCapture Log = new();
    protected readonly RecordingAudioDevice Audio = new();
    protected readonly GameHost Host;
    protected readonly ScriptedInput Script = new();

    protected VersusMatchTest()
    {
        Host = new GameHost(new HostBackends { Audio = Audio, Input = Script });
        Common.ResetProcessState();
        Rng.InitState(21);
        var data = GameDataBase.GetInstance();
        data.LoadData();
        using (var text = JsonDocument.Parse(Resources.LoadText("Data/data")!.text))
            StringDatabase.Initialize(text.RootElement, LanguageType.English);
        new UserInfo().LoadData();
        Common.mainUserInfo!.currentStageIndex = 5;
        GameBoot.Register();
    }

    protected InGameManager Match => Common.InGmaeManager!;

    protected NetworkManager Net => NetworkManager.Instance;

    protected StageControllerBase Level => Match.stageController!;

    /// <summary>The battle as the versus lobby leaves it, then the table's map loaded until the match has started.</summary>
    protected void StartVersus(GamePlayMode mode, Action<NetworkManager>? before = null)
    {
        GameManager.Instance.gamePlayMode = mode;
        var net = Net;
        net.ResetBattleInfo();
        net.turnCount = 0f;
        net.setTurn = 0;
        net.isConnected = false;
        net.isRivalLoadingComplete = true;
        net.isMyTurn = true;
        net.isFirstPlayer = true;
        net.turnWinInfo = new[] { -1, -1, -1 };
        bool ai = mode != GamePlayMode.OfflineBattle;
        MultiAIManager.Instance.isMultiAIStart = ai;
        if (ai) net.rivalCountryCode = "US";
        Common.rivalUserInfo = new UserInfo();
        before?.Invoke(net);
        var stage = mode == GamePlayMode.OfflineBattle
            ? new StageData { mapSceneName = "OutDoorStadiumMap", windMin = 1.5f, windMax = 2f, stagePrefName = "Stage_Multi_2", limitBullet = MainLobbyController.VersusBullets }
            : MainLobbyController.VersusStage(mode, mode)!;
        Common.nowStageData = stage;
        SceneManager.LoadScene(stage.mapSceneName);
        Assert.True(Host.StepUntil(() => Common.InGmaeManager is { isGameStart: true }, 600), "the versus match did not start");
    }

    /// <summary>Runs the match until one side has the rifle; true for the main player.</summary>
    protected bool WaitForTurn()
    {
        Assert.True(Host.StepUntil(() => Match.mainPlayer!.isPlayerControl || Match.rivalPlayer!.isPlayerControl, 600),
            "no side got the rifle");
        return Match.mainPlayer!.isPlayerControl;
    }

    /// <summary>The bullet of the side whose turn it is ends on <paramref name="hit"/> (or nowhere) at <paramref name="at"/>.</summary>
    protected void Fire(int score, GameObject? hit = null, Vector3? at = null)
    {
        WaitForTurn();
        Match.StartCoroutine(Match.SetGameState(InGameFlowState.FlyBullet));
        var bullet = new GameObject("Bullet");
        var controller = bullet.AddComponent<BulletController>();
        controller.beforeHitObject = hit;
        controller.hittedPosition = at ?? Vector3.Zero;
        bullet.transform.position = at ?? new Vector3(0f, 1f, 20f);
        Match.ReachedBullet(score, bullet, 0);
    }

    /// <summary>One set: me, the rival, me, the rival, each shot worth the score given for its side.</summary>
    protected void PlaySet(int mine, int rival)
    {
        Fire(mine);
        Fire(rival);
        Fire(mine);
        Fire(rival);
    }

    /// <summary>Runs until the set just played is booked (or the match has ended).</summary>
    protected void UntilBooked(int sets) =>
        Assert.True(Host.StepUntil(() => Net.setTurn >= sets || Match.IsStageEnded, 600), "the set was not booked");

    /// <summary>A ring of a board ("NormalCircleTarget_My" or "NormalCircleTarget_Rival").</summary>
    protected GameObject Ring(string board, int score) => Level.transform.Find(board + "/TargetCore/" + score)!.gameObject;

    /// <summary>The live copies of a popup template under the popup centre.</summary>
    protected int Popups(string name) =>
        Match.uiPopupCenterPanel!.transform.Cast<Transform>().Count(c => !c.gameObject.IsDestroyed && c.name == name + "(Clone)");

    protected static bool Shown(GameObject? go) => go is not null && !go.IsDestroyed && go.activeInHierarchy;

    public override void Dispose()
    {
        MultiAIManager.Instance.isMultiAIStart = false;
        Time.timeScale = 1f;
        Log.Dispose();
        base.Dispose();
    }
}
