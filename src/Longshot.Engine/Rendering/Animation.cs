using Longshot.Engine.Core;
using Longshot.Engine.Timing;

namespace Longshot.Engine.Rendering;

/// <summary>
/// The clip player: clips by name, each with its own state (speed, time, wrap mode). <see cref="Play(string)"/>
/// starts one clip from its start and stops the others; clips run on game time, pose the object every frame and
/// fire their events. A once-clip stops at its end (posed at its last frame) and rewinds; a clamping clip holds its
/// last frame and keeps playing.
/// </summary>
public sealed class Animation : Behaviour
{
    private readonly List<AnimationState> states = new();

    /// <summary>The default clip (played by <see cref="Play()"/> and on start when <see cref="playAutomatically"/>).</summary>
    public AnimationClip? clip;
    /// <summary>Whether the first clip plays when the object starts.</summary>
    public bool playAutomatically = true;
    /// <summary>How clips without their own wrap mode end: once, looping, back and forth or held.</summary>
    public WrapMode wrapMode = WrapMode.Default;

    /// <summary>The state of the clip of that name, or null.</summary>
    public AnimationState? this[string name] => states.FirstOrDefault(s => s.name == name);

    /// <summary>Whether any clip is playing.</summary>
    public bool isPlaying => states.Any(s => s.enabled);

    /// <summary>Adds <paramref name="animationClip"/> under <paramref name="name"/> (its own name when null).</summary>
    public void AddClip(AnimationClip animationClip, string? name = null)
    {
        name ??= animationClip.name;
        states.RemoveAll(s => s.name == name);
        states.Add(new AnimationState(name, animationClip));
        clip ??= animationClip;
    }

    /// <summary>Whether the clip of that name is playing.</summary>
    public bool IsPlaying(string name) => this[name]?.enabled == true;

    /// <summary>Plays the default clip.</summary>
    public bool Play() => clip != null && Play(StateOf(clip).name);

    /// <summary>Plays the clip <paramref name="name"/> from its start, stopping the others. False when there is no such clip.</summary>
    public bool Play(string name)
    {
        var state = this[name];
        if (state is null) return false;
        foreach (var s in states) if (s != state) s.enabled = false;
        state.time = state.speed < 0f ? state.length : 0f;
        state.enabled = true;
        state.clip.SampleAnimation(gameObject, state.time);
        AnimationEvents.Fire(gameObject, state.clip, state.time, state.time, includeStart: true);
        return true;
    }

    /// <summary>Switches to the clip (without blending: the switch is at once).</summary>
    public void CrossFade(string name, float fadeLength = 0.3f)
    {
        if (IsPlaying(name)) return;
        Play(name);
    }

    /// <summary>Stops every clip, each at the time it reached.</summary>
    public void Stop()
    {
        foreach (var s in states) Halt(s);
    }

    /// <summary>Stops the clip of that name.</summary>
    public void Stop(string name)
    {
        if (this[name] is { } s) Halt(s);
    }

    /// <summary>Poses the object as the playing clips stand, without moving time.</summary>
    public void Sample()
    {
        foreach (var s in states) if (s.enabled) s.clip.SampleAnimation(gameObject, WrappedTime(s, s.time));
    }

    /// <summary>Plays the first clip when <see cref="playAutomatically"/> is set.</summary>
    protected override void Start()
    {
        if (playAutomatically && clip != null && !isPlaying) Play();
    }

    /// <summary>Moves the playing clips on by the frame's scaled time.</summary>
    protected override void Update() => Step(Time.deltaTime);

    internal void Step(float delta)
    {
        // A copy to walk, as a clip's step may start or stop others; kept for the next step unless one is nested.
        var walk = spareStates ?? new List<AnimationState>();
        spareStates = null;
        walk.AddRange(states);
        try
        {
            StepStates(walk, delta);
        }
        finally
        {
            walk.Clear();
            spareStates = walk;
        }
    }

    private static List<AnimationState>? spareStates = new();

    private void StepStates(List<AnimationState> walk, float delta)
    {
        foreach (var s in walk)
        {
            if (!s.enabled) continue;
            float from = s.time;
            s.time += delta * s.speed;
            var mode = ModeOf(s);
            float length = s.length;
            if (mode is WrapMode.Once or WrapMode.Default && (s.speed >= 0f ? s.time >= length : s.time <= 0f))
            {
                float end = s.speed >= 0f ? length : 0f;
                s.clip.SampleAnimation(gameObject, end);
                FireBetween(s, from, end);
                Halt(s);
                continue;
            }
            s.clip.SampleAnimation(gameObject, WrappedTime(s, s.time));
            FireBetween(s, from, s.time);
            if (IsDestroyed) return;
        }
    }

    private void FireBetween(AnimationState s, float from, float to)
    {
        float length = s.length;
        if (length <= 0f || ModeOf(s) is WrapMode.Once or WrapMode.Default or WrapMode.ClampForever)
        {
            AnimationEvents.Fire(gameObject, s.clip, MathF.Min(from, to), MathF.Min(MathF.Max(from, to), length), false);
            return;
        }
        // Looping: fire each lap's share of the stretch.
        float a = from, b = to;
        int guard = 0;
        while (b - a > 1e-6f && guard++ < 64)
        {
            float lapStart = MathF.Floor(a / length) * length;
            float lapEnd = lapStart + length;
            float segmentEnd = MathF.Min(b, lapEnd);
            AnimationEvents.Fire(gameObject, s.clip, a - lapStart, segmentEnd - lapStart, a == lapStart && a != from);
            a = segmentEnd;
        }
    }

    private WrapMode ModeOf(AnimationState s) =>
        s.wrapMode != WrapMode.Default ? s.wrapMode : wrapMode != WrapMode.Default ? wrapMode : s.clip.wrapMode;

    private float WrappedTime(AnimationState s, float t)
    {
        float length = s.length;
        if (length <= 0f) return 0f;
        return ModeOf(s) switch
        {
            WrapMode.Loop => t - MathF.Floor(t / length) * length,
            WrapMode.PingPong => PingPong(t, length),
            _ => Math.Clamp(t, 0f, length),
        };
    }

    private static float PingPong(float t, float length)
    {
        float m = t - MathF.Floor(t / (2f * length)) * 2f * length;
        return m <= length ? m : 2f * length - m;
    }

    private static void Halt(AnimationState s)
    {
        s.enabled = false;
        s.time = 0f;
    }

    private AnimationState StateOf(AnimationClip c)
    {
        var s = states.FirstOrDefault(x => x.clip == c);
        if (s != null) return s;
        AddClip(c);
        return states[^1];
    }
}
