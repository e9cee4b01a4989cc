using System.Collections;
using Longshot.Engine.Timing;

namespace Longshot.Engine.Core;

/// <summary>
/// The base of every script: a component that can be enabled, receives the frame's callbacks, and owns
/// routines and delayed calls. Override the callbacks as <c>protected override void Update()</c>.
/// </summary>
public abstract class Behaviour : Component
{
    private bool isEnabled = true;

    internal bool awoken;
    /// <summary>True between OnEnable and OnDisable.</summary>
    internal bool live;
    internal bool started;
    internal bool startQueued;
    /// <summary>Index in the world's list of running behaviours, or -1.</summary>
    internal int runSlot = -1;
    internal readonly BehaviourCallbacks callbacks;
    internal List<Coroutine>? routines;

    protected Behaviour()
    {
        callbacks = BehaviourCallbacks.For(GetType());
    }

    public bool enabled
    {
        get => isEnabled;
        set
        {
            if (isEnabled == value) return;
            isEnabled = value;
            if (IsDestroyed || !IsAttached || !awoken || !gameObject.activeInHierarchy) return;
            if (value) Activation.EnableBehaviour(this);
            else Activation.DisableBehaviour(this, stopRoutines: false);
        }
    }

    public bool isActiveAndEnabled => isEnabled && !IsDestroyed && IsAttached && gameObject.activeInHierarchy;

    /// <summary>The value of <see cref="enabled"/> without side effects, for the copier.</summary>
    internal bool EnabledFlag
    {
        get => isEnabled;
        set => isEnabled = value;
    }

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnApplicationPause(bool paused)
    {
    }

    protected virtual void OnApplicationQuit()
    {
    }

    // The engine calls the callbacks through these (the callbacks stay protected for the scripts).
    internal void RunAwake() => Awake();

    internal void RunOnEnable() => OnEnable();

    internal void RunStart() => Start();

    internal void RunFixedUpdate() => FixedUpdate();

    internal void RunUpdate() => Update();

    internal void RunLateUpdate() => LateUpdate();

    internal void RunOnDisable() => OnDisable();

    internal void RunOnDestroy() => OnDestroy();

    internal void RunOnApplicationPause(bool paused) => OnApplicationPause(paused);

    internal void RunOnApplicationQuit() => OnApplicationQuit();

    /// <summary>Starts a routine: it runs now up to its first yield, then the frame loop resumes it.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Routines.Start(this, routine);

    /// <summary>Starts a routine by method name (a method of this behaviour that takes no arguments and returns IEnumerator).</summary>
    public Coroutine? StartCoroutine(string methodName) => Routines.StartByName(this, methodName);

    public void StopCoroutine(Coroutine? routine) => Routines.Stop(this, routine);

    public void StopCoroutine(IEnumerator? routine) => Routines.Stop(this, routine);

    public void StopAllCoroutines() => Routines.StopAll(this);

    /// <summary>Calls the method named <paramref name="methodName"/> after <paramref name="delay"/> scaled seconds.</summary>
    public void Invoke(string methodName, float delay) => Invokes.Schedule(this, methodName, null, delay, -1f);

    public void Invoke(Action action, float delay) => Invokes.Schedule(this, null, action, delay, -1f);

    public void InvokeRepeating(string methodName, float delay, float repeatRate) =>
        Invokes.Schedule(this, methodName, null, delay, repeatRate);

    public void CancelInvoke(string methodName) => Invokes.Cancel(this, methodName);

    public bool IsInvoking() => Invokes.IsInvoking(this, null);

    public bool IsInvoking(string methodName) => Invokes.IsInvoking(this, methodName);
}
