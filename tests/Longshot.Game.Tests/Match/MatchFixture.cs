using System.Numerics;
using System.Text.Json;
using Longshot.Engine.Assets;
using Longshot.Engine.Core;
using Longshot.Engine.Inputs;
using Longshot.Engine.Platform;
using Longshot.Engine.Timing;
using Longshot.Engine.UI;
using Longshot.Game.Content;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;
using Longshot.Game.Match;
using Longshot.Game.Tests.Foundation;
using Longshot.Game.Tests.Foundation.Profile;

namespace Longshot.Game.Tests.Match;

/// <summary>
/// The one fixture of the match tests: a headless host on the real loop with scripted input and recorded sound, the
/// shipped data file and texts, a new stored profile, and the map scenes and level templates as the game ships them.
/// A stage is handed to its map scene the way the lobby does (<see cref="Common.nowStageData"/>, the play mode).
/// <see cref="Stage"/> is the shipped "Stage_006" (outdoor, one still board at 67.5 m) with round scoring figures of
/// its own (medals at 10, 20 and 30, rewards 100, 200, 300 gold and 50 experience, a steady wind of 2), for the
/// tests of the match driver's shot result, result and exits. Screen points are pixels of the 540 × 960 test screen,
/// origin bottom left.
/// </summary>
public abstract class MatchFixture : FreshPrefs
{
    public const string SceneName = MapNames.OutDoor;

    /// <summary>Index of the shipped stage <see cref="Stage"/> is.</summary>
    public const int StageIndex = 5;

    protected const float Frame = 1f / 35f;

    /// <summary>A point in the lower half, clear of every control: where a shot begins.</summary>
    protected static readonly Vector2 AimPoint = new(270f, 300f);

    protected MatchFixture()
    {
        Log = new LogCapture();
        Audio = new RecordingAudioDevice();
        Script = new ScriptedInput();
        Common.ResetProcessState();
        Host = new GameHost(new HostBackends { Input = Script, Audio = Audio });
        Rng.InitState(1234);
        UserInfo.UtcNow = () => new DateTime(2024, 5, 6, 7, 8, 9, DateTimeKind.Utc);

        Data = GameDataBase.GetInstance();
        Data.Initialize();
        Data.LoadData();
        using (var text = JsonDocument.Parse(Resources.LoadText("Data/data")!.text))
            StringDatabase.Initialize(text.RootElement, LanguageType.English);
        new UserInfo().LoadData();
        Profile.currentStageIndex = StageIndex;
        Profile.SaveData();

        Stage = Data.stageDatase[StageIndex];
        (Stage.score0, Stage.score1, Stage.score2) = (10, 20, 30);
        (Stage.rewardGold0, Stage.rewardGold1, Stage.rewardGold2, Stage.rewardExp) = (100, 200, 300, 50);
        (Stage.windMin, Stage.windMax) = (2f, 2f);
        Common.nowStageData = Stage;
        GameManager.Instance.gamePlayMode = GamePlayMode.Single_Stage;

        GameBoot.Register();
        // No equipment screen unless a test brings one (builders outlive a world; this drops an earlier test's).
        Resources.RegisterTemplate(InGameManager.EquipmentViewContainerPath, () => null!);
    }

    protected GameHost Host { get; }

    protected ScriptedInput Script { get; }

    protected RecordingAudioDevice Audio { get; }

    protected LogCapture Log { get; }

    protected GameDataBase Data { get; }

    /// <summary>The stage <see cref="StartMatch"/> plays.</summary>
    protected StageData Stage { get; set; }

    protected UserInfo Profile => Common.mainUserInfo!;

    protected InGameManager Match => Common.InGmaeManager!;

    protected StageControllerBase Controller => Match.stageController!;

    protected PlayerManager Player => Match.mainPlayer!;

    protected GunBaseController Gun => Player.equipGunController!;

    /// <summary>Error lines, without the misses of shot sounds the test build does not carry.</summary>
    protected IEnumerable<string> Errors => Log.Errors.Where(e => !e.Contains("SFXSound", StringComparison.Ordinal));

    public override void Dispose()
    {
        Time.timeScale = 1f;
        Log.Dispose();
        base.Dispose();
    }

    // ---------------------------------------------------------------- handing a stage over

    /// <summary>Hands shipped stage <paramref name="index"/> over as the lobby does and loads its map; the set-up has run (the level comes a few frames after the map).</summary>
    protected InGameManager LoadStage(int index, GamePlayMode mode = GamePlayMode.Single_Stage) => Load(Data.stageDatase[index], mode);

    protected InGameManager Load(StageData stage, GamePlayMode mode)
    {
        GameManager.Instance.gamePlayMode = mode;
        Common.nowStageData = stage;
        SceneManager.LoadScene(stage.mapSceneName);
        Host.Step(1 + InGameManager.FramesBeforeLevel);
        Assert.Equal(stage.mapSceneName, SceneManager.activeSceneName);
        return Match;
    }

    /// <summary>Loads <see cref="Stage"/>'s map and runs it until the opening is over.</summary>
    protected void StartMatch()
    {
        SceneManager.LoadScene(Stage.mapSceneName);
        Assert.True(Host.StepUntil(() => Common.InGmaeManager is { isGameStart: true }, 600), "the match did not start");
    }

