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

    /// <summary>Finds once per type which frame callbacks the script overrides.</summary>
    protected Behaviour()
    {
        callbacks = BehaviourCallbacks.For(GetType());
    }

    /// <summary>
    /// Whether the script receives its callbacks; switching it calls OnEnable or OnDisable on an active object.
    /// </summary>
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

    /// <summary>Enabled, not destroyed, and on an object that is active in the hierarchy.</summary>
    public bool isActiveAndEnabled => isEnabled && !IsDestroyed && IsAttached && gameObject.activeInHierarchy;

    /// <summary>The value of <see cref="enabled"/> without side effects, for the copier.</summary>
    internal bool EnabledFlag
    {
        get => isEnabled;
        set => isEnabled = value;
    }

    /// <summary>
    /// Called once when the script is created on an active object (or when its object first becomes active).
    /// </summary>
    protected virtual void Awake()
    {
    }

    /// <summary>Called each time the script becomes enabled on an active object.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Called once before the script's first Update, at the next frame's activation step.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Called every fixed step (0.02 s of scaled time).</summary>
    protected virtual void FixedUpdate()
    {
    }

    /// <summary>Called once a frame.</summary>
    protected virtual void Update()
    {
    }

    /// <summary>Called once a frame after every Update and the routines.</summary>
    protected virtual void LateUpdate()
    {
    }

    /// <summary>Called each time the script stops being enabled or its object becomes inactive.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Called once when the script or its object is destroyed.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Called when the application is paused (<paramref name="paused"/> true) or resumes.</summary>
    protected virtual void OnApplicationPause(bool paused)
    {
    }

    /// <summary>Called once when the application quits, before the world is torn down.</summary>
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

    /// <summary>Ends a routine this script started.</summary>
    public void StopCoroutine(Coroutine? routine) => Routines.Stop(this, routine);

    /// <summary>Ends the routines this script started from the given enumerator.</summary>
    public void StopCoroutine(IEnumerator? routine) => Routines.Stop(this, routine);

    /// <summary>Ends every routine this script started.</summary>
    public void StopAllCoroutines() => Routines.StopAll(this);

    /// <summary>Calls the method named <paramref name="methodName"/> after <paramref name="delay"/> scaled seconds.</summary>
    public void Invoke(string methodName, float delay) => Invokes.Schedule(this, methodName, null, delay, -1f);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> scaled seconds.</summary>
    public void Invoke(Action action, float delay) => Invokes.Schedule(this, null, action, delay, -1f);

    /// <summary>
    /// Calls the named method after <paramref name="delay"/> scaled seconds, then every <paramref name="repeatRate"/>
    /// seconds.
    /// </summary>
    public void InvokeRepeating(string methodName, float delay, float repeatRate) =>
        Invokes.Schedule(this, methodName, null, delay, repeatRate);

    /// <summary>Cancels the delayed calls of the named method.</summary>
    public void CancelInvoke(string methodName) => Invokes.Cancel(this, methodName);

    /// <summary>Whether any delayed call of this script is waiting.</summary>
    public bool IsInvoking() => Invokes.IsInvoking(this, null);

    /// <summary>Whether a delayed call of the named method is waiting.</summary>
    public bool IsInvoking(string methodName) => Invokes.IsInvoking(this, methodName);
}
