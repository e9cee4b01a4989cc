namespace Longshot.Engine.Rendering;

/// <summary>
/// The states of an animator and the ways between them: a state plays a clip (or just lasts a length); a
/// transition leaves a state (or any state) when its trigger is set, or when the state's time reaches the exit
/// time, or both. Shared data: each <see cref="Animator"/> keeps its own current state and triggers.
/// </summary>
public sealed class AnimatorController
{
    /// <summary>One state: a clip (or a plain length) played at a speed.</summary>
    public sealed class State
    {
        /// <summary>The state's name.</summary>
        public string name = "";
        /// <summary>The clip the state plays, or null for a timed state with no motion.</summary>
        public AnimationClip? clip;
        /// <summary>How fast the state plays (1 is normal).</summary>
        public float speed = 1f;
        /// <summary>Seconds of a state without a clip.</summary>
        public float length;
        /// <summary>Whether a state without a clip starts again at its end.</summary>
        public bool loop;

        /// <summary>The state's length in seconds: the clip's, else its own.</summary>
        public float Length => clip?.length ?? length;
        /// <summary>Whether the state starts again at its end.</summary>
        public bool Loops => clip?.isLooping ?? loop;
    }

    /// <summary>A way from one state to another.</summary>
    public sealed class Transition
    {
        /// <summary>The state it leaves; null for any state.</summary>
        public string? from;
        /// <summary>The state it goes to.</summary>
        public string to = "";
        /// <summary>The trigger it needs (used up when it is taken); null for none.</summary>
        public string? trigger;
        /// <summary>It waits for the state's normalised time to reach <see cref="exitTime"/>.</summary>
        public bool hasExitTime;
        /// <summary>The normalised time the state must reach when <see cref="hasExitTime"/> is set.</summary>
        public float exitTime = 1f;
        /// <summary>An any-state transition may go to the state that is already playing.</summary>
        public bool canTransitionToSelf;
    }

    /// <summary>The states; the first is where the animator starts.</summary>
    public List<State> states { get; } = new();
    /// <summary>The transitions, checked in order.</summary>
    public List<Transition> transitions { get; } = new();
    /// <summary>The state entered first; the first state when null.</summary>
    public string? defaultState;

    /// <summary>Adds a state and returns it.</summary>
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

    /// <summary>The state of that name, or null.</summary>
    public State? Find(string? name) => name is null ? null : states.FirstOrDefault(s => s.name == name);
}
