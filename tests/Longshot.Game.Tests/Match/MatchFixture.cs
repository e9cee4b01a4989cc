using System.Text.Json;
using Longshot.Engine.Assets;
using Longshot.Engine.Audio;
using Longshot.Engine.Core;
using Longshot.Engine.Inputs;
using Longshot.Engine.Platform;
using Longshot.Engine.Timing;
using Longshot.Engine.UI;
using Longshot.Game.Content;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;
using Longshot.Game.Match;
using Longshot.Game.Tests.Foundation.Profile;
using System.Numerics;
using Longshot.Game.Tests.Foundation;

namespace Longshot.Game.Tests.Match;

/// <summary>
/// The outdoor map scene as the game builds it, for the match driver's shot result, wind, result and exits: the
/// shipped data and texts, a new player (past the first stages), and a stage of its own whose small level holds
/// two boards at 60 m and 80 m in front of the end wall. The scene runs on the real loop until the opening is over.
/// </summary>
public abstract class MatchFixture : FreshPrefs
{
    public const string SceneName = "OutDoorStadiumMap";
    public const string LevelName = "TestLevel";

    protected MatchFixture()
    {
        Log = new LogCapture();
        Audio = new RecordingAudioDevice();
        Script = new ScriptedInput();
        Host = new GameHost(new HostBackends { Input = Script, Audio = Audio });
        Common.ResetProcessState();
        Rng.InitState(12);
        UserInfo.UtcNow = () => new DateTime(2024, 5, 6, 7, 8, 9, DateTimeKind.Utc);

        Data = GameDataBase.GetInstance();
        Data.LoadData();
        using (var text = JsonDocument.Parse(Resources.LoadText("Data/data")!.text))
            StringDatabase.Initialize(text.RootElement, LanguageType.English);
        new UserInfo().LoadData();
        Player.currentStageIndex = 5;
        Player.SaveData();

        Stage = new StageData
        {
            index = 5, stageName = "Test", stagePrefName = LevelName, mapSceneName = SceneName,
            distStart = 60, distEnd = 80, rewardGold0 = 100, rewardGold1 = 200, rewardGold2 = 300, rewardExp = 50,
            score0 = 10, score1 = 20, score2 = 30, limitBullet = 5, windMin = 2f, windMax = 2f,
        };
        Common.nowStageData = Stage;
        GameManager.Instance.gamePlayMode = GamePlayMode.Single_Stage;

        GameBoot.Register();
        Resources.RegisterTemplate(InGameManager.StageLevelDataFolder + LevelName, BuildLevel);
        // No equipment screen unless a test brings one (builders outlive a world; this drops an earlier test's).
        Resources.RegisterTemplate(InGameManager.EquipmentViewContainerPath, () => null!);
    }

    protected GameHost Host { get; }

    protected ScriptedInput Script { get; }

    protected RecordingAudioDevice Audio { get; }

    protected LogCapture Log { get; }

    protected GameDataBase Data { get; }

    protected StageData Stage { get; set; }

    protected UserInfo Player => Common.mainUserInfo!;

    protected InGameManager Manager => Common.InGmaeManager!;

    protected StageControllerBase Controller => Manager.stageController!;

    protected GunBaseController Gun => Manager.mainPlayer!.equipGunController!;

    public override void Dispose()
    {
        Time.timeScale = 1f;
        Log.Dispose();
        base.Dispose();
    }

    /// <summary>Loads the scene and runs it until the player may shoot.</summary>
    protected void StartMatch()
    {
        SceneManager.LoadScene(Stage.mapSceneName);
        Assert.True(Host.StepUntil(() => Common.InGmaeManager is { isGameStart: true }, 600), "the match did not start");
    }

    /// <summary>A bullet that ended its flight on <paramref name="hit"/> (or nowhere), handed to the match.</summary>
    protected GameObject Shoot(int addScore, int addScoreBonus = 0, GameObject? hit = null, Vector3? at = null)
    {
        var bullet = new GameObject("Bullet");
        var controller = bullet.AddComponent<BulletController>();
        controller.beforeHitObject = hit;
        controller.hittedPosition = at ?? Vector3.Zero;
        bullet.transform.position = at ?? new Vector3(0f, 1f, 60f);
        if (Gun.remainBulletCount > 0) Gun.remainBulletCount--;
        Manager.ReachedBullet(addScore, bullet, addScoreBonus);
        return bullet;
    }

    /// <summary>Runs the frames of the rest after a shot, until the next shot may be taken or the stage has ended.</summary>
    protected void NextTurn()
    {
        Assert.True(Host.StepUntil(() => Manager.gameFlowState is InGameFlowState.Wait or InGameFlowState.End, 200));
        Host.Step(2);
    }

    /// <summary>The clips started, with the delay each was started with.</summary>
    protected IEnumerable<(string Clip, float Delay)> Sounds => Audio.Plays.Select(p => (p.Clip, p.Playback.DelaySeconds));

    protected static GameObject? Find(GameObject? root, string path) => root?.transform.Find(path)?.gameObject;

    protected static string? TextOf(GameObject? root, string path) => Find(root, path)?.GetComponent<UILabel>()?.text;

    protected static bool Shown(GameObject? go) => go is not null && !go.IsDestroyed && go.activeInHierarchy;

    /// <summary>The live copies of a popup template under the popup centre.</summary>
    protected List<GameObject> Popups(string name)
    {
        var found = new List<GameObject>();
        foreach (Transform child in Manager.uiPopupCenterPanel!.transform)
            if (!child.gameObject.IsDestroyed && child.name == name + "(Clone)") found.Add(child.gameObject);
        return found;
    }

    /// <summary>The profile as it is stored now, read back by a fresh load.</summary>
    protected static UserInfo Reloaded() => SavedProfile.Reload();

    /// <summary>The front-most open dialog, or null.</summary>
    protected static PopupDialogController? Dialog => PopupDialogController.GetTopDialog();

    // ---------------------------------------------------------------- the level and the scene

    /// <summary>Two boards (scoring rings "10" and "12", the centre) at 60 and 80 m, signs, and the end wall.</summary>
    private static GameObject BuildLevel()
    {
        var root = new GameObject(LevelName);
        root.AddComponent<StageControllerBase>();
        var signs = new GameObject("MeterSign");
        signs.transform.SetParent(root.transform, false);
        Place(new GameObject("60"), signs, new Vector3(3f, 0f, 60f));
        Place(new GameObject("80"), signs, new Vector3(3f, 0f, 80f));
        Place(new GameObject("End Wall"), signs, new Vector3(0f, 0f, 100f));
        Board(root, "Board60", 60f);
        Board(root, "Board80", 80f);
        return root;
    }

    private static void Board(GameObject level, string name, float z)
    {
        var board = Place(new GameObject(name), level, new Vector3(0f, 1f, z));
        board.AddComponent<TargetBoardContatiner>();
        var rings = Place(new GameObject("Rings"), board, Vector3.Zero);
        Place(new GameObject("10"), rings, new Vector3(0.1f, 0f, 0f));
        Place(new GameObject("12"), rings, Vector3.Zero);
    }

    private static GameObject Place(GameObject go, GameObject parent, Vector3 local)
    {
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = local;
        return go;
    }
}
