using System.Numerics;
using Longshot.Engine.Core;

namespace Longshot.Engine.Rendering;

/// <summary>
/// A named animation: a length, a wrap mode, timed events, and key frames of transform properties on the animated
/// object or on children reached by path ("Board/Face"; "" for the object itself), blended linearly between keys.
/// Clips are data shared by every object that plays them.
/// </summary>
public sealed class AnimationClip
{
    /// <summary>Key frames of one property of one object.</summary>
    public sealed class Curve
    {
        /// <summary>
        /// The path from the animated object to the transform the curve moves ("" for the object itself).
        /// </summary>
        public string path = "";
        /// <summary>Which property of the transform the curve sets.</summary>
        public AnimatedProperty property;
        /// <summary>The keys in time order: at each time, the value.</summary>
        public (float time, Vector3 value)[] keys = Array.Empty<(float, Vector3)>();

        /// <summary>
        /// The value at time <paramref name="t"/>, straight between the keys and held before the first and after the
        /// last.
        /// </summary>
        public Vector3 Evaluate(float t)
        {
            if (keys.Length == 0) return Vector3.Zero;
            if (t <= keys[0].time) return keys[0].value;
            for (int i = 1; i < keys.Length; i++)
            {
                if (t > keys[i].time) continue;
                var (t0, v0) = keys[i - 1];
                var (t1, v1) = keys[i];
                float u = t1 > t0 ? (t - t0) / (t1 - t0) : 1f;
                return Vector3.Lerp(v0, v1, u);
            }
            return keys[^1].value;
        }
    }

    private float explicitLength = -1f;

    /// <summary>The clip's name, by which it is played.</summary>
    public string name;
    /// <summary>How the clip ends: once, looping, back and forth or held.</summary>
    public WrapMode wrapMode = WrapMode.Default;
    /// <summary>The events the clip calls on its object as it passes their times.</summary>
    public List<AnimationEvent> events { get; } = new();
    /// <summary>The curves the clip moves transforms by.</summary>
    public List<Curve> curves { get; } = new();

    /// <summary>An empty clip; its length is the last key's time unless <paramref name="length"/> is given.</summary>
    public AnimationClip(string name, float length = -1f)
    {
        this.name = name;
        explicitLength = length;
    }

    /// <summary>Seconds: the given length, else the last key or event.</summary>
    public float length
    {
        get
        {
            if (explicitLength >= 0f) return explicitLength;
            float last = 0f;
            foreach (var c in curves) if (c.keys.Length > 0) last = MathF.Max(last, c.keys[^1].time);
            foreach (var e in events) last = MathF.Max(last, e.time);
            return last;
        }
        set => explicitLength = value;
    }

    /// <summary>Whether the clip starts again at its end (looping or back and forth).</summary>
    public bool isLooping => wrapMode is WrapMode.Loop or WrapMode.PingPong;

    /// <summary>Adds an event and returns the clip, for chaining.</summary>
    public AnimationClip AddEvent(AnimationEvent e)
    {
        events.Add(e);
        events.Sort((a, b) => a.time.CompareTo(b.time));
        return this;
    }

    /// <summary>Key frames for <paramref name="property"/> of the object at <paramref name="path"/> (sorted by time).</summary>
    public AnimationClip SetCurve(string path, AnimatedProperty property, params (float time, Vector3 value)[] keys)
    {
        curves.RemoveAll(c => c.path == path && c.property == property);
        curves.Add(new Curve { path = path, property = property, keys = keys.OrderBy(k => k.time).ToArray() });
        return this;
    }

    /// <summary>Poses <paramref name="root"/> (and its children by path) as the clip has them at <paramref name="time"/>.</summary>
    public void SampleAnimation(GameObject root, float time)
    {
        foreach (var c in curves)
        {
            var t = c.path.Length == 0 ? root.transform : root.transform.Find(c.path);
            if (t is null) continue;
            var v = c.Evaluate(time);
            switch (c.property)
            {
                case AnimatedProperty.LocalPosition: t.localPosition = v; break;
                case AnimatedProperty.LocalEulerAngles: t.localEulerAngles = v; break;
                default: t.localScale = v; break;
            }
        }
    }
}
