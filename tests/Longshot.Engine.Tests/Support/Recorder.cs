/*
 * Logs lifecycle callbacks in the order they arrive, so tests can compare the order of phases and
 * of objects. The overrides go through Log into one static list, which HostTest clears when it
 * sets up a test.
 */
using Longshot.Engine.Core;

namespace Longshot.Engine.Tests.Support;

/// <summary>Writes every lifecycle callback it gets to <see cref="Events"/> as "name:Callback".</summary>
public class Recorder : Behaviour
{
    /// <summary>
    /// Shared by all recorders, so entries of different objects interleave in call order.
    /// </summary>
    public static readonly List<string> Events = new();

    /// <summary>Runs inside Update (once per frame) when set.</summary>
    public Action<Recorder>? OnUpdate;

    protected void Log(string what) => Events.Add(name + ":" + what);

    protected override void Awake() => Log("Awake");

    protected override void OnEnable() => Log("OnEnable");

    protected override void Start() => Log("Start");

    protected override void FixedUpdate() => Log("FixedUpdate");

    protected override void Update()
    {
        // Logged before the hook runs, so entries the hook adds come after "Update".
        Log("Update");
        OnUpdate?.Invoke(this);
    }

    protected override void LateUpdate() => Log("LateUpdate");

    protected override void OnDisable() => Log("OnDisable");

    protected override void OnDestroy() => Log("OnDestroy");

    protected override void OnApplicationPause(bool paused) => Log("OnApplicationPause(" + paused + ")");

    protected override void OnApplicationQuit() => Log("OnApplicationQuit");
}
