namespace Longshot.Engine.Rendering;

/// <summary>
/// The states of an animator and the ways between them: a state plays a clip (or just lasts a length); a
/// transition leaves a state (or any state) when its trigger is set, or when the state's time reaches the exit
/// time, or both. Shared data: each <see cref="Animator"/> keeps its own current state and triggers.
/// </summary>
public sealed class AnimatorController
{
    public sealed class State
    {
        public string name = "";
        public AnimationClip? clip;
        public float speed = 1f;
        /// <summary>Seconds of a state without a clip.</summary>
        public float length;
        public bool loop;

        public float Length => clip?.length ?? length;
        public bool Loops => clip?.isLooping ?? loop;
    }

    public sealed class Transition
    {
        /// <summary>The state it leaves; null for any state.</summary>
        public string? from;
        public string to = "";
        /// <summary>The trigger it needs (used up when it is taken); null for none.</summary>
        public string? trigger;
        /// <summary>It waits for the state's normalised time to reach <see cref="exitTime"/>.</summary>
        public bool hasExitTime;
        public float exitTime = 1f;
        /// <summary>An any-state transition may go to the state that is already playing.</summary>
        public bool canTransitionToSelf;
    }

    public List<State> states { get; } = new();
    public List<Transition> transitions { get; } = new();
    /// <summary>The state entered first; the first state when null.</summary>
    public string? defaultState;

    public State AddState(string name, AnimationClip? clip = null, float length = 0f, bool loop = false)
    {
        var s = new State { name = name, clip = clip, length = length, loop = loop };
        states.Add(s);
        return s;
    }

    /// <summary>A way from <paramref name="from"/> (null: any state) to <paramref name="to"/> when <paramref name="trigger"/> is set.</summary>
    public Transition AddTrigger(string? from, string to, string trigger)
    {
        var t = new Transition { from = from, to = to, trigger = trigger };
        transitions.Add(t);
        return t;
    }

    /// <summary>A way from <paramref name="from"/> to <paramref name="to"/> when it has played to <paramref name="exitTime"/> (normalised).</summary>
    public Transition AddExit(string from, string to, float exitTime = 1f)
    {
        var t = new Transition { from = from, to = to, hasExitTime = true, exitTime = exitTime };
        transitions.Add(t);
        return t;
    }

    public State? Find(string? name) => name is null ? null : states.FirstOrDefault(s => s.name == name);
}
