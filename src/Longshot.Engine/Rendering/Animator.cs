using Longshot.Engine.Core;
using Longshot.Engine.Timing;

namespace Longshot.Engine.Rendering;

/// <summary>
/// Plays the states of an <see cref="AnimatorController"/> on game time times <see cref="speed"/> (0 freezes it):
/// poses the object with the state's clip, fires the clip's events, and follows transitions when their trigger
/// is set or the state has played to the exit time. <see cref="Play"/> switches state at once.
/// </summary>
public sealed class Animator : Behaviour
{
    [NonSerialized] private readonly HashSet<string> triggers = new(StringComparer.Ordinal);
    private AnimatorController.State? current;
    private float stateTime;

    /// <summary>The states and transitions the animator runs.</summary>
    public AnimatorController? controller;
    /// <summary>How fast every state plays (1 is normal).</summary>
    public float speed = 1f;

    /// <summary>Whether the controller has a state of that name (one layer).</summary>
    public bool HasState(int layer, string stateName) => controller?.Find(stateName) != null;

    /// <summary>The state playing now: its name, normalised time, length, speed and looping.</summary>
    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer)
    {
        EnsureState();
        if (current is null) return new AnimatorStateInfo("", 0f, 0f, speed, false);
        float length = current.Length;
        return new AnimatorStateInfo(current.name, length > 0f ? stateTime / length : 0f, length, speed * current.speed, current.Loops);
    }

    /// <summary>Enters <paramref name="stateName"/> at once, at <paramref name="normalizedTime"/> of it (0 the start).</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f)
    {
        var state = controller?.Find(stateName);
        if (state is null)
        {
            EngineLog.Warning("Animator on '" + name + "' has no state '" + stateName + "'");
            return;
        }
        Enter(state, normalizedTime * state.Length);
    }

    /// <summary>Sets a trigger; a transition that needs it takes it and uses it up.</summary>
    public void SetTrigger(string triggerName) => triggers.Add(triggerName);

    /// <summary>Whether a trigger is set and not yet used.</summary>
    public bool GetTrigger(string triggerName) => triggers.Contains(triggerName);

    /// <summary>Moves the state on by the frame's scaled time and takes the transitions that are due.</summary>
    protected override void Update() => Step(Time.deltaTime);

    /// <summary>Moves the animator on by <paramref name="delta"/> seconds of game time (before <see cref="speed"/>).</summary>
    public void Step(float delta)
    {
        EnsureState();
        if (current is null) return;
        float d = delta * speed * current.speed;
        if (d > 0f)
        {
            float from = stateTime;
            stateTime += d;
            float length = current.Length;
            var played = current;
            if (played.clip != null) FireEvents(played, from, stateTime);
            if (IsDestroyed || current != played) return;
            if (!played.Loops && length > 0f && stateTime > length && !HasExitTransition(played)) stateTime = length;
        }
        Pose();
        FollowTransitions();
    }

    private void FireEvents(AnimatorController.State state, float from, float to)
    {
        var clip = state.clip!;
        float length = clip.length;
        if (!state.Loops || length <= 0f)
        {
            AnimationEvents.Fire(gameObject, clip, MathF.Min(from, length), MathF.Min(to, length), false);
            return;
        }
        float a = from;
        int guard = 0;
        while (to - a > 1e-6f && guard++ < 64)
        {
            float lapStart = MathF.Floor(a / length) * length;
            float end = MathF.Min(to, lapStart + length);
            AnimationEvents.Fire(gameObject, clip, a - lapStart, end - lapStart, a == lapStart && a != from);
            a = end;
        }
    }

    private void FollowTransitions()
    {
        if (controller is null) return;
        for (int hop = 0; hop < 8 && current != null; hop++)
        {
            var next = Pick();
            if (next is null) return;
            if (next.trigger != null) triggers.Remove(next.trigger);
            var state = controller.Find(next.to);
            if (state is null) return;
            float overflow = next.hasExitTime && current.Length > 0f ? MathF.Max(0f, stateTime - next.exitTime * current.Length) : 0f;
            Enter(state, 0f);
            if (overflow > 0f) stateTime = MathF.Min(overflow, state.Length > 0 ? state.Length : overflow);
        }
    }

    private AnimatorController.Transition? Pick()
    {
        var c = controller!;
        float normalized = current!.Length > 0f ? stateTime / current.Length : 1f;
        // Any-state transitions go first.
        foreach (var t in c.transitions)
        {
            if (t.from != null) continue;
            if (!t.canTransitionToSelf && t.to == current.name) continue;
            if (Ready(t, normalized)) return t;
        }
        foreach (var t in c.transitions)
            if (t.from == current.name && Ready(t, normalized)) return t;
        return null;
    }

    private bool Ready(AnimatorController.Transition t, float normalized)
    {
        if (t.trigger is null && !t.hasExitTime) return false;
        if (t.trigger != null && !triggers.Contains(t.trigger)) return false;
        return !t.hasExitTime || normalized >= t.exitTime;
    }

    private bool HasExitTransition(AnimatorController.State state) =>
        controller!.transitions.Any(t => t.from == state.name && t.hasExitTime);

    private void EnsureState()
    {
        if (current != null || controller is null || controller.states.Count == 0) return;
        Enter(controller.Find(controller.defaultState) ?? controller.states[0], 0f);
    }

    private void Enter(AnimatorController.State state, float time)
    {
        current = state;
        stateTime = time;
        Pose();
        if (state.clip != null && time == 0f) AnimationEvents.Fire(gameObject, state.clip, 0f, 0f, includeStart: true);
    }

    private void Pose()
    {
        if (current?.clip is not { } clip) return;
        float length = clip.length;
        float t = stateTime;
        if (length > 0f) t = current.Loops ? t - MathF.Floor(t / length) * length : MathF.Min(t, length);
        clip.SampleAnimation(gameObject, t);
    }
}
