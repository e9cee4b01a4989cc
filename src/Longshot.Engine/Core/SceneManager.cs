namespace Longshot.Engine.Core;

/// <summary>
/// Scenes are registered by name with a builder that creates their objects. A load replaces the active
/// scene at the end of a frame: the old scene's objects are destroyed (except those kept with
/// DontDestroyOnLoad), the builder runs, and the new objects wake together once it is done.
/// </summary>
public static class SceneManager
{
    /// <summary>Frames an asynchronous load takes to reach 0.9.</summary>
    public const int AsyncLoadFrames = 2;

    private static readonly Dictionary<string, Action> Builders = new(StringComparer.Ordinal);
    private static readonly List<SceneLoad> Queue = new();
    private static Scene active = new(0, string.Empty);
    private static Scene? building;
    private static int nextHandle = 1;

    internal static readonly Scene DontDestroyOnLoadScene = new(-1, "DontDestroyOnLoad");

    /// <summary>The name of the active scene.</summary>
    public static string activeSceneName => active.name;

    /// <summary>The scene that a new root object joins: the one being built, else the active one.</summary>
    internal static Scene SceneForNewObjects => building ?? active;

    /// <summary>Raised after a scene has been built and its objects woken.</summary>
    public static event Action<Scene>? sceneLoaded;

    /// <summary>Raised after the old scene's objects have been destroyed.</summary>
    public static event Action<Scene>? sceneUnloaded;

    /// <summary>The active scene.</summary>
    public static Scene GetActiveScene() => active;

    /// <summary>Registers the builder that creates a scene's objects, under the name it is loaded by.</summary>
    public static void Register(string name, Action builder)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Builders[name] = builder ?? throw new ArgumentNullException(nameof(builder));
    }

    /// <summary>Whether a scene of that name is registered.</summary>
    public static bool IsRegistered(string name) => Builders.ContainsKey(name);

    /// <summary>The names of every registered scene, in no set order.</summary>
    public static IReadOnlyCollection<string> RegisteredNames => Builders.Keys;

    /// <summary>Replaces the active scene at the end of this frame.</summary>
    public static void LoadScene(string sceneName)
    {
        if (!Builders.ContainsKey(sceneName))
        {
            EngineLog.Error("Scene '" + sceneName + "' couldn't be loaded: no scene of that name is registered.");
            return;
        }
        // A direct load overrides loads still in progress.
        foreach (var pending in Queue)
        {
            EngineLog.Warning("Load of scene '" + pending.Name + "' was overridden by a load of '" + sceneName + "'.");
            pending.Operation.Abandon();
        }
        Queue.Clear();
        Queue.Add(new SceneLoad(sceneName, new SceneOperation(), immediate: true));
    }

    /// <summary>
    /// Starts loading a scene over the coming frames. Its progress rises to exactly 0.9 and holds there while
    /// <see cref="AsyncOperation.allowSceneActivation"/> is false; once allowed, the scene replaces the active
    /// one at the end of that frame and the operation is done.
    /// </summary>
    public static AsyncOperation LoadSceneAsync(string sceneName)
    {
        var op = new SceneOperation();
        if (!Builders.ContainsKey(sceneName))
        {
            EngineLog.Error("Scene '" + sceneName + "' couldn't be loaded: no scene of that name is registered.");
            op.Abandon();
            return op;
        }
        Queue.Add(new SceneLoad(sceneName, op, immediate: false));
        return op;
    }

    internal static void Reset()
    {
        Builders.Clear();
        Queue.Clear();
        active = new Scene(0, string.Empty);
        building = null;
        nextHandle = 1;
        sceneLoaded = null;
        sceneUnloaded = null;
    }

    /// <summary>Start of a frame: the loading scene's progress moves on.</summary>
    internal static void AdvanceLoads()
    {
        if (Queue.Count == 0) return;
        var head = Queue[0];
        if (head.Immediate || head.Operation.progress >= 0.9f) return;
        head.FramesLoaded++;
        head.Operation.SetProgress(head.FramesLoaded >= AsyncLoadFrames
            ? 0.9f
            : 0.9f * head.FramesLoaded / AsyncLoadFrames);
    }

    /// <summary>End of a frame: a load that is ready and allowed replaces the active scene.</summary>
    internal static void ApplyPendingLoad()
    {
        if (Queue.Count == 0) return;
        var head = Queue[0];
        var ready = head.Immediate || head.Operation.progress >= 0.9f;
        if (!ready || !head.Operation.allowSceneActivation) return;
        Queue.RemoveAt(0);
        Switch(head.Name);
        head.Operation.Complete();
    }

    private static void Switch(string sceneName)
    {
        var old = active;
        foreach (var root in World.RootsOf(old)) World.DestroyNow(root);
        // Roots left over from before any scene was loaded go too.
        if (old.handle != 0)
            foreach (var root in World.RootsOf(new Scene(0, string.Empty))) World.DestroyNow(root);
        RaiseSafely(sceneUnloaded, old);

        var scene = new Scene(nextHandle++, sceneName);
        active = scene;
        building = scene;
        Activation.Suspend();
        try
        {
            Builders[sceneName]();
        }
        catch (Exception ex)
        {
            EngineLog.Exception(ex, "Building scene '" + sceneName + "'");
        }
        finally
        {
            building = null;
            Activation.Resume();
        }
        RaiseSafely(sceneLoaded, scene);
    }

    private static void RaiseSafely(Action<Scene>? handlers, Scene scene)
    {
        if (handlers is null) return;
        foreach (Action<Scene> handler in handlers.GetInvocationList())
        {
            try { handler(scene); }
            catch (Exception ex) { EngineLog.Exception(ex, "Scene event"); }
        }
    }

    private sealed class SceneLoad
    {
        public SceneLoad(string name, SceneOperation operation, bool immediate)
        {
            Name = name;
            Operation = operation;
            Immediate = immediate;
        }

        public string Name { get; }

        public SceneOperation Operation { get; }

        public bool Immediate { get; }

        public int FramesLoaded { get; set; }
    }

    private sealed class SceneOperation : AsyncOperation
    {
        public void SetProgress(float value) => progress = value;

        /// <summary>A load that will never happen still ends, so nothing waits on it for ever.</summary>
        public void Abandon() => Complete();
    }
}
