using System.Numerics;
using Longshot.Engine.Core;
using Longshot.Engine.Inputs;
using Longshot.Engine.Platform;
using Longshot.Engine.Timing;
using Longshot.Engine.UI;
using Longshot.Game.Content;
using Longshot.Game.Foundation;
using Longshot.Game.Match;
using Longshot.Game.Tests.Foundation;

namespace Longshot.Game.Tests.Match;

/// <summary>
/// A map scene loaded the way the lobby hands a stage over, with scripted pointer input and recorded sound, run
/// until the player holds the rifle. Screen points are pixels of the 540 × 960 test screen, origin bottom left.
/// </summary>
public abstract class ShooterTest : FreshPrefs
{
    protected const float Frame = 1f / 35f;

    /// <summary>A point in the lower half, clear of every control: where a shot begins.</summary>
    protected static readonly Vector2 AimPoint = new(270f, 300f);

    protected readonly LogCapture Log = new();
    protected readonly ScriptedInput Script = new();
    protected readonly RecordingAudioDevice Audio = new();
    protected readonly GameHost Host;
    protected readonly GameDataBase Data;

    protected ShooterTest()
    {
        Common.ResetProcessState();
        Host = new GameHost(new HostBackends { Input = Script, Audio = Audio });
        Rng.InitState(1234);
        StringDatabase.Clear();
        Data = GameDataBase.GetInstance();
        Data.Initialize();
        Data.LoadData();
        Common.mainUserInfo = new UserInfo();
        Common.mainUserInfo.Init();
        GameBoot.Register();
    }

    protected InGameManager Match => Common.InGmaeManager!;

    protected PlayerManager Player => Match.mainPlayer!;

    protected GunBaseController Gun => Player.equipGunController!;

    /// <summary>
    /// Loads stage <paramref name="index"/> with the profile past the first stage (so the breath runs), and runs
    /// the opening until the player has control.
    /// </summary>
    protected InGameManager Play(int index, int profileStage = 20, GamePlayMode mode = GamePlayMode.Single_Stage)
    {
        Common.mainUserInfo!.currentStageIndex = profileStage;
        var stage = Data.stageDatase[index];
        GameManager.Instance.gamePlayMode = mode;
        Common.nowStageData = stage;
        SceneManager.LoadScene(stage.mapSceneName);
        Host.Step();
        Assert.True(Host.StepUntil(() => Match.mainPlayer!.isPlayerControl, 200, Frame), "the player never got the rifle");
        return Match;
    }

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
    protected GameObject Ring(string score)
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

    protected int Sounds(string clip) => Audio.Started.Count(c => c == clip);

    public override void Dispose()
    {
        Time.timeScale = 1f;
        Log.Dispose();
        base.Dispose();
    }
}
