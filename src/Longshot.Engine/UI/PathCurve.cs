using System.Numerics;

namespace Longshot.Engine.UI;

/// <summary>
/// A smooth curve through a list of points (centripetal Catmull-Rom, which neither loops nor overshoots between
/// close points; the ends extended straight), sampled by distance so
/// that a fraction of the way is a fraction of the length. Two points give a straight line, one a fixed point.
/// </summary>
public sealed class PathCurve
{
    private const int SamplesPerSection = 24;
    private readonly Vector3[] _controls;   // points with one extra control point at each end
    private readonly int _sections;
    private readonly float[] _cumulative;   // arc length at each sample
    private readonly float[] _parameter;    // curve parameter (0..1) at each sample

    /// <summary>The points the curve passes through.</summary>
    public IReadOnlyList<Vector3> Points { get; }
    /// <summary>The curve's length, measured along it.</summary>
    public float Length { get; }

    /// <summary>A smooth curve through <paramref name="points"/> (at least two).</summary>
    public PathCurve(IReadOnlyList<Vector3> points)
    {
        if (points.Count == 0) throw new ArgumentException("A path needs at least one point.", nameof(points));
        Points = points.ToArray();
        int n = points.Count;
        _controls = new Vector3[n + 2];
        for (int i = 0; i < n; i++) _controls[i + 1] = points[i];
        _controls[0] = n > 1 ? points[0] + (points[0] - points[1]) : points[0];
        _controls[n + 1] = n > 1 ? points[n - 1] + (points[n - 1] - points[n - 2]) : points[0];
        _sections = Math.Max(1, n - 1);

        int samples = _sections * SamplesPerSection;
        _cumulative = new float[samples + 1];
        _parameter = new float[samples + 1];
        var previous = Interpolate(0f);
        for (int i = 1; i <= samples; i++)
        {
            float t = i / (float)samples;
            var point = Interpolate(t);
            _cumulative[i] = _cumulative[i - 1] + Vector3.Distance(previous, point);
            _parameter[i] = t;
            previous = point;
        }
        Length = _cumulative[samples];
    }

    /// <summary>The point <paramref name="fraction"/> of the way along (by length; clamped to 0..1).</summary>
    public Vector3 PointAt(float fraction) => Interpolate(ParameterAt(fraction));

    /// <summary>The unit direction of travel at <paramref name="fraction"/> (zero for a path without length).</summary>
    public Vector3 DirectionAt(float fraction)
    {
        if (Length <= 1e-6f) return Vector3.Zero;
        const float step = 0.002f;
        float a = Math.Clamp(fraction - step, 0f, 1f), b = Math.Clamp(fraction + step, 0f, 1f);
        var d = PointAt(b) - PointAt(a);
        return d.LengthSquared() > 1e-12f ? Vector3.Normalize(d) : Vector3.Zero;
    }

    private float ParameterAt(float fraction)
    {
        fraction = Math.Clamp(fraction, 0f, 1f);
        if (Length <= 1e-6f) return fraction;
        float target = fraction * Length;
        int hi = Array.BinarySearch(_cumulative, target);
        if (hi >= 0) return _parameter[hi];
        hi = ~hi;
        if (hi <= 0) return 0f;
        if (hi >= _cumulative.Length) return 1f;
        int lo = hi - 1;
        float span = _cumulative[hi] - _cumulative[lo];
        float u = span > 0 ? (target - _cumulative[lo]) / span : 0f;
        return _parameter[lo] + (_parameter[hi] - _parameter[lo]) * u;
    }

    private Vector3 Interpolate(float t)
    {
        if (Points.Count == 1) return Points[0];
        if (Points.Count == 2) return Vector3.Lerp(Points[0], Points[1], Math.Clamp(t, 0f, 1f));
        int section = Math.Min((int)MathF.Floor(t * _sections), _sections - 1);
        float u = t * _sections - section;
        return Centripetal(_controls[section], _controls[section + 1], _controls[section + 2], _controls[section + 3], u);
    }

    /// <summary>The segment from b to c of the centripetal spline through a, b, c, d, at u in 0..1.</summary>
    private static Vector3 Centripetal(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float u)
    {
        static float Knot(Vector3 p, Vector3 q) => MathF.Max(MathF.Sqrt(Vector3.Distance(p, q)), 1e-4f);
        float t0 = 0f, t1 = t0 + Knot(a, b), t2 = t1 + Knot(b, c), t3 = t2 + Knot(c, d);
        float t = t1 + (t2 - t1) * u;
        var a1 = (t1 - t) / (t1 - t0) * a + (t - t0) / (t1 - t0) * b;
        var a2 = (t2 - t) / (t2 - t1) * b + (t - t1) / (t2 - t1) * c;
        var a3 = (t3 - t) / (t3 - t2) * c + (t - t2) / (t3 - t2) * d;
        var b1 = (t2 - t) / (t2 - t0) * a1 + (t - t0) / (t2 - t0) * a2;
        var b2 = (t3 - t) / (t3 - t1) * a2 + (t - t1) / (t3 - t1) * a3;
        return (t2 - t) / (t2 - t1) * b1 + (t - t1) / (t2 - t1) * b2;
    }
}
