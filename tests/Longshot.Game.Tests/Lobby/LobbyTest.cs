using System.Numerics;
using Longshot.Engine.Core;
using Longshot.Engine.Inputs;
using Longshot.Engine.Platform;
using Longshot.Engine.UI;
using Longshot.Game.Content;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;
using Longshot.Game.Tests.Foundation;

namespace Longshot.Game.Tests.Lobby;

/// <summary>
/// The game run headless from its entry to the lobby, with scripted pointer and keys, recorded sound, a clock
/// the test moves and a scripted random source. <see cref="Revisit"/> loads the lobby again, the way the end of
/// a match does; <see cref="NewProcess"/> starts the game again on the same device store.
/// </summary>
public abstract class LobbyTest : FreshPrefs
{
    /// <summary>The map scenes a lobby entry may load; a stand-in scene for each one the game has not registered.</summary>
    protected static readonly string[] MapScenes = { "OutDoorStadiumMap", "InDoorStadiumMap", "NightCityMap" };

    protected static readonly DateTimeOffset Start = new(2024, 3, 9, 10, 0, 0, TimeSpan.Zero);

    protected readonly LogCapture Log = new();

    protected LobbyTest()
    {
        NewProcess();
    }

    protected GameHost Host { get; private set; } = null!;

    protected ScriptedInput Script { get; private set; } = null!;

    protected RecordingAudioDevice Audio { get; private set; } = null!;

    protected ManualClock Now { get; } = new(Start);

    protected ScriptedRandom Draws { get; private set; } = new();

    protected MainLobbyController Lobby => MainLobbyController._instance!;

    protected UserInfo Player => Common.mainUserInfo!;

    protected string Scene => SceneManager.activeSceneName;

    /// <summary>A new process on the same store; without <paramref name="startGame"/> nothing is loaded yet.</summary>
    protected void NewProcess(bool startGame = true)
    {
        Common.ResetProcessState();
        Prefs.ResetProcessState();
        Prefs.Initialize();
        Script = new ScriptedInput();
        Audio = new RecordingAudioDevice();
        Host = new GameHost(new HostBackends
        {
            Input = Script,
            Audio = Audio,
            Platform = new NullPlatform { Web = new FakeWebClient(), Urls = new RecordingUrlLauncher(), Clock = Now, Ads = NewAdClients() },
        });
        GameBoot.Register();
        if (startGame) GameBoot.Start();
        foreach (var map in MapScenes)
            if (!SceneManager.IsRegistered(map)) SceneManager.Register(map, () => new GameObject("MapStandIn"));
        Draws = new ScriptedRandom();
        Rng.Source = Draws;
    }

    /// <summary>The ad clients of each new process: none, unless a test plays ads.</summary>
    protected virtual IAdClients NewAdClients() => new NoAdClients();

    /// <summary>The address launcher of the current process.</summary>
    protected RecordingUrlLauncher Urls => (RecordingUrlLauncher)UrlOpener.Launcher;

    /// <summary>Runs the start-up until the lobby has had its first frames.</summary>
    protected void RunToLobby()
    {
        Assert.True(Host.StepUntil(() => Scene == IntroLoading.LobbySceneName && EngineObject.Alive(MainLobbyController._instance), 600));
        Host.Step(3);
    }

    /// <summary>Loads the lobby scene again, as a match does when it ends, and runs its first frames.</summary>
    protected void Revisit()
    {
        SceneManager.LoadScene(IntroLoading.LobbySceneName);
        Host.Step(3);
        Assert.True(EngineObject.Alive(MainLobbyController._instance));
    }

    protected static bool Shown(Component? c) => Shown(c?.gameObject);

    protected static bool Shown(GameObject? go) => EngineObject.Alive(go) && go!.activeInHierarchy;

    /// <summary>The lobby's object of this name (active or not).</summary>
    protected GameObject Find(string name)
    {
        var found = Find(Lobby.transform.root, name);
        Assert.True(found is not null, "no object named " + name);
        return found!;
    }

    private static GameObject? Find(Transform t, string name)
    {
        if (t.gameObject.name == name) return t.gameObject;
        for (var i = 0; i < t.childCount; i++)
            if (Find(t.GetChild(i), name) is { } hit) return hit;
        return null;
    }

    /// <summary>Clicks the middle of an object's widget with the pointer, and runs a few frames.</summary>
    protected void Click(GameObject target)
    {
        var at = ScreenOf(target);
        Script.Press(at.X, at.Y).NextFrame().Release(at.X, at.Y).NextFrame();
        Host.Step(4);
    }

    protected void Click(string name) => Click(Find(name));

    protected static Vector2 ScreenOf(GameObject target)
    {
        var root = target.GetComponentInParent<UIRoot>(true)!;
        root.UpdateLayout(true);
        var widget = target.GetComponent<UIWidget>();
        var centre = widget is null ? Vector3.Zero : new Vector3(widget.localRect.center, 0f);
        var p = root.transform.InverseTransformPoint(target.transform.TransformPoint(centre));
        return root.RootToScreen(new Vector2(p.X, p.Y));
    }

    protected void BackKey()
    {
        Script.KeyPress(KeyCode.Escape);
        Host.Step(3);
    }

    /// <summary>The open dialogs, newest last.</summary>
    protected List<PopupDialogController> Dialogs() =>
        EngineObject.FindObjectsOfType<PopupDialogController>().Where(d => !d.IsClosing).OrderBy(d => d.OpenOrder).ToList();

    protected PopupDialogController OnlyDialog()
    {
        var open = Dialogs();
        Assert.Single(open);
        return open[0];
    }

    protected static string Text(string key) => StringDatabase.GetString(key);

    /// <summary>The profile as it is stored now, read back by a fresh load.</summary>
    protected static UserInfo Reloaded()
    {
        var current = Common.mainUserInfo;
        new UserInfo().LoadData();
        var loaded = Common.mainUserInfo!;
        Common.mainUserInfo = current;
        return loaded;
    }

    public override void Dispose()
    {
        Rng.Source = new SeededRandom(Environment.TickCount);
        Log.Dispose();
        base.Dispose();
    }
}
