using Longshot.Engine.Core;
using Longshot.Engine.Timing;
using Longshot.Engine.Platform;
using Longshot.Game.Content;
using Longshot.Game.Foundation;
using Longshot.Game.Match;
using Longshot.Game.Tests.Foundation;

namespace Longshot.Game.Tests.Match;

/// <summary>
/// A headless host with the shipped data file and a new profile, ready to hand a stage to a map scene the way the
/// lobby does (<see cref="Common.nowStageData"/>, the play mode) and load it.
/// </summary>
public abstract class MatchTest : FreshPrefs
{
    protected readonly LogCapture Log = new();
    protected readonly GameHost Host;
    protected readonly GameDataBase Data;

    protected MatchTest()
    {
        Common.ResetProcessState();
        Host = new GameHost(new HostBackends());
        Rng.InitState(1234);
        StringDatabase.Clear();
        Data = GameDataBase.GetInstance();
        Data.Initialize();
        Data.LoadData();
        Common.mainUserInfo = new UserInfo();
        GameBoot.Register();
    }

    protected InGameManager Match => Common.InGmaeManager!;

    /// <summary>Hands stage <paramref name="index"/> over as the lobby does and loads its map; the set-up has run.</summary>
    protected InGameManager LoadStage(int index, GamePlayMode mode = GamePlayMode.Single_Stage)
    {
        var stage = Data.stageDatase[index];
        return Load(stage, mode);
    }

    protected InGameManager Load(StageData stage, GamePlayMode mode)
    {
        GameManager.Instance.gamePlayMode = mode;
        Common.nowStageData = stage;
        SceneManager.LoadScene(stage.mapSceneName);
        Host.Step();
        Assert.Equal(stage.mapSceneName, SceneManager.activeSceneName);
        return Match;
    }

    public override void Dispose()
    {
        Time.timeScale = 1f;
        Log.Dispose();
        base.Dispose();
    }
}
