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
        public string path = "";
        public AnimatedProperty property;
        public (float time, Vector3 value)[] keys = Array.Empty<(float, Vector3)>();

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

    public string name;
    public WrapMode wrapMode = WrapMode.Default;
    public List<AnimationEvent> events { get; } = new();
    public List<Curve> curves { get; } = new();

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

    public bool isLooping => wrapMode is WrapMode.Loop or WrapMode.PingPong;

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
