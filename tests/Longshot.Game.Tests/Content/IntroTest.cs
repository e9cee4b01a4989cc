using Longshot.Engine.Assets;
using Longshot.Engine.Core;
using Longshot.Engine.Platform;
using Longshot.Game.Content;
using Longshot.Game.Foundation;
using Longshot.Game.Tests.Foundation;

namespace Longshot.Game.Tests.Content;

/// <summary>
/// A headless host that runs the game from its entry, on a fresh device store. <see cref="NewProcess"/> starts
/// the game again on the same store, the way a second launch would.
/// </summary>
public abstract class IntroTest : FreshPrefs
{
    protected readonly LogCapture Log = new();
    private readonly string shippedResources = Resources.RootDirectory;

    protected IntroTest()
    {
        NewProcess();
    }

    protected GameHost Host { get; private set; } = null!;

    protected FakeWebClient Web { get; private set; } = null!;

    protected IntroLoading? Intro => EngineObject.FindObjectOfType<IntroLoading>();

    protected string Scene => SceneManager.activeSceneName;

    protected void NewProcess()
    {
        Common.ResetProcessState();
        Prefs.ResetProcessState();
        Prefs.Initialize();
        Web = new FakeWebClient();
        Host = new GameHost(new HostBackends { Platform = new NullPlatform { Web = Web } });
        GameBoot.Run();
    }

    /// <summary>Runs until the lobby is the active scene; false when it never came within the frames.</summary>
    protected bool RunToLobby(int maxFrames = 400) => Host.StepUntil(() => Scene == IntroLoading.LobbySceneName, maxFrames);

    /// <summary>Runs until the intro component exists and has had its first frame.</summary>
    protected IntroLoading StartIntro()
    {
        Assert.True(Host.StepUntil(() => Intro is not null, 5));
        Host.Step();
        return Intro!;
    }

    public override void Dispose()
    {
        Resources.RootDirectory = shippedResources;
        Log.Dispose();
        base.Dispose();
    }
}