    /// <summary>
    /// Loads shipped stage <paramref name="index"/> with the profile at <paramref name="profileStage"/> (past the
    /// first stage the breath runs), and runs the opening until the player has control.
    /// </summary>
    protected InGameManager Play(int index, int profileStage = 20, GamePlayMode mode = GamePlayMode.Single_Stage) =>
        Play(Data.stageDatase[index], profileStage, mode);

    protected InGameManager Play(StageData stage, int profileStage = 20, GamePlayMode mode = GamePlayMode.Single_Stage)
    {
        Profile.currentStageIndex = profileStage;
        Load(stage, mode);
        Assert.True(Host.StepUntil(() => Match.mainPlayer!.isPlayerControl, 200, Frame), "the player never got the rifle");
        return Match;
    }

    // ---------------------------------------------------------------- shooting

    /// <summary>Runs frames until <paramref name="condition"/> holds; false when it did not within <paramref name="maxSeconds"/>.</summary>
    protected bool RunUntil(Func<bool> condition, float maxSeconds) =>
        Host.StepUntil(condition, (int)MathF.Ceiling(maxSeconds / Frame), Frame);

    /// <summary>Puts a finger down at <paramref name="at"/> and keeps it there until the rifle is ready.</summary>
    protected void RaiseRifle(Vector2 at)
    {
        Script.Press(at.X, at.Y);
        Assert.True(RunUntil(() => Player.playerState == PlayerActionState.FireReady, 4f), "the rifle did not come up");
    }

    /// <summary>Lets go of the finger and runs the frame that reads it.</summary>
    protected void LetGo()
    {
        Script.Release();
        Host.Step(1, Frame);
    }

    /// <summary>Turns the shooter so that the line of fire meets <paramref name="point"/>, as a steady aim would.</summary>
    protected void AimAt(Vector3 point)
    {
        var from = Player.shootPosition!.position;
        Player.transform.rotation = Quat.LookRotation(point - from);
        Player.playerControlRotateValue = Player.transform.rotation;
    }

    /// <summary>The ring collider named <paramref name="score"/> on the stage's first round board.</summary>
    protected static GameObject Ring(string score)
    {
        var board = EngineObject.FindObjectsOfType<TargetBoardBase>().First(b => b.transform.Find("Face/" + score) is not null);
        return board.transform.Find("Face/" + score)!.gameObject;
    }

    /// <summary>The bullet of the shot just fired.</summary>
    protected static BulletController Bullet() =>
        EngineObject.FindObjectsOfType<BulletController>().OrderBy(b => b.isReachedToTarget).First();

    /// <summary>Fires and follows the bullet until its flight is over.</summary>
    protected BulletController ShootAndWait(float maxSeconds = 30f)
    {
        LetGo();
        var bullet = Bullet();
        Assert.NotNull(bullet);
        Assert.True(RunUntil(() => bullet.isReachedToTarget, maxSeconds), "the flight did not end");
        return bullet;
    }

    /// <summary>A bullet that ended its flight on <paramref name="hit"/> (or nowhere), handed to the match without a flight.</summary>
    protected GameObject Shoot(int addScore, int addScoreBonus = 0, GameObject? hit = null, Vector3? at = null)
    {
        var bullet = new GameObject("Bullet");
        var controller = bullet.AddComponent<BulletController>();
        controller.beforeHitObject = hit;
        controller.hittedPosition = at ?? Vector3.Zero;
        bullet.transform.position = at ?? new Vector3(0f, 1f, 60f);
        if (Gun.remainBulletCount > 0) Gun.remainBulletCount--;
        Match.ReachedBullet(addScore, bullet, addScoreBonus);
        return bullet;
    }

    /// <summary>Runs the frames of the rest after a shot, until the next shot may be taken or the stage has ended.</summary>
    protected void NextTurn()
    {
        Assert.True(Host.StepUntil(() => Match.gameFlowState is InGameFlowState.Wait or InGameFlowState.End, 200));
        Host.Step(2);
    }

    // ---------------------------------------------------------------- what the player sees and hears

    /// <summary>The clips started, with the delay each was started with.</summary>
    protected IEnumerable<(string Clip, float Delay)> Sounds => Audio.Plays.Select(p => (p.Clip, p.Playback.DelaySeconds));

    /// <summary>How often <paramref name="clip"/> was started.</summary>
    protected int SoundCount(string clip) => Audio.Started.Count(c => c == clip);

    protected static GameObject? Find(GameObject? root, string path) => root?.transform.Find(path)?.gameObject;

    protected static string? TextOf(GameObject? root, string path) => Find(root, path)?.GetComponent<UILabel>()?.text;

    protected static bool Shown(GameObject? go) => go is not null && !go.IsDestroyed && go.activeInHierarchy;

    /// <summary>The live copies of a popup template under the popup centre.</summary>
    protected List<GameObject> Popups(string name)
    {
        var found = new List<GameObject>();
        foreach (Transform child in Match.uiPopupCenterPanel!.transform)
            if (!child.gameObject.IsDestroyed && child.name == name + "(Clone)") found.Add(child.gameObject);
        return found;
    }

    /// <summary>The profile as it is stored now, read back by a fresh load.</summary>
    protected static UserInfo Reloaded() => SavedProfile.Reload();

    /// <summary>The front-most open dialog, or null.</summary>
    protected static PopupDialogController? Dialog => PopupDialogController.GetTopDialog();
}
